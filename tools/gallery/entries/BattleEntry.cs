/*
 * Has an automatic player fight one arena to the end and photographs it on the way. Show books the
 * arena once the game has started, enters it, then for each wave plays until a condition on the
 * shared Battle state holds and takes a shot. The waits in the loop also end when the game state
 * leaves PVEBattle, so a battle that ends early doesn't leave them waiting for a wave.
 */
namespace Skulker.Gallery.Entries;

/// <summary>A whole battle in one arena, as "siege/SOD_Coop": from the gathering of the team to the loot.</summary>
public sealed class BattleEntry(string arena) : GalleryEntry
{
    /// <summary>Seconds into a wave at which it is in full swing.</summary>
    private const float FullSwing = 4.5f;

    public static IEnumerable<GalleryEntry> All =>
        LevelFile.All.Where(level => level.IsArena).Select(level => new BattleEntry(level.Name));

    public override string Name => $"siege/{arena}";

    public override void Show(Studio studio)
    {
        studio.StartGame();
        var settings = BattleVisit.Book(arena);
        var player = new AutoPlayer(studio) { Habits = new() { Revives = true } };

        player.EnterBattle();
        Shoot("0-countdown", after: 2.4f);
        for (var wave = 0; wave < settings.waveSettings.Length && IsOn(); wave++)
        {
            player.PlayUntil(() => !IsOn() || Battle.currentWaveIndex == wave);
            Shoot($"{wave + 1}-wave", after: FullSwing);
            player.PlayUntil(() => !IsOn() || !Battle.waveInProgress);
            if (wave == 0)
                Shoot("1-won", after: 0.7f);
        }
        player.PlayUntil(() => !IsOn());
        studio.Shot("end", after: 2.5f);

        bool IsOn() => Round.gameState == GameState.PVEBattle;

        void Shoot(string suffix, float after)
        {
            // Steps the player, not just the studio, so the hero goes on fighting during the
            // delay. Unscaled time keeps the delay the same if the game slows down.
            for (var end = Time.UnscaledNow + after; Time.UnscaledNow < end; )
                player.Step();
            studio.Shot(suffix);
        }
    }
}
