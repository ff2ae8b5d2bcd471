/*
 * Models the coins and crystals, turns them into templates and describes how they drop. Pickup
 * makes the pooled kinds, which Register gives their pools and DropSettings ties to items and
 * sounds. AddPickup does the part that pooled pickups and the shower coin share: a spinning model
 * and a DropItem. The gold pile stands apart, as a trigger with its own component, sound and
 * collecting clip.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Combat;

/// <summary>Coins and crystals, loose and in piles.</summary>
public static class Pickups
{
    private const int CoinsInAPile = 25;

    private static readonly Model CoinModel = CoinOf(Gold, Lemon, 0.21f);
    private static readonly Model RewardCoinModel = CoinOf(Orange, Snow, 0.27f);

    private static readonly Model CrystalModel = new(m =>
        m.Lathe(Violet, [(0, -0.28f), (0.22f, 0.06f), (0.13f, 0.22f), (0, 0.22f)], sides: 6)
            .Gradient(Aqua)
            .Faceted()
            .Glow(0.45f)
    );

    private static readonly Model PileModel = new(m =>
    {
        m.Dome(Gold.Darker(0.15f), 0.46f, 0.24f, sides: 9).Gradient(Gold).Glow(0.25f);
        m.Cylinder(Gold, 0.14f, 0.06f, sides: 8).Gradient(Lemon).Glow(0.3f).Turn(x: 25).At(0, 0.17f, 0.3f).Around(6);
        // Each coin is 0.07 thick and 0.08 above the last, so the stack shows thin gaps, and the
        // sideways step makes it lean.
        m.Cylinder(Gold, 0.14f, 0.07f, sides: 8)
            .Gradient(Lemon)
            .Glow(0.3f)
            .Row(3, x: 0.02f, y: 0.08f)
            .At(-0.1f, 0.26f, 0);
        m.Add(CoinModel).Turn(x: 35, y: 15).At(0.15f, 0.42f, -0.05f);
    });

    /// <summary>
    /// The templates take their models as arguments while static fields are being set, so the
    /// models must stay declared above them.
    /// </summary>
    public static readonly Template Coin = Pickup(CharacterDropItemsSystem.CoinPool, CoinModel);
    public static readonly Template RewardCoin = Pickup(CharacterDropItemsSystem.RewardCoinPool, RewardCoinModel);
    public static readonly Template Crystal = Pickup(CharacterDropItemsSystem.CrystalPool, CrystalModel);

    /// <summary>A coin of a shower that is only for show; it belongs to no pool.</summary>
    public static readonly Template<DropItem> ShowerCoin = new("ShowerCoin", root => AddPickup(root, CoinModel));

    public static readonly Template GoldPile = new(
        "GoldPile",
        root =>
        {
            root.Layer = Layers.Trigger;
            root.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
            var heap = root.AddModel("Heap", PileModel, material: Material.Inked);
            var glints = heap.AddChild("Glints", Vector3.Up * 0.3f).AddTwinkles(White, 0.5f, count: 2);
            (glints.Loops, glints.Duration) = (true, 1.1f);

            // The component comes before the clip, because the clip's end calls back into it.
            var gold = root.Add(
                new PickableGold
                {
                    audioSourceComponent = root.AddSound(Sounds.CoinPile),
                    animationComponent = root.Add<ClipPlayer>(),
                    dropItemsAmount = [new(DropItemEnum.Coins, CoinsInAPile)],
                }
            );
            // Only the heap is scaled, and the glints shrink with it as its children. It swells to
            // 1.35 and is gone well before the clip ends, and OnAnimationEnd waits for that end.
            gold.animationComponent.Add(
                new Clip("Collect", 0.8f)
                    .Scale(heap.Transform, (0, 1), (0.1f, 1.35f), (0.3f, 0))
                    .OnEnd(gold.OnAnimationEnd)
            );
        }
    );

    public static DropItemsSettings[] DropSettings =>
        [
            Drop(DropItemEnum.Coins, Coin, Sounds.Coin, 2),
            Drop(DropItemEnum.RewardCoins, RewardCoin, Sounds.Coin, 2),
            Drop(DropItemEnum.Crystals, Crystal, Sounds.Crystal, 1),
        ];

    internal static void Register(ContentSet content)
    {
        // Only templates made by Pickup, which carry HxPoolable, are pooled here.
        content.AddPool(Coin, 24);
        content.AddPool(RewardCoin, 8);
        content.AddPool(Crystal, 4);
    }

    private static DropItemsSettings Drop(DropItemEnum item, Template pickup, AudioClip sound, int itemsInPack) =>
        new()
        {
            item = item,
            prefabReference = pickup,
            collectSoundReference = sound,
            itemsInPack = itemsInPack,
            maxPacks = 8,
        };

    private static Model CoinOf(Color metal, Color emblem, float radius) =>
        new(m =>
        {
            // The cylinder is turned to face front like the star. The star scales with the coin,
            // 0.21 * 0.62 or about 0.13 for the common one, and its depth of 0.1 against 0.08 lets
            // it stand out from the metal.
            m.Cylinder(metal, radius, 0.08f, sides: 10).Turn(x: 90).Glow(0.35f);
            m.Star(emblem, radius * 0.62f, 0.1f).Glow(0.6f).NoInk();
        });

    private static Template Pickup(string name, Model model) =>
        new(
            name,
            root =>
            {
                root.Add<HxPoolable>();
                AddPickup(root, model);
            }
        );

    private static DropItem AddPickup(SceneObject root, Model model)
    {
        // The outer object holds the tilt and the model inside it spins, so the pickup turns about
        // a leaning axis while its root keeps its own rotation.
        var spinner = root.AddChild("Spinner", localEulerAngles: new Vector3(30, 0, 0))
            .AddModel("Model", model, material: Material.Inked);
        root.Animate(new Clip("Spin", 0.7f).Spin(spinner.Transform, y: 360).Loop());
        return root.Add<DropItem>();
    }
}
