/*
 * Draws three window views as flat shapes laid on a Collage. Later shapes cover earlier ones, so
 * each view works from the sky to the foreground, and a change of order changes what is hidden.
 * Tower, Skyline and WaterTower draw the parts of a city from positions and colours, and nothing
 * is kept between calls.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

// The three views of a city: by day, by night, and at sunset by the sea.
public static partial class WindowViews
{
    private static void Office(Collage c)
    {
        Cloud(c, White, -0.3f, 0.72f, 0.11f);
        Cloud(c, White, 0.2f, 0.36f, 0.09f);
        Skyline(c, Color.Hex(0x9fcdf7), 0.15f);
        Tower(c, Color.Hex(0x5f8fe8), Color.Hex(0xd6f3ff), -0.86f, 0.3f, 0.1f);
        Tower(c, Snow, Blue, -0.56f, 0.3f, 0.42f);
        Tower(c, Coral, Cream, 0.42f, 0.22f, 0.05f);
        Tower(c, Navy.Lighter(0.15f), Aqua, 0.7f, 0.38f, 0.36f);
        // Repeats the x, width and top of the tower before it, so that the roof fits; change them
        // together.
        c.Peak(Navy, 0.7f, 0.36f, 0.38f, 0.16f);
        c.Band(Pine, -Collage.Edge, -0.6f).Gradient(Leaf);
        c.Spot(Leaf, -0.9f, -0.56f, 0.12f).Gradient(Lime).Row(10, x: 0.2f);
    }

    private static void Roof(Collage c)
    {
        c.Strew(Cream, 46, 0.011f, above: 0);
        c.Spot(Color.Hex(0x4a48a8), 0.5f, 0.36f, 0.27f);
        c.Spot(Cream, 0.5f, 0.36f, 0.21f);
        c.Spot(Sand, 0.44f, 0.42f, 0.045f);
        c.Spot(Sand, 0.58f, 0.29f, 0.032f);
        Skyline(c, Color.Hex(0x3d3490), 0.1f);
        Tower(c, Color.Hex(0x262466), Gold, 0.52f, 0.3f, -0.04f);
        Tower(c, Color.Hex(0x1e1c55), Lemon, 0.86f, 0.3f, 0.14f);
        WaterTower(c, -0.62f, 0.06f);
        c.Band(Color.Hex(0x8f3f4a), -Collage.Edge, -0.42f).Shade(0.5f);
        // The second Row copies the whole course of 12 bricks, each copy 0.1 lower and 0.06 to the
        // left, so the joints do not line up.
        c.Slab(Color.Hex(0xb85c58), -1, -0.52f, 0.13f, 0.05f).Row(12, x: 0.19f).Row(4, x: -0.06f, y: -0.1f);
        // Covers the feet of the water tower, which end at -0.4.
        c.Band(Steel, -0.43f, -0.37f);
    }

    private static void OfficeMiami(Collage c)
    {
        c.Spot(Pink, 0, 0.1f, 0.56f).Gradient(Lemon);
        c.Band(Color.Hex(0xff8f8a), -0.03f, 0.01f).Row(3, y: 0.1f);
        c.Band(Color.Hex(0x5b2fb0), -Collage.Edge, -0.2f).Gradient(Color.Hex(0x27d3e0));
        c.Slab(Pink.Lighter(0.5f), -0.5f, -0.3f, 0.4f, 0.018f).Row(4, x: 0.04f, y: -0.1f);
        Tower(c, Color.Hex(0x7af0dc), Plum, 0.88f, 0.24f, 0.05f);
        Tower(c, Color.Hex(0xffd9ec), Pink, 0.62f, 0.3f, 0.26f);
        c.Slab(Aqua, 0.62f, 0.26f, 0.22f, 0.06f);
        c.Slab(Snow, 0.62f, 0.32f, 0.11f, 0.08f);
        var dusk = Color.Hex(0x35166b);
        Palm(c, dusk, dusk, -0.8f, -0.7f, lean: 0.18f, height: 1.04f);
        Palm(c, dusk, dusk, -0.62f, -0.9f, lean: 0.1f, height: 0.8f);
    }

    private static void WaterTower(Collage c, float x, float bottom)
    {
        const float Ground = -0.4f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            c.Stroke(Ink, (x + 0.13f * side, bottom, 0.016f), (x + 0.18f * side, Ground, 0.016f));
            c.Stroke(Ink, (x + 0.13f * side, bottom, 0.009f), (x - 0.18f * side, Ground, 0.009f));
        }
        c.Slab(Leather, x, bottom, 0.34f, 0.3f).Gradient(Wood);
        c.Slab(Bark, x, bottom + 0.06f, 0.35f, 0.02f).Row(2, y: 0.15f);
        c.Peak(Red, x, bottom + 0.3f, 0.42f, 0.15f).Gradient(Coral);
    }

    private static void Tower(Collage c, Color wall, Color panes, float x, float width, float top)
    {
        const float Pitch = 0.085f;
        const float Storey = 0.11f;
        c.Slab(wall.Darker(0.2f), x, -1, width, top + 1).Gradient(wall);
        // A width of 0.3 gives 3.2 and so 3 columns, 0.22 gives 2, and anything below about 0.11
        // gives none.
        var columns = (int)(width / Pitch - 0.3f);
        // Storeys are counted so that no pane goes below -0.8: a top of 0.1 gives 8, the last at
        // -0.78.
        c.Slab(panes, x - (columns - 1) * Pitch / 2, top - Storey, 0.05f, 0.06f)
            .Row(columns, x: Pitch)
            .Row((int)((top + 0.8f) / Storey), y: -Storey);
    }

    /// <summary>
    /// The drops run 0, 3, 1, 4, 2 and over again, times 0.07. A block's foot is lifted along with
    /// its roof, so the view has to cover the ground in front.
    /// </summary>
    private static void Skyline(Collage c, Color color, float top) =>
        c.Slab(color, -1.02f, -1, 0.17f, 1).Repeat(13, (block, i) => block.At(0.17f * i, top - 0.07f * (i * 3 % 5)));
}
