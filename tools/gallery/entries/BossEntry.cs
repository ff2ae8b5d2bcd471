/*
 * Fights one boss with an automatic player and photographs the stages of the fight. The boss is
 * booked before the game starts, so that MeetBoss finds him there. The player then fights on
 * between shots, and each wait for an attack also ends if the boss dies, so an early death cannot
 * block the loop.
 */
using Skulker.Content.Bosses;

namespace Skulker.Gallery.Entries;

/// <summary>One boss, as "boss/Curfew": his entrance, moments of the fight, his fall and, for a big one, the reward.</summary>
public sealed class BossEntry(BossSheet sheet) : InLevelEntry
{
    private const int FightShots = 4;

    public static IEnumerable<GalleryEntry> All => BossContent.Sheets.Select(sheet => new BossEntry(sheet));

    public override string Name => $"boss/{sheet.Name}";

    public override void Show(Studio studio)
    {
        var boss = BossVisit.Book(sheet);
        studio.StartGame();
        var actor = studio.MeetBoss();
        studio.Shot("entrance", after: 2.25f);

        var player = new AutoPlayer(studio);
        var weapon = boss.weapons[0];
        player.PlayUntil(() => weapon.activeAttackData != null);
        for (var shot = 0; shot < FightShots; shot++)
        {
            // Shots 0 and 2 show the first attack, 1 and 3 the second, so the boss's first weapon
            // needs at least two attacks.
            var attack = weapon.attacks[shot % 2];
            player.PlayUntil(() => !actor.entity.IsAlive || IsUnderWay(actor, attack));
            // The first pair is taken 0.8 seconds into the attack and the second pair 1.25 seconds
            // in, which gives two moments of each attack.
            var moment = Time.Now + (shot < 2 ? 0.8f : 1.25f);
            player.PlayUntil(() => Time.Now > moment);
            studio.Shot($"fight-{shot + 1}");
        }

        player.PlayUntil(() => !actor.entity.IsAlive);
        studio.Shot("fall", after: 0.4f);
        if (sheet.Type != BossType.BigBoss)
            return;

        studio.Shot("reward", after: 4.5f);
    }

    private static bool IsUnderWay(BossActor boss, BaseAttackData attack) =>
        boss.entity.Get<CharacterAttackComponent>().attackStarted
        && boss.bossData.weapons[0].activeAttackData == attack;
}
