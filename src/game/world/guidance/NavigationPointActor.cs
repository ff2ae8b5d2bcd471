namespace Skulker.Game.World.Guidance;

public enum NavigationPointType
{
    Default,
    Danger,
}

/// <summary>A place that the hero's arrow may point at; of the active ones, the highest priority wins.</summary>
public record struct NavigationPointComponent(bool active, int roomIndex, int priority, NavigationPointType pointType);

/// <summary>Marks its object as somewhere to go, for as long as it is enabled.</summary>
public sealed class NavigationPointActor : Actor
{
    /// <summary>Higher wins; a negative one is never chosen.</summary>
    public int priority;

    public NavigationPointType pointType;

    public override void ExpandEntity() =>
        entity.Set(new NavigationPointComponent(IsActiveAndEnabled, Room.IndexOf(this), priority, pointType));

    protected override void OnEnable() => SetPointActive(true);

    protected override void OnDisable() => SetPointActive(false);

    private void SetPointActive(bool active)
    {
        if (entity.IsAlive)
            entity.Get<NavigationPointComponent>().active = active;
    }
}
