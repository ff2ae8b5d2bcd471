/*
 * Puts bots with chosen brains into a simulated arena and checks which states they enter, how they
 * are revived, and what the HUD, score and emoji bubbles show. A test changes its tuning first,
 * then calls EnterArena, and then starts the battle, kills someone or sets a flag. Frames are
 * advanced until StateOf reports the state in question. FellOneOfTwo prepares the situation shared
 * by the rescue tests.
 */
using Skulker.Content.Battle;
using static Skulker.Tests.BattleHost;

namespace Skulker.Game.Tests.Battles;

public class BotTests
{
    [Theory]
    [InlineData(BrainNameEnum.Afk, typeof(WaitForSecondWave))]
    [InlineData(BrainNameEnum.Aggressive, typeof(MoveToRandomWaveSpawner))]
    [InlineData(BrainNameEnum.Noob, typeof(RandomMove))]
    [InlineData(BrainNameEnum.Pro, typeof(MoveToMissionTarget))]
    public void EachBrainMeetsTheFirstWaveInItsOwnWay(BrainNameEnum name, Type expected)
    {
        using var host = new BattleHost();
        host.EnterArena(bots: 1, host.Settings.botBrains.Single(brain => brain.brainName == name));
        var bot = host.Bots[0];
        Assert.IsType<WaitForBattleStart>(StateOf(bot));

        host.StartBattle();
        host.RunUntil(() => Battle.waveInProgress);
        // RunUntil succeeds on the first frame in which the state appears, even if the bot leaves
        // it soon after. The exact type is compared, so a derived state would not count.
        host.RunUntil(() => StateOf(bot)?.GetType() == expected);
    }

    [Fact]
    public void ADefenderWhoseWaveIsGoneLooksForEnemiesWithoutAllocating()
    {
        using var host = new BattleHost();
        host.EnterArena(bots: 1, BotBrains.Pro);
        var bot = host.Bots[0];
        host.StartBattle();
        host.RunUntil(() => StateOf(bot) is MoveToMissionTarget);
        host.KillEnemies();
        // The bot must stay in its state with no enemy left. These steps also run that case before
        // the measurement, so one-time allocations are not counted.
        host.Step(2);
        Assert.IsType<MoveToMissionTarget>(StateOf(bot));

        // The machine is ticked directly and not through the host, so the byte count covers the
        // bot's own decisions and nothing else in the frame.
        var machine = bot.Get<CharacterBotAIComponent>().stateMachine;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            machine.Tick();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ABrainScalesItsBotAndItsRowOfTheHud()
    {
        using var host = new BattleHost();
        // Health of 200 percent doubles the hero's own value, and attack power of 80 percent is
        // stored as the difference from 100, which is -20.
        host.EnterArena(bots: 1, new BotBrainData { healthPercent = 200, attackPowerPercent = 80 });

        var (bot, expected) = (host.Bots[0], HeroRoster.Jingle.Value.GetHealth() * 2);
        var row = View<InGamePveView>().GetBar(bot.Get<CharacterInGamePveBarComponent>().barIndex);
        Assert.Equal(expected, bot.Get<CharacterHealthComponent>().currentHealth);
        Assert.Equal((expected, expected), (row?.Health, row?.MaxHealth));
        Assert.Equal(-20, bot.Get<CharacterExtraDamageTag>().value);
    }

    [Fact]
    public void ABotRevivesAnAllyThoughItsCooldownEndsOnTheWay()
    {
        using var host = new BattleHost();
        FellOneOfTwo(host);

        // Both conditions are needed: the fallen bot must stand again and its body must be gone.
        host.RunUntil(() => host.Bots.Length == 2 && host.Bodies.Length == 0);
    }

    [Fact]
    public void TwoRescuersRaiseOneBotAndAKillScoresForItsKillerAlone()
    {
        using var game = new BattleHost();
        game.EnterArena(bots: 2, BotBrains.Afk);
        BattleHost.Kill(game.Bots[0], attacker: game.Hero);
        game.Step(2);
        Assert.Equal(game.Settings.killScore, game.Hero.Get<CharacterScoreComponent>().value);
        // The fallen bot has left the list, so index 0 is now the survivor, who had no part in the
        // kill.
        Assert.Equal(0, game.Bots[0].Get<CharacterScoreComponent>().value);

        var body = (BotDeadBodyActor)game.Bodies[0].Actor;
        // The same body is revived twice, one frame apart. The second call must have no effect, or
        // three bots would be counted at the end.
        for (var rescuer = 0; rescuer < 2; rescuer++)
        {
            body.ReviveBot();
            game.Step();
        }
        game.Run(1);

        Assert.Equal((2, 0), (game.Bots.Length, game.Bodies.Length));
    }

    [Fact]
    public void ABotRevivedAsTheBaseFallsStaysOutOfTheClearedArena()
    {
        using var host = new BattleHost();
        host.EnterArena(bots: 1, BotBrains.Afk);
        Kill(host.Bots[0]);
        host.Step(2);

        ((BotDeadBodyActor)host.Bodies[0].Actor).ReviveBot();
        // No step lies between the revival and the fall of the base, so the bot is still on its
        // way back when the arena is cleared.
        Kill(host.Target);
        host.Run(1);

        Assert.Empty(host.Bots);
    }

    [Fact]
    public void ABotGivesUpWhenTheBodyIsGone()
    {
        using var host = new BattleHost();
        var rescuer = FellOneOfTwo(host);
        host.Bodies[0].SceneObject.Destroy();
        host.Step(3);

        Assert.IsType<DoNothing>(StateOf(rescuer));
    }

    [Fact]
    public void AnEmojiMayTurnIntoAnAdAndShowsAfterIt()
    {
        using var host = new BattleHost();
        // A chance above 100 is meant to win the roll each time, since the test depends on the ad
        // being chosen.
        host.Settings.botWatchAdChance = 101;
        host.EnterArena(bots: 1, BotBrains.Noob);
        var bot = host.Bots[0];
        var marker = bot.SceneObject.RequireComponent<EyeDetectableObject>();
        bool HasBubble() =>
            bot.Transform.Children.Any(child => child.SceneObject is { ActiveSelf: true, Name: "Emoji GG" });

        bot.Set(new CharacterEmojiSpawnFlag(EmojiBubbles.Settings.Value.GetEmoji(EmojisEnum.GG)));
        host.Run(1);
        Assert.IsType<WatchAd>(StateOf(bot));
        // While the ad runs the bot shows no bubble and its marker has no detectable type. Both
        // come back together afterwards.
        Assert.Equal((DetectableObjectType.None, false), (marker.Type, HasBubble()));

        host.RunUntil(HasBubble);
        Assert.Equal(DetectableObjectType.MainHero, marker.Type);
        host.Run(0.5f);
        var picture = bot.SceneObject.GetComponentInChildren<SpriteRenderer>()!.Transform;
        // The picture must face along the line from the camera to itself, with up to five degrees
        // allowed for movement within the frame.
        Assert.InRange(Vector3.Angle(picture.Forward, picture.Position - Camera.Main!.Transform.Position), 0, 5);
        host.RunUntil(() => !HasBubble());

        // The same bubble serves the next speaker, though the last has gone.
        bot.Actor.SelfDestroy(0);
        host.Run(1);
        // HasBubble captured the variable and not its value, so from here on it looks at the hero.
        bot = host.Hero.Set(new CharacterEmojiSpawnFlag(EmojiBubbles.Settings.Value.GetEmoji(EmojisEnum.GG)));
        host.RunUntil(HasBubble);
    }

    [Fact]
    public void AStateWithoutItsTuningWarnsAndStaysInert()
    {
        using var host = new TestHost();
        var bot = new EntityWorld().Raise<CharacterBotTag>();

        // A plain BotStateData is not the tuning this state needs. Creating and ticking it must
        // produce one warning and leave the pause untouched.
        new WatchAd(bot, new BotStateData()).Tick();

        Assert.Equal(["StateData is null"], host.TakeLog(LogLevel.Warning));
        Assert.False(bot.Has<CharacterUnPauseFlag>());
    }

    /// <summary>Answers the survivor, who always helps, thinks of it again in every frame, and has set out.</summary>
    private static Entity FellOneOfTwo(BattleHost host)
    {
        var brain = BotBrains.Pro.Value;
        brain.reviveChance = 101;
        // Single throws if the brain has no such tuning or has two, so a changed brain fails here
        // and not as a timeout later.
        brain.states.OfType<MoveToDeadAllyStateData>().Single().ressurectRate = 0;
        host.EnterArena(bots: 2, brain);
        var survivor = host.Bots[0];
        Kill(host.Bots[1]);
        host.RunUntil(() => StateOf(survivor) is MoveToDeadAlly);
        return survivor;
    }
}
