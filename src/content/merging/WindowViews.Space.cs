/*
 * Draws two window views of space on a Collage, from the back to the front, since later shapes
 * cover earlier ones. Tilted things are first drawn round the origin, then turned and moved into
 * place. RingedPlanet serves SpaceShip, and no state is kept between calls.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

// The views from beyond the sky.
public static partial class WindowViews
{
    private static void SpaceShip(Collage c)
    {
        c.Band(Color.Hex(0x1a1050), -Collage.Edge, -0.44f).Gradient(Color.Hex(0x5a23a0));
        c.Strew(Snow, 80, 0.01f);
        RingedPlanet(c, 0.6f, 0.2f);
        c.Spot(Teal, 0.56f, -0.36f, 0.07f).Gradient(Aqua);

        // Drawn upright round the origin, then sent on its way.
        Shape[] rocket =
        [
            c.Peak(Red, 0, -0.26f, 0.16f, -0.34f).Gradient(Lemon),
            c.Cut(Red, (0, 0.08f), (0.22f, -0.2f), (0.22f, -0.34f), (0, -0.2f), (-0.22f, -0.34f), (-0.22f, -0.2f)),
            c.Oval(Steel, 0, 0.02f, 0.125f, 0.32f).Gradient(White),
            c.Peak(Red, 0, 0.22f, 0.2f, 0.19f),
            c.Spot(Navy, 0, 0.08f, 0.07f),
            c.Spot(Aqua, 0, 0.08f, 0.048f),
        ];
        // Turn works round the origin, so it must come before At; the other way round, the rocket
        // would swing about the middle of the view.
        foreach (var piece in rocket)
            piece.Turn(z: -18).At(-0.6f, 0.14f);
    }

    private static void SpaceBase(Collage c)
    {
        c.Strew(Snow, 50, 0.01f, above: -0.2f);
        c.Spot(Navy, 0.52f, 0.33f, 0.23f);
        c.Spot(Blue, 0.52f, 0.33f, 0.2f).Gradient(Sky);
        c.Oval(Lime, 0.46f, 0.39f, 0.09f, 0.06f, tilt: 30);
        c.Oval(Leaf, 0.59f, 0.26f, 0.055f, 0.09f, tilt: -25);
        c.Peak(Color.Hex(0x7a3848), -0.9f, -0.2f, 0.5f, 0.22f).Row(6, x: 0.38f);
        c.Band(Color.Hex(0x9a3f38), -Collage.Edge, -0.14f).Gradient(Color.Hex(0xdb7a4a));
        c.Oval(Peach, 0.56f, -0.32f, 0.17f, 0.05f).Row(2, x: -1.1f, y: -0.18f);
        c.Oval(Color.Hex(0x7a3848), 0.56f, -0.31f, 0.14f, 0.033f).Row(2, x: -1.1f, y: -0.18f);
        c.Slab(Silver, -0.6f, 0, 0.025f, 0.3f);
        // The turn of 145 degrees makes the dish's flat side face up and to the right, toward the
        // red spot.
        c.Arch(Snow, 0, 0, 0.15f).Turn(z: 145).At(-0.56f, 0.4f).Shade();
        c.Spot(Red, -0.51f, 0.47f, 0.025f);
        c.Arch(Snow, -0.6f, -0.2f, 0.3f);
        c.Arch(Blue, -0.6f, -0.2f, 0.265f).Gradient(Aqua);
        c.Arch(Snow, -0.6f, -0.2f, 0.15f, hole: 0.13f);
        c.Slab(Orange, -0.6f, -0.29f, 0.66f, 0.1f).Shade();
        c.Slab(Lemon, -0.82f, -0.26f, 0.06f, 0.04f).Row(5, x: 0.11f);
    }

    private static void RingedPlanet(Collage c, float x, float y)
    {
        // The far half of the ring goes under the planet and the near half, turned by 180 degrees,
        // over it. Each half is flattened before it is tilted, or the squeeze would skew it.
        Ring();
        c.Spot(Pink, x, y, 0.21f).Gradient(Gold);
        Ring(turn: 180);

        void Ring(float turn = 0) =>
            c.Arch(Cream, 0, 0, 0.38f, hole: 0.28f).Scale(1, 0.28f, 1).Turn(z: 20 + turn).At(x, y);
    }
}
