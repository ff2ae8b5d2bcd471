namespace Skulker.Autoplay;

/// <summary>One attempt at one level, in a launch of its own, with no revive.</summary>
public sealed record Trial(string Level)
{
    private const float LimitSeconds = 900;

    public Tactics Tactics { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>The tutorial hero unless given.</summary>
    public string? HeroId { get; init; }

    public int HeroLevel { get; init; } = 1;

    /// <exception cref="StuckException">It came to no end, or the game logged an error.</exception>
    public (bool IsWon, Diary Diary) Run()
    {
        using var host = new HeadlessHost(
            new LaunchOptions
            {
                Developer = true,
                StartLevel = Level,
                Seed = Seed,
            }
        );
        host.Launch.Start(GameContent.CreateCatalog());
        ChooseHero();
        host.Step();

        var player = new AutoPlayer(host) { Habits = { Tactics = Tactics } };
        player.PlayUntil(
            () => Round.isPlayerWin || Round.gameState == GameState.LevelCompleted || player.Diary.Deaths > 0,
            LimitSeconds,
            "the level ends"
        );
        return (player.Diary.Deaths == 0, player.Diary);
    }

    private void ChooseHero()
    {
        var configuration = Engine.RequireSettings<GameConfiguration>();
        var heroes = Engine.RequireSettings<GeneratorData>().receipts.Select(recipe => recipe.heroData);
        if (HeroId != null)
            configuration.defaultHeroData = heroes.First(hero => hero.heroId == HeroId);
        configuration.defaultHeroData?.Level = HeroLevel;
    }
}
