using Skulker.Content.Battle;

namespace Skulker.Tests;

/// <summary>The whole game, with a short cut from its first screen into an arena.</summary>
public class BattleHost : GameHost
{
    public BattleHost(int seed = 1)
        : base(
            new LaunchOptions { Seed = seed },
            _ => SaveBoxLoader.Edit(save => save.tutorialComplete = save.isPveTutorialCompleted = true)
        ) => Settings.pveScenesNames = [ScenesEnum.SOD_Coop];

    public PveSettings Settings => Engine.RequireSettings<PveSettings>();
    public Entity Target => First<MissionTargetComponent>();
    public Entity[] Enemies => All<CharacterEnemyTag>();
    public Entity[] Bots => All<CharacterBotTag>();
    public Entity[] Bodies => All<CharacterBotDeadBodyTag>();

    public static IState? StateOf(Entity bot) => bot.Get<CharacterBotAIComponent>().stateMachine.CurrentState;

    public static void Kill(Entity victim, Entity attacker = default)
    {
        victim.Delete<CharacterDamageProtectionTag>();
        victim.Set(new CharacterDamageFlag { value = 1_000_000, attacker = attacker });
    }

    /// <summary>Replaces the waves by ones of so many watchmen from each gate.</summary>
    public void UseWaves(params int[] perGate) =>
        Settings.waveSettings = [
            .. perGate.Select(count => new WaveSetting
            {
                enemyCountRange = new(count, count),
                enemySpawnSettings = [new(Guards.Raiders["baton"])],
            }),
        ];

    /// <summary>Loads the arena and waits for everyone.</summary>
    public void EnterArena(int bots = 0, BotBrainData? brain = null)
    {
        LoadArena(bots, brain);
        RunUntil(() => Hero.IsAlive && Bots.Length == bots && IsShowing<LobbyView>());
        Run(1);
    }

    /// <summary>Asks for the arena as the lobby would. Without a brain, each bot draws one.</summary>
    public void LoadArena(int bots = 0, BotBrainData? brain = null)
    {
        Run(1.5f);

        HeroData[] heroes = [HeroRoster.Jingle, HeroRoster.Flare, HeroRoster.Splat];
        if (brain != null)
            Settings.botBrains = [brain];
        BattleContent.SkipLobby(HeroRoster.Chomper, heroes[..bots]);
    }

    /// <summary>Touches the screen, which starts the first countdown.</summary>
    public void StartBattle()
    {
        this.Tap(StickPoint);
        RunUntil(() => Round.gameState == GameState.PVEBattle);
    }

    /// <summary>Waits until every enemy of a wave is in the arena.</summary>
    public void AwaitWave(int index) =>
        RunUntil(
            () => Battle.currentWaveIndex == index && Enemies.Length > 0 && Battle.pendingSpawns == 0,
            limitSeconds: 30
        );

    /// <summary>Kills everyone who has come so far.</summary>
    public void KillEnemies()
    {
        foreach (var enemy in Enemies)
            Kill(enemy);
        RunUntil(() => Enemies.Length == 0);
        Step();
    }

    /// <summary>Takes the offer that follows the hero's death.</summary>
    public void Revive()
    {
        var button = View<GameOverView>().btnRevive;
        this.AwaitButton(button);
        Run(1);
        this.Tap(button);
        this.WatchAd();
        RunUntil(() => Hero.IsAlive);
    }
}
