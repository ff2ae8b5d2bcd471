namespace Skulker.Game.Characters.Death;

/// <summary>Ends a battle as lost when its mission target falls, and clears the arena.</summary>
public sealed class CharacterMissionTargetDestroySystem : EntitySystem
{
    private readonly Filter _fallen = Filter
        .Of<CharacterHealthComponent, CharacterDieComponent, CharacterKillFlag>()
        .And<BaseComponent>()
        .And<MissionTargetComponent>();
    private readonly Filter _participants = Filter.Of<BaseComponent, CharacterPvePlayerTag>();
    private readonly Filter _enemies = Filter.Of<BaseComponent, CharacterEnemyTag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var target in _fallen)
        {
            Deaths.RemoveFromView(target);
            ShowDieEffects();
            _sharedData.roundData.isPlayerWin = false;
            Menu.Screen<TouchStickController>().Suspend();
            World.Raise(new GameCycleSetStateFlag(GameState.PVEBattleCompleted));
            DestroyBotsAndEnemies();
            target.Destroy();
        }
    }

    /// <summary>The impact of any death; the target leaves no effect of its own behind.</summary>
    private static void ShowDieEffects() => Deaths.PlayImpact();

    private void DestroyBotsAndEnemies()
    {
        foreach (var participant in _participants)
            participant.Actor.SelfDestroy(0);
        foreach (var enemy in _enemies)
            enemy.Actor.SelfDestroy(0);
    }
}
