namespace Skulker.Game.Meta.Bases;

/// <summary>One building of a base. Each upgrade adds a part to it.</summary>
public sealed class Building : Component
{
    private const float GrowSeconds = 0.25f;
    private const int BuildParticles = 50;

    public BuildingType buildingType;

    /// <summary>The point that the building's button follows.</summary>
    public required Transform buttonPivot;

    public required UpgradePlan upgradePlan;

    /// <summary>In the order in which they are built; at least one for each price.</summary>
    public required SceneObject[] buildingParts;

    /// <summary>The dust of building.</summary>
    public required ParticleEmitter fx;

    /// <summary>Kept with the building; its parts grow with the default ease.</summary>
    public Curve? curve;

    private Tween? _tweenScale;

    public void Init(int level)
    {
        for (var part = 0; part < upgradePlan.Count; part++)
            buildingParts[part].SetActive(part < level);
        fx.Stop();
    }

    /// <summary>Grows the part that the level adds.</summary>
    public void Upgrade(int level)
    {
        if (buildingParts.ElementAtOrDefault(level - 1)?.Transform is not { } part)
            return;

        part.SceneObject.SetActive(true);
        _tweenScale?.Finish();
        var fullSize = part.LocalScale;
        part.LocalScale = Vector3.Zero;
        _tweenScale = part.ScaleTo(fullSize, GrowSeconds);

        fx.Transform.Position = part.Position;
        fx.Emit(BuildParticles);
    }

    public Vector3 GetPivotWorldCoords() => buttonPivot.Position;
}
