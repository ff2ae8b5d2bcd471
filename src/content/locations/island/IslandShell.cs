using static Skulker.Content.Locations.LocationKit;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Island;

/// <summary>The walls, rails and jetties of the cove.</summary>
internal static class IslandShell
{
    /// <summary>Rosier than real sand, so that a guard's yellow sight shows on it.</summary>
    public static readonly Color Beach = Color.Hex(0xD9AC8C);
    public static readonly Color Driftwood = Color.Hex(0xB07D5C);
    public static readonly Color Stone = Color.Hex(0x9A93AE);

    public static Model RopeRail { get; } =
        new(m =>
        {
            m.Cylinder(Leather, 0.08f, 0.66f, sides: 5).Gradient(Wood).On(0.5f).MirrorX();
            m.Tube(Cream, [(-0.5f, 0.55f, 0, 0.04f), (0, 0.4f, 0, 0.04f), (0.5f, 0.55f, 0, 0.04f)], sides: 4);
        });

    public static Model LifeRing { get; } =
        new(m =>
            m.Lathe(Snow, [(0.26f, 0), (0.19f, 0.09f), (0.12f, 0)], sides: 8, arc: 90)
                .Repeat(4, (quarter, i) => quarter.Paint(i % 2 == 0 ? Snow : Coral).Turn(y: i * 90 + 45))
                .Turn(x: -90)
                .At(0, 0.42f, -0.03f)
        );

    public static Model Vines { get; } =
        new(m =>
        {
            m.Boulder(Pine, 0.2f, 0.1f, Leaf)
                .Turn(x: -90)
                .Repeat(3, (leaves, i) => leaves.At(i * 0.22f - 0.22f, 0.62f - i % 2 * 0.2f));
            m.Disc(Pink, 0.07f, sides: 5).Glow(0.4f).Turn(x: -90).At(-0.2f, 0.6f, -0.12f).Row(2, x: 0.25f, y: -0.18f);
        });

    /// <summary>What is left of an old fort: coral stone, capped with loose blocks, some of them mossy.</summary>
    public static Model Rampart(float width, float depth) =>
        new(m =>
        {
            const float Footing = 0.5f;
            const float MossyFrom = 0.8f;
            m.Block(Stone.Darker(0.3f), width, Footing, depth).Gradient(Stone).On();
            foreach (var (place, variety) in Outdoors.Rim(width, depth))
            {
                // Where walls overlap, the bigger of two blocks swallows the other whole.
                var side = 0.45f + variety * 0.08f;
                m.Block(Stone.Darker(0.1f), side, WallHeight - Footing - 0.14f + variety * 0.2f, side)
                    .Gradient(variety > MossyFrom ? Leaf.Lighter(0.2f) : Stone.Lighter(0.15f + variety * 0.4f))
                    .Taper(0.84f)
                    .On(place.X, Footing, place.Z);
            }
        });

    /// <summary>The side of a jetty: a beam on piles, each in a ring of foam.</summary>
    public static Model Piles(float length) =>
        new(m =>
        {
            var count = Math.Max(1, (int)(length / 1.5f));
            m.Panel(IslandSea.Deep.Darker(0.45f), length, -IslandSea.Level).At(y: IslandSea.Level / 2);
            m.Block(Leather, length, 0.16f, 0.1f).At(y: -0.045f);
            m.Group(pile =>
                {
                    pile.Cylinder(Bark, 0.12f, 0.62f, sides: 6).Gradient(Wood).On(y: IslandSea.Level);
                    pile.Disc(Snow, 0.22f, sides: 6).Glow(0.5f).At(y: PitLevel + 0.05f);
                })
                .Row(count, x: length / count)
                .At((length / count - length) / 2, 0, -0.1f);
        });
}
