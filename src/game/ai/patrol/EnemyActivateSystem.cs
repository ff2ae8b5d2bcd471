namespace Skulker.Game.Ai.Patrol;

/// <summary>Sets a room's guards off when the room starts, by counting their first wait as already over.</summary>
public sealed class EnemyActivateSystem : EntitySystem
{
    private readonly Filter _guards = Filter.Of<CharacterEnemyTag, CharacterRoomComponent>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        if (_roomStarts.IsEmpty)
            return;

        foreach (var guard in _guards)
        {
            if (guard.Get<CharacterRoomComponent>().value == _sharedData.roundData.roomIndex)
                guard.Get<CharacterIdleTimerComponent>().value = guard.Get<CharacterIdleCooldownComponent>().value;
        }
    }
}
