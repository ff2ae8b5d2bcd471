/*
 * Run handles one-frame flags raised by the cage and rescue point actors, then looks after the
 * hostages who are already following. An opened cage pauses the hero and swings the door, whose
 * callback makes the hostage follow. An arrival tags the hostage as rescued, shrinks him, and then
 * drops his reward and destroys him. Much of this ends in delayed callbacks, so they check again
 * whether the hero or the hostage is still alive.
 */
namespace Skulker.Game.World.Hostages;

/// <summary>Opens cages, keeps freed hostages on the hero's heels, and pays for those who reach a rescue point.</summary>
public sealed class QuestHostageSystem : EntitySystem
{
    private const float HeroPause = 0.4f;
    private const float DoorDelay = 0.2f;
    private const float ShrinkDuration = 0.3f;

    private readonly Filter _openedCages = Filter.Of<QuestHostageComponent, QuestHostageStartFlag>();
    private readonly Filter _followers = Filter.Of<CharacterHostageTag, CharacterFollowComponent>();
    private readonly Filter _arrivals = Filter.Of<QuestHostageSavePointFlag>();

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    [Shared]
    private readonly SoundManager _soundManager = null!;

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    public override void Run()
    {
        foreach (var cage in _openedCages)
            Open(cage.Get<QuestHostageComponent>());
        // The list is null until a hostage has been added to the flag.
        foreach (var point in _arrivals)
            point.Get<QuestHostageSavePointFlag>().hostageActors?.ForEach(Rescue);
        // Comes after the rescues, so a hostage tagged just above is turned away by AwaitsRescue
        // and isn't set to follow again.
        foreach (var follower in _followers)
            Reattach(follower);
    }

    private static void PauseHero(Entity hero, Vector3 cage)
    {
        ref var move = ref hero.Get<CharacterMoveComponent>();
        move.isStopped = true;
        // The cage's position is taken at the model's own height, so the hero turns without
        // tilting: for a cage at (4, 0, 6) and a model at height 1 he looks at (4, 1, 6).
        move.modelTransform.LookAt(cage with { Y = move.modelTransform.Position.Y });
        hero.Set(new CharacterAnimationStateFlag(CharacterAnimationState.Idle));
        Tasks.RunWithDelay(
            HeroPause,
            () =>
            {
                // The hero may have died during the pause. The component is fetched anew because a
                // lambda can't capture the ref local above.
                if (hero.IsAlive)
                    hero.Get<CharacterMoveComponent>().isStopped = false;
            }
        );
    }

    /// <summary>
    /// The tag matters while a rescued hostage is still alive and shrinking.
    /// </summary>
    private static bool AwaitsRescue(Entity hostage) => hostage.IsAlive && !hostage.Has<QuestHostageRescuedTag>();

    private void Open(QuestHostageComponent quest)
    {
        var hero = Engine.Instance.playerEntity;
        if (hero.IsAlive)
            PauseHero(hero, quest.questCageActor.Transform.Position);
        // The door waits 0.2 seconds and swings for 0.4, so the hostage starts to follow after
        // about 0.6, some 0.2 after the hero can move again.
        quest.questCageActor.OpenDoor(DoorDelay, () => Follow(quest.hostageActor.entity, hero));
    }

    // After a dead hero the hostage follows nobody, until Reattach finds him the revived one.
    private void Follow(Entity hostage, Entity hero)
    {
        // The hostage may have died or been rescued while the door was swinging.
        if (!AwaitsRescue(hostage))
            return;

        ref var follow = ref hostage.Get<CharacterFollowComponent>();
        (follow.followDistance, follow.target) = (
            _configuration.hostageFollowDistance,
            hero.IsAlive ? hero.Transform : null
        );
    }

    private void Reattach(Entity follower)
    {
        if (!follower.Get<CharacterFollowComponent>().target.Exists() && Engine.Instance.playerEntity.IsAlive)
            Follow(follower, Engine.Instance.playerEntity);
    }

    private void Rescue(HostageActor hostage)
    {
        if (!AwaitsRescue(hostage.entity))
            return;

        // Tagged before the shrinking starts, so a hostage reported twice, even in one list, is
        // paid for once.
        hostage.entity.Set<QuestHostageRescuedTag>().Delete<CharacterFollowComponent>();
        _pooler.Spawn(hostage.hostageData.saveEffectReference, hostage.Transform.Position + Vector3.Up);
        _soundManager.PlayAudioClip(hostage.hostageData.saveSoundReference);
        hostage.Transform.ScaleTo(0, ShrinkDuration).WithEase(Ease.InQuad).Then(() => Reward(hostage));
    }

    private void Reward(HostageActor hostage)
    {
        // A hostage without this component vanishes with no reward.
        if (hostage.entity.Has<CharacterDropItemsComponent>())
        {
            var reward = hostage.entity.Get<CharacterDropItemsComponent>().dropItemsAmount;
            World.Raise(
                new CharacterDropItemsFlag { dropItemsAmount = reward, spawnPoint = hostage.Transform.Position }
            );
        }
        hostage.SelfDestroy(0);
    }
}
