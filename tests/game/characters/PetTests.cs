/*
 * Checks how pets join heroes and bots, what they do for them and when they leave. A test picks a
 * pet with Choose, then brings in an owner with Arrive or ArriveAsBot, which raise the spawn flags
 * and give the game 0.2 seconds to respond. Choose must run after the game is created and before
 * the owner arrives. A revival is played as destroying the owner's object and letting a new one
 * arrive.
 */
using Skulker.Content.Battle;
using Skulker.Content.Pets;
using static Skulker.Game.Tests.Characters.Sandbox;

namespace Skulker.Game.Tests.Characters;

public class PetTests
{
    private const int Healer = 1;
    private const int Shooter = 2;
    private const int Dodger = 3;

    /// <summary>
    /// Built anew at each use, so it looks at the world of the game now running; First is a clear
    /// choice only while a single pet exists.
    /// </summary>
    private static Filter Pets => Filter.Of<CharacterPetTag>().In(Engine.World);

    [Fact]
    public void APetAppearsBesideTheHeroFollowsHimAndGivesHimWhatItHasLearnt()
    {
        using var game = new Sandbox(GameState.StealthMode);
        Choose(Dodger, level: 4);
        var hero = Arrive(game);
        var pet = Pets.First;

        Assert.True(pet.Position.X > hero.Position.X);
        // A level 4 Dodger brings two gifts, a reflex of 11 and a speed-up, but no extra damage.
        Assert.Equal(11, hero.Get<CharacterReflexTag>().value);
        Assert.True(hero.Has<CharacterSpeedUpTag>());
        Assert.False(hero.Has<CharacterExtraDamageTag>());

        hero.Transform.Position += Vector3.Forward * 6;
        game.RunUntil(() => Vector3.Distance(pet.Position, hero.Position) < 2, 3);
    }

    [Theory]
    [InlineData(true, 55)]
    [InlineData(false, 50)]
    public void AHealerTurnsToTheRevivedHeroOnlyInABattle(bool isBattle, int health)
    {
        using var game = new Sandbox(GameState.StealthMode);
        if (isBattle)
            Engine.World.Raise<PveComponent>();
        Choose(Healer, level: 2);
        // The first hero goes and a second takes his place, so the pet has to turn to a new
        // entity.
        Arrive(game).SceneObject.DestroyNow();
        var revived = Arrive(game);
        HealthOf(revived) = 50;

        // The Try form is used because without a battle no healing is expected and the whole 10
        // seconds must pass. In a battle it stops at the first healing, which is 5 at level 2: 50
        // becomes 55.
        game.TryRunUntil(() => HealthOf(revived) > 50, 10);

        Assert.Equal((health, 1), (HealthOf(revived), Pets.Count));
    }

    [Fact]
    public void AShooterHoldsItsFireUntilTheAlarmAndThenHitsAsHardAsItsLevelSays()
    {
        using var game = new Sandbox(GameState.StealthMode);
        Choose(Shooter, level: 3);
        Arrive(game);
        var guard = game.SpawnGuard(7.5f, 0, "shotgun");
        var health = HealthOf(guard);
        // The guard is within reach all along, as the hit after the alarm shows, so these two
        // quiet seconds are due to stealth and not to distance.
        game.Run(2);
        Assert.Equal(health, HealthOf(guard));

        Engine.World.Raise<LevelAlarmFlag>();
        game.RunUntil(() => HealthOf(guard) < health, 3);

        Assert.Equal(health - 10, HealthOf(guard));
    }

    [Fact]
    public void EachParticipantHasOnePetWhoeverComesFirstAndHoweverOftenTheyAreRevived()
    {
        using var game = new Sandbox(GameState.StealthMode);
        Choose(Dodger, level: 1);
        var info = new BotInfo(HeroRoster.Jingle, "Bot", default, false);
        var bot = ArriveAsBot(game, info, isLast: true);
        // Taken before the hero arrives, while the bot's pet is the only one; later the order of
        // the two would be uncertain.
        var botsPet = Pets.First;
        Assert.Equal(bot.Get<CharacterMoveSpeedComponent>().value, botsPet.Get<CharacterMoveSpeedComponent>().value);

        Arrive(game).SceneObject.DestroyNow();
        var hero = Arrive(game);
        // The bot returns once with the spawn flag raised and once without it, since neither way
        // may add a pet.
        foreach (var isLast in (bool[])[true, false])
        {
            bot.SceneObject.DestroyNow();
            bot = ArriveAsBot(game, info, isLast);
        }

        Assert.Equal(2, Pets.Count);
        // Both pets must follow the present bodies of their owners; a pet still bound to a
        // destroyed one fails here.
        foreach (var pet in Pets)
            Assert.Same((pet == botsPet ? bot : hero).Transform, pet.Get<CharacterFollowComponent>().target);
    }

    [Fact]
    public void WithNoPetsInTheLibraryNobodyBringsOne()
    {
        using var game = new Sandbox(GameState.StealthMode);
        PetContent.Library.Value.pets = [];
        Arrive(game);
        ArriveAsBot(game, new BotInfo(HeroRoster.Jingle, "Bot", default, false), isLast: true);
        game.Run(1);

        Assert.True(Pets.IsEmpty);
    }

    [Fact]
    public void InABattleEveryoneMayBringAPetAndAllOfThemLeaveWithTheArena()
    {
        using var game = new BattleHost();
        Choose(Shooter, level: 1);
        // Set so high that no bot goes without: three bots and the hero make the four pets counted
        // below.
        BotBrains.Pro.Value.petChance = 101;
        game.EnterArena(bots: 3, BotBrains.Pro);
        Assert.Equal(4, Pets.Count);

        game.StartBattle();
        game.AwaitWave(0);
        // Leaving only after a pet has attacked makes sure that pets busy fighting are removed
        // too.
        game.RunUntil(() => Filter.Of<CharacterPetTag, CharacterAttackEndFlag>().In(Engine.World).Count > 0);
        game.Tap(Menu.Screen<InGamePveController>().View.btnLeaveGame);
        game.Run(1);
        game.Tap(Menu.Screen<DialogController>().View.leaveGameButton);
        game.RunUntil(() => game.Round.gameState == GameState.Generator);
        game.Run(2);

        Assert.True(Pets.IsEmpty);
    }

    /// <summary>
    /// The level is given to the active pet, so the pet must be made active first.
    /// </summary>
    private static void Choose(int petId, int level)
    {
        var library = PetContent.Library.Value;
        library.UnlockPet(petId);
        library.SetActivePet(petId);
        library.SetActivePetLevel(level);
    }

    private static Entity Arrive(Sandbox game)
    {
        var hero = game.SpawnHero();
        Engine.World.Raise<PlayerSpawnedFlag>();
        game.Run(0.2f);
        return hero;
    }

    /// <summary>
    /// The prepare flag, with its brain, is on the entity while PrepareEntity runs and is removed
    /// afterwards. The bot is then marked as having a pet before BotSpawnedFlag is raised, so
    /// whatever answers the flag finds the mark. With isLast false the flag is left out.
    /// </summary>
    private static Entity ArriveAsBot(Sandbox game, BotInfo info, bool isLast)
    {
        var template = info.heroData.botPrefabReference.Asset!;
        var bot = template.Instantiate(Centre + Vector3.Left * 4, Quaternion.Identity).RequireComponent<BotActor>();
        bot.entity.Set(new CharacterBotAIPrepareFlag(Engine.RequireSettings<PveSettings>().GetRandomBrain()));
        bot.PrepareEntity(info);
        bot.entity.Delete<CharacterBotAIPrepareFlag>();
        bot.entity.Get<CharacterScoreComponent>().hasPet = true;
        if (isLast)
            Engine.World.Raise<BotSpawnedFlag>();
        game.Run(0.2f);
        return bot.entity;
    }
}
