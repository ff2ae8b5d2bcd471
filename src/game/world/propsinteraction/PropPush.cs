namespace Skulker.Game.World.PropsInteraction;

/// <summary>What the props that shatter and those that tumble have in common.</summary>
internal static class PropPush
{
    private const float Lift = 0.2f;

    /// <summary>The direction in which a prop leaves whatever has run into it.</summary>
    public static Vector3 AwayFrom(Collider toucher, Vector3 prop) =>
        ((prop - toucher.Transform.Position) with { Y = Lift }).Normalized;
}
