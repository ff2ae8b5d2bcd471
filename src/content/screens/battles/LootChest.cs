/*
 * Models the chest in four parts, so that its planks can be tinted apart from the gold and its lid
 * can turn apart from the box. The box's parts stand on the origin, while the lid's are modelled
 * from Hinge and reach toward -z, so whoever shows them must place them there. Portrait puts the
 * four together closed; Coin, Scatter and Vault are the shapes that Fittings and the lid parts
 * repeat.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Screens.Battles;

/// <summary>The loot box, its lock toward -z. The planks are white, to be tinted; the lid's origin is its hinge.</summary>
public static class LootChest
{
    /// <summary>The height of the open box.</summary>
    public const float Rim = 0.8f;

    private const float Width = 1.6f;
    private const float Depth = 1.1f;
    private const float LidHeight = 0.5f;
    private const int Coins = 18;

    public static readonly Vector3 Hinge = new(0, Rim, Depth / 2);

    /// <summary>The planks of the box that comes with a win.</summary>
    public static readonly Color FreeColor = Color.Hex(0x3fa9ff);

    /// <summary>
    /// Three boards 0.24 high at steps of 0.23, so that they overlap slightly. They fill the height
    /// from 0.06 to 0.76 and stay below the gold band that ends at Rim.
    /// </summary>
    public static Model Planks { get; } =
        new(m => m.Box(White, Width, 0.24f, Depth, 0.04f).Row(3, y: 0.23f).Shade(0.35f).On(y: 0.06f));

    public static Model Fittings { get; } =
        new(m =>
        {
            m.Box(Gold, Width + 0.12f, 0.15f, Depth + 0.12f, 0.04f).Shade(0.2f).On();
            m.Box(Gold, Width + 0.12f, 0.13f, Depth + 0.12f, 0.04f).On(y: Rim - 0.13f);
            // One post, mirrored twice, makes the four corners. It runs from 0.1 to 0.72 and so
            // reaches into the bands above and below.
            m.Box(Gold, 0.2f, 0.62f, 0.2f, 0.04f)
                .Shade(0.25f)
                .On(Width / 2 - 0.06f, 0.1f, Depth / 2 - 0.06f)
                .MirrorX()
                .MirrorZ();
            m.Ball(Cream, 0.04f).NoInk().Row(2, y: 0.26f).At(Width / 2 - 0.06f, 0.28f, -Depth / 2 - 0.04f).MirrorX();
            m.Torus(Gold, 0.15f, 0.04f).Turn(z: 90).At(Width / 2 + 0.05f, 0.42f).MirrorX();
            // The box is solid, and this glowing tile passes for its inside. It lies 0.005 above
            // the top band, so that the two faces don't coincide.
            m.Tile(Orange, Width - 0.14f, Depth - 0.14f).Glow(0.5f).NoInk().At(y: Rim + 0.005f);
            m.Group(Coin).Repeat(Coins, Scatter);
            m.Ball(Pink, 0.13f, sides: 6).Faceted().Glow(0.3f).Turn(z: 20).At(-0.56f, Rim + 0.16f, -0.2f);
            m.Ball(Aqua, 0.11f, sides: 6).Faceted().Glow(0.3f).Turn(z: -25).At(0.58f, Rim + 0.15f, -0.28f);

            m.Extrude(Gold, 0.12f, [(-0.26f, 0.2f), (-0.26f, -0.1f), (0, -0.32f), (0.26f, -0.1f), (0.26f, 0.2f)], 0.03f)
                .At(0, 0.6f, -Depth / 2 - 0.08f);
            m.Ellipsoid(Ink, 0.18f, 0.13f, 0.04f).NoInk().At(0, 0.6f, -Depth / 2 - 0.14f);
            m.Ellipsoid(Aqua, 0.05f, 0.035f, 0.02f)
                .Glow()
                .NoInk()
                .Turn(z: 20)
                .At(0.075f, 0.6f, -Depth / 2 - 0.18f)
                .MirrorX();
        });

    public static Model LidPlanks { get; } = new(m => Vault(m, White, Width, swell: 0).Shade(0.2f));

    public static Model LidFittings { get; } =
        new(m =>
        {
            m.Box(Gold, Width + 0.12f, 0.12f, Depth + 0.12f, 0.04f).On(y: 0.01f, z: -Depth / 2);
            // Its underside lies 0.02 below the gold band's, so it shows as a lining once the lid
            // is up.
            m.Box(Plum, Width - 0.14f, 0.04f, Depth - 0.14f).NoInk().At(0, 0.01f, -Depth / 2);
            // Four by three pillows, at x -0.54 to 0.54 and z -0.24 to -0.86, centred on the lid's
            // middle at z -0.55.
            m.Pillow(Violet.Darker(0.35f), 0.18f, 0.05f, 0.155f)
                .Glow(0.3f)
                .NoInk()
                .Row(4, x: 0.36f)
                .Row(3, z: -0.31f)
                .At(-0.54f, 0, -0.24f);
            // The swell lifts the straps off the planks, which have the same curve with a swell of
            // 0.
            Vault(m, Gold, 0.22f, swell: 0.05f).At(x: Width / 2 - 0.06f).MirrorX();
            Vault(m, Gold, 0.26f, swell: 0.04f);
            m.Ball(Red, 0.14f, sides: 6).Faceted().Glow(0.3f).At(0, 0.36f, -Depth + 0.06f);
        });

    /// <summary>The closed box, as the prize at the end of a battle's strip.</summary>
    public static Template Portrait { get; } =
        new(
            "Loot box portrait",
            root =>
            {
                // Turns the lock from -z to +z. The turn is on a child, which leaves the root's
                // own rotation free.
                var box = root.AddChild("Box", localEulerAngles: new Vector3(0, 180, 0));
                box.AddChild("Planks").Show(Planks, Material.Inked).Tint = FreeColor;
                box.AddChild("Lid planks", Hinge).Show(LidPlanks, Material.Inked).Tint = FreeColor;
                box.AddModel("Fittings", Fittings, material: Material.Inked);
                box.AddModel("Lid fittings", LidFittings, Hinge, Material.Inked);
            }
        );

    private static void Coin(Modeller m)
    {
        m.Cylinder(Gold, 0.115f, 0.04f, 0.01f, sides: 10).Glow(0.3f);
        // The coin's face is at 0.02, half its thickness, so the star stands out just above it.
        m.Star(Cream, 0.075f, 0.01f).Glow(0.4f).NoInk().Turn(x: 90).At(y: 0.022f);
    }

    /// <summary>
    /// Lays the coins in rows of six, with remainders for disorder. Coin 7 is row 1, column 1:
    /// tilted by -23 and -19 degrees, at x -0.29 and z 0.02. The 18 coins fill three rows; a fourth
    /// would start at z 0.57, beyond the box's edge at 0.55.
    /// </summary>
    private static void Scatter(Shape coin, int index)
    {
        var (row, column) = Math.DivRem(index, 6);
        coin.Turn(x: -14 - index * 7 % 20, z: index * 23 % 40 - 20)
            .At(column * 0.22f - 0.58f + row % 2 * 0.07f, Rim + 0.05f, row * 0.3f - 0.33f + index % 2 * 0.05f);
    }

    /// <summary>A stretch of the lid's barrel shape, standing out from the planks by <paramref name="swell"/>.</summary>
    private static Shape Vault(Modeller m, Color color, float width, float swell)
    {
        const int steps = 12;
        // Thirteen points along half an ellipse, from (0.55, 0) over (0, 0.5) to (-0.55, 0) when
        // swell is 0. The turn of 90 degrees then lays the extruded width along x.
        var outline = Enumerable
            .Range(0, steps + 1)
            .Select(step => MathF.SinCos(MathF.PI * step / steps))
            .Select(point => (point.Cos * (Depth / 2 + swell), point.Sin * (LidHeight + swell)));
        return m.Extrude(color, width, [.. outline], 0.02f).Turn(y: 90).At(0, 0.1f, -Depth / 2);
    }
}
