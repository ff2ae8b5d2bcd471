/*
 * Lists the places in a room that the hero should walk to, read from the scene and the round at
 * the time of the call. In joins the kinds in order of urgency, and Exits adds the ways out.
 * Pilot.PlanErrand goes through that order, then the exits, and takes the first errand it can path
 * to, so moving an entry changes what he does first. Pilot also counts the time spent per errand
 * by its value, so the same place with the same reach counts as one errand.
 */
namespace Skulker.Autoplay;

/// <summary>A place worth walking to.</summary>
internal readonly record struct Errand(Vector3 Place, float Reach);

/// <summary>What there is to do in a room besides the guards.</summary>
internal static class Errands
{
    // How near the hero must be able to get to a place.
    private const float OnTheSpot = 0.4f;
    /// <summary>
    /// Larger than OnTheSpot, because the errand's position is the obstacle's own and he can only
    /// come up beside it.
    /// </summary>
    private const float BesideAnObstacle = 1.05f;

    /// <summary>Most pressing first; some may be out of reach until others are done.</summary>
    public static IEnumerable<Errand> In(Room room, RoundData round) =>
        [.. Locks(room, round), .. Keys(room, round), .. Buttons(room), .. Hostages(room), .. Treasure(room)];

    /// <summary>
    /// Searches the whole scene and filters by room index, while the other errands come from the
    /// room's children.
    /// </summary>
    public static IEnumerable<Errand> Exits(RoundData round) =>
        SceneObject
            .FindComponents<TransitionPointActor>()
            .Where(point =>
                !point.isEndPoint && point.roomIndex == round.roomIndex && point.boxCollider.IsActiveAndEnabled
            )
            .Select(point => new Errand(
                point.boxCollider.Transform.TransformPoint(point.boxCollider.Center),
                OnTheSpot
            ));

    /// <summary>
    /// With no active master the id compared is null, so no slave that has an id matches.
    /// </summary>
    private static IEnumerable<Errand> Locks(Room room, RoundData round) =>
        room.GetComponentsInChildren<SlaveActor>()
            .Where(slave => slave.id == round.activeMaster.OrNull()?.id && IsClosed(slave))
            .Select(slave => At(slave, BesideAnObstacle));

    /// <summary>
    /// Offered only while the round has no active master, and only if a closed slave in this room
    /// shares the id.
    /// </summary>
    private static IEnumerable<Errand> Keys(Room room, RoundData round) =>
        room.GetComponentsInChildren<MasterActor>()
            .Where(master =>
                !round.activeMaster.Exists() && master.entity.Get<MasterComponent>() is { active: true, pickable: true }
            )
            .Where(master =>
                room.GetComponentsInChildren<SlaveActor>().Any(slave => slave.id == master.id && IsClosed(slave))
            )
            .Select(master => At(master));

    private static IEnumerable<Errand> Buttons(Room room) =>
        room.GetComponentsInChildren<ControlButton>()
            .Where(button => button.boxCollider.Enabled)
            .Select(button => At(button));

    private static IEnumerable<Errand> Hostages(Room room)
    {
        var cages = room.GetComponentsInChildren<QuestCageActor>().Where(cage => IsWaiting(cage.hostageActor));
        // Looks beyond this room, since a hostage who follows the hero may come from another one.
        var isEscorting = SceneObject
            .FindComponents<HostageActor>()
            .Any(hostage => hostage.entity.Has<CharacterFollowComponent>());
        var rescuePoints = isEscorting ? room.GetComponentsInChildren<QuestHostageSavePointActor>() : [];
        return [.. cages.Select(cage => At(cage, BesideAnObstacle + 0.3f)), .. rescuePoints.Select(point => At(point))];
    }

    private static IEnumerable<Errand> Treasure(Room room) =>
        [
            .. room.GetComponentsInChildren<PickableGold>().Where(pile => !pile.IsCollected).Select(pile => At(pile)),
            .. room.GetComponentsInChildren<ChestActor>()
                .Where(chest => !chest.IsOpened)
                .Select(chest => At(chest, BesideAnObstacle)),
        ];

    /// <summary>
    /// Aliveness is tested first, so that the component is not read from a dead entity.
    /// </summary>
    private static bool IsClosed(SlaveActor slave) =>
        slave.entity.IsAlive && !slave.entity.Get<SlaveComponent>().isOpened;

    private static bool IsWaiting(HostageActor hostage) =>
        hostage.Exists()
        && !hostage.entity.Has<CharacterFollowComponent>()
        && !hostage.entity.Has<QuestHostageRescuedTag>();

    private static Errand At(Component thing, float reach = OnTheSpot) => new(thing.Transform.Position, reach);
}
