using Skulker.Platform.Developer;

namespace Skulker.Tests.Playtests;

public sealed class LeakTests
{
    /// <summary>The screens keep a few spare bars and labels, for a busier moment than any before it.</summary>
    private const float ObjectsTolerance = 1.03f;

    /// <summary>Between them: guards, cameras, lasers, locks, hostages and a boss.</summary>
    private static readonly string[] Levels = ["Level02", "SOD_Level_5", "SOD_Level_6", "SOD_Level_7", "SOD_Level_8"];

    [Fact]
    public void FiftyLevelsAndTenBattlesLeaveNothingBehind()
    {
        using var test = Playtest.Before(Levels[0]);
        (test.Player.Habits.Tactics, test.Player.Habits.Revives) = (Tactics.Charge, true);
        test.FrameTime = 1f / 30;
        // Rounds compare only if they repeat the same work, so the arena is not left to chance.
        Engine.RequireSettings<PveSettings>().pveScenesNames = [ScenesEnum.SOD_Coop];
        foreach (var recipe in Engine.RequireSettings<GeneratorData>().receipts)
            recipe.heroData.Level = recipe.heroData.GetMaxLevel();

        var rounds = Enumerable.Range(0, 10).Select(_ => PlayFiveLevelsAndABattle(test)).ToList();

        var (early, late) = (rounds[4], rounds[^1]);
        Assert.All(rounds, round => Assert.Equal(rounds[0].Entities, round.Entities));
        Assert.InRange(late.Census.Objects - late.Pooled, 0, (early.Census.Objects - early.Pooled) * ObjectsTolerance);
        // Each hero who turns up for the first time adds his bullets to the pools.
        Assert.InRange(late.Pooled, 0, early.Pooled * 1.5f);
        Assert.InRange(late.Census.Tweens, 0, early.Census.Tweens + 2);
        Assert.InRange(late.Census.Sounds, 0, early.Census.Sounds + 1);
    }

    private static (Census Census, int Entities, int Pooled) PlayFiveLevelsAndABattle(Playtest test)
    {
        foreach (var level in Levels)
        {
            test.MakeNext(level);
            test.Player.WinLevel();
        }
        test.EditSave(save => save.crystals = 100);
        test.Player.EnterBattle();
        test.Player.ReturnToGenerator();
        test.Run(5);

        // A bullet keeps its entity while it waits in its pool.
        var parked = SceneObject
            .FindComponents<Actor>(includeInactive: true)
            .Count(actor => actor.entity.IsAlive && !actor.SceneObject.ActiveInHierarchy);
        var pools = SceneDirector.Main.Roots.Single(root => root.Name == "Async Pool");
        return (Census.Take(), Engine.World.EntityCount - parked, Census.CountTree(pools.Transform));
    }
}
