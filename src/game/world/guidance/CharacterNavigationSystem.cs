/*
 * Each frame Run visits the entities that hold an arrow. Once more than a second has passed since
 * an arrow's last choice, it asks GetNextNavigationPoint for a target and hands the point's type
 * to the NavigationArrow for its look. Showing, hiding and turning happen every frame, so the
 * arrow keeps aiming smoothly at a choice that may be up to a second old.
 */
namespace Skulker.Game.World.Guidance;

/// <summary>The hero's arrow and what it points at.</summary>
public struct CharacterNavigationArrowComponent
{
    public NavigationArrow navigationArrow;
    public float lastChangeTime;
    public Transform? currentTarget;
}

/// <summary>Points the hero's arrow at the most important place in the room.</summary>
public sealed class CharacterNavigationSystem : EntitySystem
{
    private const float TARGET_CHANGE_INTERVAL = 1;

    private readonly Filter _arrows = Filter.Of<CharacterNavigationArrowComponent>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag, BaseComponent>();
    private readonly Filter _points = Filter.Of<NavigationPointComponent, BaseComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var holder in _arrows)
        {
            ref var steering = ref holder.Get<CharacterNavigationArrowComponent>();
            if (Time.Now > steering.lastChangeTime + TARGET_CHANGE_INTERVAL)
            {
                (steering.currentTarget, var pointType) = GetNextNavigationPoint();
                steering.navigationArrow.UpdateBehavior(pointType);
                steering.lastChangeTime = Time.Now;
            }

            // Checked every frame, not just after a new choice, because a target can go between
            // choices; the arrow is then hidden and LookAt is skipped.
            steering.navigationArrow.SceneObject.SetActive(steering.currentTarget.Exists());
            if (steering.currentTarget.Exists())
                steering.navigationArrow.Transform.LookAt(steering.currentTarget.Position);
        }
    }

    private (Transform? Point, NavigationPointType Type) GetNextNavigationPoint()
    {
        (Transform? Point, NavigationPointType Type) best = default;
        // Priority -1 with a distance of negative infinity shuts out negative priorities: even a
        // -1 point, which ties, can't be nearer than that.
        var (bestPriority, bestDistance) = (-1, float.NegativeInfinity);
        if (_heroes.IsEmpty)
            return best;

        foreach (var candidate in _points)
        {
            var point = candidate.Get<NavigationPointComponent>();
            var distance = Vector3.Distance(candidate.Position, _heroes.First.Position);
            // Distance only breaks ties: priority 2 at 30 units beats priority 1 at 5, but loses
            // to another priority 2 at 12.
            var isBetter = point.priority > bestPriority || point.priority == bestPriority && distance < bestDistance;
            if (point.active && IsInPlay(point) && isBetter)
                (best, bestPriority, bestDistance) = ((candidate.Transform, point.pointType), point.priority, distance);
        }
        return best;
    }

    /// <summary>
    /// In a PVEBattle the points of all rooms compete; otherwise just those of the current room.
    /// </summary>
    private bool IsInPlay(NavigationPointComponent point) =>
        _sharedData.IsIn(GameState.PVEBattle) || point.roomIndex == _sharedData.roundData.roomIndex;
}
