/*
 * Moves carried masters along with their carrier and matches them to slaves by id. Run serves
 * masters before slaves, so one picked up or dropped this frame already counts as such when a lock
 * looks for it. A touch arrives as a triggerEnter flag with a collider and is cleared as it is
 * served, so one that achieves nothing has to be made again. Picking up writes the round data's
 * activeMaster, and opening a lock clears it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skulker.Game.World.PropsInteraction;

/// <summary>Lets the hero pick up keys and bombs, carry them, and open with them the locks that they fit.</summary>
public sealed class MasterSlaveSystem : EntitySystem
{
    private readonly Filter _masters = Filter.Of<MasterComponent>();
    private readonly Filter _slaves = Filter.Of<SlaveComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var master in _masters)
            Serve(ref master.Get<MasterComponent>());
        foreach (var slave in _slaves)
            Serve(ref slave.Get<SlaveComponent>());
    }

    /// <summary>The first master with this id that is being carried.</summary>
    public MasterActor? FindActiveMaster(int id)
    {
        foreach (var entity in _masters)
        {
            if (entity.Get<MasterComponent>() is { hasAnOwner: true, masterActor: var actor } && actor.id == id)
                return actor;
        }
        return null;
    }

    private static bool IsHero([NotNullWhen(true)] Collider? toucher) =>
        toucher.Exists() && toucher.SceneObject.Tag == Tags.Player;

    private static void Carry(ref MasterComponent master)
    {
        var actor = master.masterActor;
        // Runs every frame, so a master lying free is held at lastPosition, and one that stops
        // being pickable is dropped there.
        if (!master.hasAnOwner || !master.pickable)
        {
            actor.Transform.Position = master.lastPosition;
            master.hasAnOwner = false;
        }
        else if (master.enteredTransform.OrNull() is { SceneObject.ActiveInHierarchy: true } carrier)
        {
            // Only X and Z follow the carrier: with the carrier at (3, 1, 4) and a stored Y of
            // 0.2, the master would be put down at (3, 0.2, 4).
            master.lastPosition = carrier.Position with { Y = master.lastPosition.Y };
            actor.Transform.Position = carrier.Position + actor.offset;
        }
        else
        {
            master.hasAnOwner = false;
            actor.PickDown();
        }
    }

    private void Serve(ref MasterComponent master)
    {
        if (!master.active)
            return;

        if (master.destroyFlag)
        {
            master.masterActor.SceneObject.Destroy();
            return;
        }

        // Comes before the pick-up, so a master taken this frame starts to follow its carrier in
        // the next.
        Carry(ref master);
        if (master.triggerEnter)
            PickUp(ref master);
    }

    private void PickUp(ref MasterComponent master)
    {
        master.triggerEnter = false;
        if (!IsHero(master.enteredCollider) || master.hasAnOwner)
            return;

        master.hasAnOwner = true;
        master.enteredTransform = master.enteredCollider.Transform;
        master.masterActor.PickUp();
        _sharedData.roundData.activeMaster = master.masterActor;
    }

    private void Serve(ref SlaveComponent slave)
    {
        if (!slave.triggerEnter)
            return;

        slave.triggerEnter = false;
        if (!IsHero(slave.enteredCollider) || slave.isOpened)
            return;

        // A lock that refuses stays closed and can be tried again with a new touch.
        if (FindActiveMaster(slave.slaveActor.id) is not { } master)
        {
            slave.slaveActor.Forbid();
            return;
        }

        slave.isOpened = true;
        slave.slaveActor.Permit(master.Transform);
        master.Use();
        _sharedData.roundData.activeMaster = null;
    }
}
