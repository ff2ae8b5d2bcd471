namespace Skulker.Content.Levels.Passages;

/// <summary>A passage under construction. The gate, the marker and the trigger of the way out are the same for all kinds.</summary>
internal sealed class PassageSite(RoomSite from, RoomSite? to, Surroundings surroundings)
{
    /// <summary>The hero sets it off when he stands on the marker.</summary>
    private static readonly Bounds TriggerArea = new(new(-1, 0, -0.6f), new(1, Solids.Height, -0.2f));

    public LocationKit Kit => from.Kit;

    public PassageEnd Exit { get; } = new(from, from.Plan.Exit!.Value.Centre + Vector3.Back / 2, "Exit", surroundings);

    public PassageEnd Entrance =>
        field ??= new(to!, (to!.Plan.Start with { Z = 0 }).Centre + Vector3.Forward / 2, "Entrance", surroundings);

    /// <summary>Where the hero stands when he has come into the next room on foot.</summary>
    public Transform Arrival => field ??= to!.Place("Arrival", to.Plan.Start.Centre).Transform;

    /// <summary>Finishes the passage, given what happens at each end.</summary>
    public void Connect(TransitionBase departure, TransitionBase? arrival = null)
    {
        Doorways.AddGate(Exit, isWayOut: true);
        Exit.Root.Add(departure);
        Exit.Root.Add(
            new TransitionPointActor
            {
                type = to is null ? TransitionPointType.ExitPoint : TransitionPointType.StartPoint,
                roomIndex = from.Index,
                showPerks = from.Plan.OffersPerk,
                particle = Doorways.AddMarker(Exit),
                boxCollider = AddTrigger(Exit),
                transition = departure,
                destinationPoint = to is null ? null : AddDestination(arrival),
            }
        );
    }

    /// <summary>Shuts the next room's doorway to feet, eyes and bullets, for a hero who is carried through it.</summary>
    public void SealEntrance() => Entrance.Root.AddBlock(Vector3.Back / 2, RoomPlan.DoorWidth, 1);

    /// <summary>Leaves the doorway open onto a walled square behind it, for a hero who walks in by himself.</summary>
    public void AddBay()
    {
        const float Side = RoomPlan.DoorWidth;
        var (bay, centre) = (Entrance.Root, Vector3.Back * Vehicles.BayOffset);
        bay.AddGround(centre, Side + 2, Side + 2);
        bay.AddBlock(centre + Vector3.Back * (Side + 1) / 2, Side + 2, 1);
        bay.AddBlock(centre + Vector3.Left * (Side + 1) / 2, 1, Side);
        bay.AddBlock(centre + Vector3.Right * (Side + 1) / 2, 1, Side);
    }

    private static BoxCollider AddTrigger(PassageEnd end)
    {
        end.Root.Layer = Layers.Trigger;
        return end.Root.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = TriggerArea.Center,
                Size = TriggerArea.Size,
            }
        );
    }

    private TransitionPointActor AddDestination(TransitionBase? arrival) =>
        Entrance.Root.Add(
            new TransitionPointActor
            {
                type = TransitionPointType.EndPoint,
                boxCollider = AddTrigger(Entrance),
                transition = arrival is null ? null : Entrance.Root.Add(arrival),
            }
        );
}
