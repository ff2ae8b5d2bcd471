namespace Skulker.Game.Ai.Targets;

/// <summary>A bar that hangs in the world: a guard's awareness, or a camera being broken.</summary>
public sealed class ProgressBar3d : Component
{
    private const float NormalFrom = 0.3f;
    private const float FullFrom = 0.7f;
    private const float FullWeight = 100;

    /// <summary>Holds "Idle", and "Show" and "Hide", which end in <see cref="OnShow"/> and <see cref="OnHide"/>.</summary>
    public required ClipPlayer animationComponent;

    /// <summary>The fill; its blend weight is the value in percent.</summary>
    public required MorphRenderer meshRenderer;

    public required SceneObject modelObject;
    public required SceneObject iconObject;
    public Color lowColor;
    public Color normalColor;
    public Color fullColor;

    private State _state = State.Unset;

    private enum State
    {
        Unset = -1,
        Hidden,
        Shown,
        Hiding,
    }

    public void Show()
    {
        if (_state == State.Shown)
            return;

        _state = State.Shown;
        SetPartsActive(true);
        animationComponent.Play("Show");
    }

    public void Hide(bool immediately)
    {
        if (_state is State.Hidden or State.Hiding)
            return;

        _state = State.Hiding;
        if (immediately)
            OnHide();
        else
            animationComponent.Play("Hide");
    }

    public void OnShow() => animationComponent.Play("Idle");

    public void OnHide()
    {
        _state = State.Hidden;
        SetPartsActive(false);
        SetValue(0);
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetValue(float value)
    {
        value = Scalar.Clamp01(value);
        meshRenderer.BlendWeight = value * FullWeight;
        meshRenderer.Tint = value switch
        {
            < NormalFrom => lowColor,
            < FullFrom => normalColor,
            _ => fullColor,
        };
    }

    /// <summary>Places a hidden instance of the bar at that resource path under <paramref name="owner"/>.</summary>
    public static ProgressBar3d? CreateHidden(string path, Transform owner)
    {
        var bar = Resources.Load<Template>(path)?.Instantiate(owner).GetComponent<ProgressBar3d>();
        bar?.Hide(immediately: true);
        return bar;
    }

    private void SetPartsActive(bool active)
    {
        modelObject.SetActive(active);
        iconObject.SetActive(active);
    }
}
