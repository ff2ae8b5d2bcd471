/*
 * Answers CharacterDropItemsFlag requests. DropItems adds what the hero's perks win and finds the
 * settings of each entry; DropItem splits the amount over pooled pickups and sends them to the
 * collector. Nothing is credited at that point: each pickup carries a callback to CollectDropItem,
 * which changes the save, the counter on the screen and the flying label when it is collected, and
 * only if the hero was the collector.
 */
namespace Skulker.Game.Characters.Death;

/// <summary>Throws rewards out as pickups, and credits those that reach the hero.</summary>
public sealed class CharacterDropItemsSystem : EntitySystem
{
    public const string CoinPool = "Drop Item Coin";
    public const string RewardCoinPool = "Drop Item Reward Coin";
    public const string CrystalPool = "Drop Item Crystal";

    private const int CoinsPerLabelledCoin = 2;
    private const int StrongLooterChance = 30;
    private const int StrongLooterChanceInFights = 10;
    private const int LooterChanceInFights = 2;
    private const float LeastExtraDelay = 0.1f;
    private const float MostExtraDelay = 0.7f;

    private static readonly int[] GemChanceInFightsByLevel = [2, 5, 10];

    private readonly Filter _requests = Filter.Of<CharacterDropItemsFlag>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SoundManager _soundManager = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    /// <summary>
    /// Keeps the last chance looked up, so a perk level outside the table reuses it; it is 0 until
    /// a level has matched.
    /// </summary>
    private int _inBattleGemBonusChance;

    public override void Run()
    {
        foreach (var request in _requests)
        {
            DropItems(request.Get<CharacterDropItemsFlag>());
            // The request is removed once handled, or the next Run would drop the same reward
            // again.
            request.Delete<CharacterDropItemsFlag>();
        }
    }

    /// <summary>
    /// The test for zero keeps a chance of 0 from winning even against a roll of 0.
    /// </summary>
    private static bool Rolls(int percent) => percent >= Rng.Percent && percent != 0;

    private void DropItems(CharacterDropItemsFlag request)
    {
        var hero = _heroes.First;
        var entries = request.dropItemsAmount ?? [];
        // Builds a new array, because the request's own belongs to the character's data and must
        // stay as it is. A request without rewards can still yield this crystal.
        if (Rolls(GemBonusChance(hero)) && request.canDropBonusItems)
            entries = [.. entries, new DropItemsAmount(DropItemEnum.Crystals, 1)];

        foreach (var entry in entries)
        {
            var settings = Array.Find(_configuration.dropItemsSettings, kind => kind.item == entry.item);
            // Rolled anew for each entry, so the coins of one request may be doubled while its
            // crystals are not.
            var bonus = Rolls(BonusChance(hero)) && request.canDropBonusItems;
            // Without a living hero nothing drops, even for another collector. A collector whose
            // transform is gone by now is replaced by the hero.
            if (settings == null || settings.prefabReference.IsEmpty)
                Log.Error("Can't find coinPrefabReference in gameConfiguration");
            else if (hero.IsAlive && (entry.item != DropItemEnum.Crystals || RemoteUtils.AreCrystalsInUse))
                DropItem(settings, entry, request.spawnPoint, request.collectTarget.OrNull() ?? hero.Transform, bonus);
        }
    }

    /// <summary>The Looter's chance of a doubled drop; in an open fight it is much smaller.</summary>
    private int BonusChance(Entity hero)
    {
        if (!hero.Has<LooterComponent>())
            return 0;

        var chance = hero.Get<LooterComponent>().chance;
        // Outside stealth the perk's chance only selects one of two fixed ones: 30 or more becomes
        // 10, and anything lower becomes 2.
        var inFights = chance >= StrongLooterChance ? StrongLooterChanceInFights : LooterChanceInFights;
        return _sharedData.IsIn(GameState.StealthMode) ? chance : inFights;
    }

    /// <summary>The TreasureHunter's chance of an extra crystal.</summary>
    private int GemBonusChance(Entity hero)
    {
        if (!hero.Has<TreasureHunterComponent>())
            return 0;

        var (chance, level) = hero.Get<TreasureHunterComponent>();
        // Levels count from 1 and the table from 0, so level 2 reads the second entry, 5.
        if (level >= 1 && level <= GemChanceInFightsByLevel.Length)
            _inBattleGemBonusChance = GemChanceInFightsByLevel[level - 1];
        return _sharedData.IsIn(GameState.StealthMode) ? chance : _inBattleGemBonusChance;
    }

    private void DropItem(
        DropItemsSettings settings,
        DropItemsAmount entry,
        Vector3 spawnPoint,
        Transform collector,
        bool bonus
    )
    {
        var total = bonus ? entry.amount * 2 : entry.amount;
        var wanted = (settings.itemsInPack == 0 ? 0 : total / settings.itemsInPack) + (bonus ? 1 : 0);
        // At least one pack, at most maxPacks. With 10 items, packs of 5, a bonus and maxPacks of
        // 4, the total is 20, wanted is 20 / 5 + 1 = 5, and 4 packs of 5 are thrown. An
        // itemsInPack of 0 skips the division and counts as no full packs.
        var packs = Math.Min(Math.Max(wanted, 1), settings.maxPacks);
        // Settled at the drop and kept by the callback, because the hero may have changed or gone
        // by the time the pickup arrives.
        var isForHero = collector == _heroes.First.Transform;
        for (var i = 0; i < packs; i++)
        {
            // An item that TakePickup knows no pool for ends here, with nothing thrown or
            // credited.
            if (TakePickup(entry.item, spawnPoint + _configuration.dropItemDropOffset) is not { } pickup)
                return;

            var amount = Scalar.RoundToInt((float)total / packs);
            // Each pickup draws its own extra delay, so the packs of one drop set off one after
            // another rather than together.
            var delay = Rng.Range(LeastExtraDelay, MostExtraDelay) + _configuration.coinsAutoCollectDelay;
            pickup.Drop(_configuration.dropItemsDropRange);
            pickup.Collect(
                delay,
                collector,
                () => CollectDropItem(entry.item, amount, settings.collectSoundReference, isForHero)
            );
        }
    }

    private static DropItem? TakePickup(DropItemEnum item, Vector3 position) =>
        item switch
        {
            DropItemEnum.Coins => HxPool.Get<DropItem>(CoinPool, position),
            DropItemEnum.RewardCoins => HxPool.Get<DropItem>(RewardCoinPool, position),
            DropItemEnum.Crystals => HxPool.Get<DropItem>(CrystalPool, position),
            _ => null,
        };

    private void CollectDropItem(DropItemEnum item, int amount, AssetRef<AudioClip> sound, bool isPlayer)
    {
        // Pickups that flew to someone else end without sound or credit.
        if (!isPlayer)
            return;

        _soundManager.PlayAudioClip(sound);
        // Coins and RewardCoins differ only in their pickups; both are credited as coins.
        if (item == DropItemEnum.Crystals)
            GetCrystals(amount);
        else
            GetCoins(amount);
    }

    private void GetCoins(int amount)
    {
        // The save gains two coins for each one on the label: an amount of 5 adds 10 and shows 5.
        // The counter takes its total from the edited save.
        var total = SaveBoxLoader.Edit(save => save.coins += amount * CoinsPerLabelledCoin).coins;
        Menu.Screen<InGameController>().SetCashValue(total, true);
        ShowFlyingLabel(amount, "Coin");
    }

    private void GetCrystals(int amount)
    {
        var total = SaveBoxLoader.Edit(save => save.crystals += amount).crystals;
        Log.Info($"Add crystals from drop = {total}");
        Menu.Screen<InGameController>().SetCrystalsValue(total, true);
        ShowFlyingLabel(amount, "Crystal");
    }

    private void ShowFlyingLabel(int amount, string kind)
    {
        // The hero may die while a pickup is in flight. The reward is already saved by then, and
        // only the label is left out.
        if (_heroes.First is not { IsAlive: true } hero)
            return;

        var aboveBar = hero.Position + hero.Get<CharacterHealthComponent>().healthBarOffset + Vector3.Up;
        Menu.Screen<FlyingLabelsController>().SpawnLabel(amount, aboveBar, kind, FlyingLabelsController.ValueMode.Add);
    }
}
