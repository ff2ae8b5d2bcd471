namespace Skulker.Game.Meta.Merging;

/// <summary>The tappable model of one element. It greys out when it cannot be picked, and hops to and from a pedestal.</summary>
public sealed class GeneratorItemView : Component, IPressHandler
{
    private const float HopSeconds = 0.2f;
    private const float FastHopSeconds = 0.05f;
    private const float SelectedScale = 2;

    public Entity entity;

    /// <summary>The parts that grey out.</summary>
    public MeshRenderer[] meshRenderers = [];

    /// <summary>Its object and that object's children hold the view's particles.</summary>
    public ParticleEmitter? particle;

    /// <summary>The view's home: its slot's container.</summary>
    public Transform? parent;

    private Material[] _originMaterials = [];
    private Color[] _originColors = [];
    private ParticleEmitter[] _particleSystems = [];
    private Material? _disabledMaterial;
    private Color _particleDisabledColor;

    /// <summary>Raised on a tap while the view can be picked.</summary>
    public event Action<GeneratorItemView>? OnSelect;

    public ElementsNames elementName { get; set; }
    public ElementSlot? elementSlot { get; set; }

    /// <summary>The ad for this epic element has been watched.</summary>
    public bool unlockedByAds { get; set; }

    public bool canSelect { get; private set; } = true;

    /// <summary>Makes the view pickable, or grey and deaf to taps.</summary>
    public void UpdateState(bool value)
    {
        canSelect = value;
        foreach (var (i, origin) in _originMaterials.Index())
            meshRenderers[i].Material = value ? origin : _disabledMaterial ?? origin;
        foreach (var (i, origin) in _originColors.Index())
            _particleSystems[i].StartColor = value ? origin : _particleDisabledColor;
    }

    /// <summary>Shrinks away and grows again under the target, at twice its size when <paramref name="selected"/>.</summary>
    public void MoveToTarget(Transform? target, bool selected, bool fast, Action? callback)
    {
        var seconds = fast ? FastHopSeconds : HopSeconds;
        Transform.KillTweens();
        Transform.ScaleTo(0, seconds).WithEase(Ease.InBack).Then(Reappear);

        void Reappear()
        {
            Transform.SetParent(target, keepWorldPlacement: false);
            Transform.LocalPosition = Vector3.Zero;
            Transform.ScaleTo(selected ? SelectedScale : 1, seconds).WithEase(Ease.OutBack).Then(callback);
        }
    }

    void IPressHandler.OnPress(bool isDown)
    {
        if (isDown && canSelect && !Pointer.IsOverWidget)
            OnSelect?.Invoke(this);
    }

    protected override void OnFirstFrame() => PrepareElement();

    protected override void OnDestroy() => Transform.KillTweens();

    private void PrepareElement()
    {
        var generatorData = Engine.RequireSettings<GeneratorData>();
        _originMaterials = Array.ConvertAll(meshRenderers, renderer => renderer.Material);
        _disabledMaterial = generatorData.disabledItemMaterial;
        if (particle is null)
            return;

        _particleSystems = particle.GetComponentsInChildren<ParticleEmitter>();
        _originColors = Array.ConvertAll(_particleSystems, system => system.StartColor);
        _particleDisabledColor = generatorData.disabledItemParticleColor;
    }
}
