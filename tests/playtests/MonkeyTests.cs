namespace Skulker.Tests.Playtests;

/// <summary>A short share of what <c>tools/trials monkey</c> does for hours. A failure names its seed.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void NothingBreaksAndNothingIsLost(int seed) => new MonkeyRun(seed).Play(seconds: 300);

    /// <summary>
    /// Seed 8817 met it: under the alarm a guard closed right in on the hero beside a tree, where the muzzles of both
    /// reached past each other into the tree and every shot of either ended there, and the player walked on into him.
    /// </summary>
    [Theory]
    [InlineData("Assassin")]
    [InlineData("Ninja4")]
    public void APlayerWhoCannotHurtAGuardPressedAgainstHimStepsBackAndFinishesHim(string heroId)
    {
        const string level = "FOR_Level_4";
        using var host = new HeadlessHost(new() { Developer = true, StartLevel = level });
        host.Launch.Start(GameContent.CreateCatalog());
        Engine.RequireSettings<GameConfiguration>().defaultHeroData = Engine
            .RequireSettings<GeneratorData>()
            .receipts.Select(recipe => recipe.heroData)
            .First(hero => hero.heroId == heroId);
        host.Step();
        host.AwaitLobby();
        host.SkipTo(LevelFile.Named(level).Rooms[1]);
        host.Begin();

        var room = LevelVisit.FindRoom(2);
        var guards = room.GetComponentsInChildren<EnemyActor>();
        var guard = guards.First(each => each.SceneObject.Name.Contains("veteran-shotgun")).entity;
        foreach (var other in guards.Where(each => each.entity != guard))
            other.entity.Set(new CharacterDamageFlag { value = Attacks.Lethal, attacker = Hero });
        Engine.World.Raise(new LevelAlarmFlag(2));
        host.Run(0.5f);
        Hero.Transform.Position = room.Transform.TransformPoint(new Vector3(8.38f, 0, 7.52f));
        guard.Transform.Position = room.Transform.TransformPoint(new Vector3(8.7f, 0, 7.94f));

        new AutoPlayer(host) { Habits = { Tactics = Tactics.Charge } }.PlayUntil(() => !guard.IsAlive, 60);
    }
}
