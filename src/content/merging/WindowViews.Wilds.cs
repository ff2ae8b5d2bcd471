/*
 * Draws five window views of land and sea on a Collage. Each lays its shapes from the back to the
 * front, because later ones cover earlier ones and hide their edges. The helpers after the views
 * draw one thing each at a given place and keep no state; Palm also serves OfficeMiami. Things
 * made of several shapes, such as the volcano or the cable car, are held together only by matching
 * numbers, so their parts must be moved together.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

// The views of land and sea.
public static partial class WindowViews
{
    private static void Island(Collage c)
    {
        c.Spot(Lemon, -0.05f, 0.42f, 0.13f);
        Cloud(c, White, 0.3f, 0.74f, 0.09f);
        c.Spot(Snow, 0.62f, 0.36f, 0.05f).Repeat(3, (smoke, i) => smoke.At(0.05f * i, 0.06f * i));
        c.Cut(Leaf, (0.2f, -0.12f), (1.1f, -0.12f), (0.7f, 0.28f), (0.55f, 0.28f)).Gradient(Leather);
        c.Cut(
            Orange,
            (0.55f, 0.285f),
            (0.5f, 0.2f),
            (0.59f, 0.23f),
            (0.63f, 0.12f),
            (0.68f, 0.22f),
            (0.74f, 0.22f),
            (0.7f, 0.285f)
        );
        c.Band(Aqua, -0.7f, -0.1f).Gradient(Color.Hex(0x138fe0));
        c.Oval(Snow, 0.45f, -0.2f, 0.07f, 0.008f).Row(3, x: 0.12f, y: -0.08f);
        c.Oval(Snow, -0.3f, -0.78f, 1.25f, 0.4f);
        c.Oval(Wood, -0.34f, -0.8f, 1.22f, 0.38f).Gradient(Cream);
        Palm(c, Leather, Leaf, -0.74f, -0.55f, lean: 0.14f, height: 0.86f);
        // The nuts hang just under the palm's crown, which comes out at (-0.6, 0.31).
        c.Spot(Bark, -0.63f, 0.26f, 0.036f).Row(2, x: 0.06f);
    }

    private static void Forest(Collage c)
    {
        c.Spot(Cream, 0.1f, 0.34f, 0.17f);
        foreach (var (i, x) in ((float[])[-0.95f, -0.66f, -0.33f, -0.02f, 0.36f, 0.64f, 0.95f]).Index())
            Fir(c, Color.Hex(0x7ccf9f), x, -0.3f, 0.62f + 0.14f * (i % 2));
        c.Oval(Pine, 0, -0.75f, 1.5f, 0.5f).Gradient(Lime);
        Fir(c, Leaf, -0.48f, -0.36f, 0.72f);
        Fir(c, Pine, -0.76f, -0.46f, 1.08f);
        Fir(c, Pine, 0.72f, -0.44f, 1.04f);
        c.Slab(Cream, 0.5f, -0.5f, 0.06f, 0.15f);
        c.Arch(Red, 0.5f, -0.37f, 0.13f);
        c.Spot(Snow, 0.44f, -0.33f, 0.02f).Repeat(3, (dot, i) => dot.At(0.06f * i, i % 2 * 0.045f));
    }

    private static void MountainBase(Collage c)
    {
        Mountain(c, Color.Hex(0x9db2e8), 0.02f, top: 0.42f);
        Mountain(c, Color.Hex(0x5a68b8), -0.58f, top: 0.52f);
        Mountain(c, Color.Hex(0x6f7cc8), 0.66f, top: 0.4f);
        c.Oval(Color.Hex(0xbcd2f7), 0, -0.78f, 1.5f, 0.44f).Gradient(White);
        c.Arch(Steel, -0.6f, -0.44f, 0.24f);
        c.Arch(Charcoal, -0.6f, -0.44f, 0.18f);
        // The upper stripe ends 0.12 above the arch's foot, where the dark opening still reaches
        // 0.13 to each side, which is half the stripe's width.
        c.Slab(Orange, -0.6f, -0.41f, 0.26f, 0.03f).Row(2, y: 0.06f);
        c.Stroke(Charcoal, (-0.1f, 0.02f, 0.007f), (1.1f, 0.36f, 0.007f));
        // At x = 0.58 the cable is at about 0.21, so the hanger's top at 0.22 meets it, and its
        // lower end dips into the cabin.
        c.Slab(Charcoal, 0.58f, 0.08f, 0.018f, 0.14f);
        c.Slab(Red, 0.58f, -0.1f, 0.25f, 0.19f).Gradient(Coral);
        c.Slab(Cream, 0.505f, -0.01f, 0.055f, 0.07f).Row(3, x: 0.075f);
        // Strewn last, so that the flakes fall in front of the whole view.
        c.Strew(White, 60, 0.012f);
    }

    private static void UndergroundBase(Collage c)
    {
        var rock = Color.Hex(0x5a3340);
        c.Peak(rock, -1, -0.4f, 0.3f, 0.6f).Repeat(9, (spire, i) => spire.At(0.25f * i, -0.12f * (i % 3)));
        c.Slab(Gold, -0.56f, -0.45f, 0.13f, 1.2f).Gradient(Red);
        c.Band(Red, -Collage.Edge, -0.42f).Gradient(Gold);
        c.Band(Bark, 0.7f, Collage.Edge);
        // A negative height makes the peaks hang. They are shifted only upward, by 0, 0.18 and
        // 0.09 in turn, so no gap opens under the ceiling's edge at 0.7.
        c.Peak(Leather, -0.96f, 0.71f, 0.24f, -0.5f)
            .Gradient(Bark)
            .Repeat(10, (icicle, i) => icicle.At(0.21f * i, 0.09f * (i * 2 % 3)));
        c.Oval(Bark, 0.75f, -0.55f, 0.55f, 0.24f);
        c.Oval(Bark, -0.95f, -0.5f, 0.35f, 0.24f);
        VaultDoor(c, 0.64f, -0.08f);
        // The height is not a length: the tip lies at height - 0.38, so 0.55 gives 0.17. The
        // tallest comes last and stands in front.
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-0.86f, 0.4f), (-0.68f, 0.3f), (-0.77f, 0.55f)])
            c.Cut(Violet, (x, -0.42f), (x + 0.06f, height - 0.5f), (x, height - 0.38f), (x - 0.06f, height - 0.5f))
                .Gradient(Aqua);
        c.Strew(Gold, 24, 0.009f);
    }

    private static void Squid(Collage c)
    {
        c.Peak(Color.Hex(0x1a7fc4), -0.5f, -0.3f, 0.26f, 1.4f).Gradient(Color.Hex(0x6fdcf0)).Row(3, x: 0.45f);
        c.Oval(Color.Hex(0x2c6f9c), 0, -0.8f, 1.5f, 0.45f).Gradient(Sand);
        c.Arch(Aqua, 0.62f, -0.36f, 0.28f).Gradient(Snow);
        c.Arch(Teal, 0.62f, -0.36f, 0.245f).Gradient(Aqua);
        c.Slab(Gold, 0.62f, -0.47f, 0.6f, 0.12f).Shade();
        c.Spot(Navy, 0.44f, -0.41f, 0.032f).Row(4, x: 0.12f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.5f, 0.36f), (0.72f, 0.24f), (0.54f, 0.1f)])
        {
            c.Cut(Orange, (x + 0.04f, y), (x + 0.13f, y + 0.05f), (x + 0.13f, y - 0.05f));
            c.Oval(Gold, x, y, 0.075f, 0.047f);
            c.Spot(Ink, x - 0.035f, y + 0.01f, 0.01f);
        }
        GiantSquid(c, -0.6f, 0.12f);
        c.Strew(Aqua.Lighter(0.5f), 26, 0.017f);
    }

    private static void GiantSquid(Collage c, float x, float y)
    {
        // The arms are drawn before the body, which hides their roots. The shifts of 0.03, -0.03
        // and 0.03 make them wave, and the outer ones are darker.
        for (var arm = -2; arm <= 2; arm++)
            c.Stroke(
                Pink.Darker(0.08f * Math.Abs(arm)),
                (x + 0.04f * arm, y, 0.035f),
                (x + 0.075f * arm + 0.03f, y - 0.2f, 0.03f),
                (x + 0.07f * arm - 0.03f, y - 0.38f, 0.02f),
                (x + 0.11f * arm + 0.03f, y - 0.52f, 0)
            );
        c.Peak(Coral, x, y + 0.22f, 0.36f, 0.2f);
        c.Oval(Pink, x, y + 0.13f, 0.135f, 0.24f).Gradient(Coral);
        c.Spot(Snow, x - 0.065f, y + 0.02f, 0.052f).Row(2, x: 0.13f);
        // The step is that of the whites, but the start is 0.015 further right, so both eyes look
        // to the right.
        c.Spot(Ink, x - 0.05f, y + 0.015f, 0.026f).Row(2, x: 0.13f);
    }

    private static void VaultDoor(Collage c, float x, float y)
    {
        c.Spot(Charcoal, x, y, 0.31f);
        c.Spot(Gold, x, y, 0.28f);
        c.Spot(Slate, x, y, 0.24f).Gradient(Silver);
        // Each bar is centred on the origin, so three of them 60 degrees apart make six spokes,
        // and At then moves the finished star.
        c.Slab(Charcoal, 0, -0.18f, 0.035f, 0.36f).Repeat(3, (spoke, i) => spoke.Turn(z: 60 * i)).At(x, y);
        c.Spot(Red, x, y, 0.06f);
    }

    private static void Mountain(Collage c, Color rock, float x, float top)
    {
        c.Peak(rock.Darker(0.2f), x, top - 1.1f, 1.3f, 1.1f).Gradient(rock);
        // The outer corners lie on the slopes: 0.34 below the top the peak is 1.3 * 0.34 / 1.1,
        // about 0.4, wide. A peak of other proportions needs another cap.
        c.Cut(White, (0, 0), (-0.2f, -0.34f), (-0.08f, -0.27f), (0, -0.37f), (0.09f, -0.26f), (0.2f, -0.34f))
            .At(x, top);
    }

    private static void Fir(Collage c, Color needles, float x, float bottom, float height)
    {
        c.Slab(needles.Darker(0.5f), x, bottom, 0.07f * height, 0.2f * height);
        // A tier is 0.42 of the height and starts 0.22 above the last, so they overlap, and the
        // third ends at 0.58 + 0.42, the full height.
        for (var tier = 0; tier < 3; tier++)
            c.Peak(
                    needles.Darker(0.18f),
                    x,
                    bottom + height * (0.14f + 0.22f * tier),
                    height * (0.52f - 0.11f * tier),
                    height * 0.42f
                )
                .Gradient(needles.Lighter(0.2f));
    }

    private static void Palm(Collage c, Color trunk, Color leaves, float x, float bottom, float lean, float height)
    {
        var (crownX, crownY) = (x + lean, bottom + height);
        c.Stroke(trunk, (x, bottom, 0.04f), (x + lean * 0.2f, bottom + height / 2, 0.03f), (crownX, crownY, 0.022f));
        // MirrorX comes before At, so the leaves are mirrored about the crown and not about the
        // middle of the view. The raised middle point makes them arch.
        foreach (var (reach, rise) in (ReadOnlySpan<(float, float)>)[(0.2f, -0.17f), (0.31f, -0.02f), (0.2f, 0.15f)])
            c.Stroke(leaves, (0, 0, 0.012f), (reach * 0.55f, rise * 0.5f + 0.06f, 0.04f), (reach, rise, 0))
                .MirrorX()
                .At(crownX, crownY);
    }
}
