namespace Skulker.Bench;

/// <summary>
/// Draws every frame of the story from a first launch. A hitch comes of something's first time, and this meets nearly all
/// of them: the first kill and alarm, every location, guard, boss and popup.
/// </summary>
internal static class HitchBench
{
    /// <summary>Long steps shorten the run, and only crowd more into each frame.</summary>
    private const float Step = 1f / 20;

    /// <summary>For the guards; a boss is fought to the end.</summary>
    private const float RoomSeconds = 6;

    public static void Run(Rig rig)
    {
        var levels = LevelContent.LevelsOf(StoryOrder.Default).Length;
        Report.Heading($"Hitches: every frame of {levels} levels");
        using var host = new TimedHost(rig) { DrawsEvery = 1, FrameTime = Step };
        host.Shield<CharacterPlayerTag>();
        host.HurryAlong(RoomSeconds);
        host.Player.Habits.TakesAdOffers = true;

        var campaign = new Campaign(host.Player);
        var frames = host.Record(() =>
        {
            for (var level = 1; level <= levels; level++)
            {
                host.VaryTactics(level);
                campaign.PlayUpTo(level);
            }
        });
        Report.Hitch("Longest frame in play", frames.FindAll(frame => frame.Sight == Sight.Play));
        Report.Hitch("Longest frame of menus and popups", frames.FindAll(frame => frame.Sight == Sight.Screens));
    }
}
