namespace Skulker.Autoplay;

/// <summary>Plays the story in order, as a thrifty player would: between levels it spends what it has earned.</summary>
public sealed class Campaign(AutoPlayer player)
{
    /// <summary>Coins above this go into the base.</summary>
    private const int Reserve = 2500;

    /// <summary>A line for each level won.</summary>
    public List<string> Report { get; } = [];

    /// <summary>Goes on until so many levels have been won in all.</summary>
    public void PlayUpTo(int levels)
    {
        while (SaveBoxLoader.Load().displayLevelIndex <= levels)
        {
            player.ReturnToGenerator();
            Shop();
            var firstVisit = player.Diary.Visits.Count;
            player.WinLevel(limitSeconds: 3600);
            Report.Add(Describe([.. player.Diary.Visits.Skip(firstVisit)]));
        }
    }

    private static bool IsOpen(TabKind tab) => Menu.Screen<TabBarController>().View.GetItem(tab) is { IsEnabled: true };

    private static string Describe(Visit[] visits)
    {
        var (save, hero) = (SaveBoxLoader.Load(), Round.heroData);
        return $"{save.displayLevelIndex - 1}. {visits[^1].Level}: {hero?.Name} at level {hero?.Level}, "
            + $"{visits.Sum(visit => visit.Seconds):0} s, {visits.Count(visit => visit.WasAlarmRaised)} alarms, "
            + $"{visits.Sum(visit => visit.Deaths)} deaths; then {save.coins} coins, {save.unlockedElements.Length} elements";
    }

    private void Shop()
    {
        if (!SaveBoxLoader.Load().tutorialComplete)
            return;

        if (
            IsOpen(TabKind.Skulkars)
            && player.NextHero is { } hero
            && UiUtils.CanHeroUpgrade(hero, SaveBoxLoader.Load().coins)
        )
            player.Upgrade(hero);
        if (IsOpen(TabKind.Upgrades) && SaveBoxLoader.Load().coins > Reserve)
            player.BuildBase();
    }
}
