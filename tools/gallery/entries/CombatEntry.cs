/*
 * Plays one room with the given tactics and photographs the moments after a kill. Charging first
 * raises the alarm and records two hits on the hero, while he is not yet being played; sneaking
 * goes straight to the kill. Both then play until the round's count of guards drops, and time the
 * shots from there.
 */
using Skulker.Autoplay;
using Skulker.Content.Levels;
using Skulker.Game.Characters.Health;

namespace Skulker.Gallery.Entries;

/// <summary>A room played both ways, as "combat/sneak" and "combat/charge": a kill from blow to coins, and a fight.</summary>
public sealed class CombatEntry(Tactics tactics) : GalleryEntry
{
    private static readonly float[] SecondsAfterKill = [0.08f, 0.3f, 0.7f, 1.9f];

    public static IEnumerable<GalleryEntry> All => [new CombatEntry(Tactics.Sneak), new CombatEntry(Tactics.Charge)];

    public override string Name => $"combat/{tactics.ToString().ToLowerInvariant()}";

    private static int HeroHealth => Engine.Instance.playerEntity.Get<CharacterHealthComponent>().currentHealth;

    public override LaunchOptions Configure(LaunchOptions options) => options with { Developer = true };

    public override void Show(Studio studio)
    {
        var level = LevelFile.Named("SOD_Level_4");
        LevelEntry.Enter(studio, level, level.Rooms[1]);
        var player = new AutoPlayer(studio) { Habits = { Tactics = tactics } };
        if (tactics == Tactics.Charge)
            ShowHitsOnHero(studio);

        var round = Engine.RequireService<SharedData>().roundData;
        var guards = round.enemiesLeft;
        player.PlayUntil(() => round.enemiesLeft < guards);
        var killedAt = Time.Now;
        foreach (var (index, seconds) in SecondsAfterKill.Index())
        {
            // Each time counts from the kill, not from the last shot, so the gaps are 0.08, 0.22,
            // 0.4 and 1.2 seconds and delays don't add up.
            studio.TryRunUntil(() => Time.Now >= killedAt + seconds);
            studio.Shot($"kill-{index + 1}");
        }
    }

    private static void ShowHitsOnHero(Studio studio)
    {
        Engine.World.Raise(new GameCycleSetStateFlag(GameState.AlarmMode));
        for (var hit = 1; hit <= 2; hit++)
        {
            // Read anew for each hit, so the second wait needs a further loss of health.
            var health = HeroHealth;
            studio.TryRunUntil(() => HeroHealth < health);
            studio.Run(0.06f);
            studio.Shot($"hit-{hit}");
        }
    }
}
