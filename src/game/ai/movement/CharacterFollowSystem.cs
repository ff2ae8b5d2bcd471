namespace Skulker.Game.Ai.Movement;

/// <summary>Keeps followers near their targets, and brings them along into each new room.</summary>
public sealed class CharacterFollowSystem : EntitySystem
{
    /// <summary>Within this share of the follow distance, a follower rests.</summary>
    private const float RestingShare = 0.9f;

    private readonly Filter _followers = Filter.Of<BaseComponent, CharacterFollowComponent>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();

    public override void Run()
    {
        foreach (var follower in _followers)
        {
            var follow = follower.Get<CharacterFollowComponent>();
            if (!follow.target.Exists())
                continue;

            Follow(follower, follow.target.Position, follow.followDistance);
            if (!_roomStarts.IsEmpty && !follower.Has<CharacterBotTag>())
                Teleport(follower.SceneObject, follow.target.Position + Vector3.Right * follow.followDistance);
        }
    }

    private static void Follow(Entity follower, Vector3 target, float distance)
    {
        if ((target - follower.Position).Flat.Length() < RestingShare * distance)
            follower.Delete<CharacterMovePositionComponent>();
        else
            follower.Set(new CharacterMovePositionComponent(target, distance));
    }

    // Switching the object off and on makes its agent find the floor afresh.
    private static void Teleport(SceneObject follower, Vector3 position)
    {
        follower.SetActive(false);
        follower.Transform.Position = position;
        follower.SetActive(true);
    }
}
