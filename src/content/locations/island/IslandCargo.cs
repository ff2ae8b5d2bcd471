/*
 * Models the smugglers' goods, their boat and the stalls and hut they put up, with the ground at y
 * = 0 and fronts facing negative z. Case, Parrot and Keg are parts used again: Case in both crate
 * models, Parrot on top of CrateStack, and Keg in Barrels and KegRack. Many offsets are worked out
 * from the size of the part beneath, so a change to one of these parts means checking the models
 * that stack or lay it. Repeated pieces get their place, and often their colour, from their index.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Island;

/// <summary>What the smugglers have brought ashore, and built there.</summary>
internal static class IslandCargo
{
    private static readonly Color Thatch = Color.Hex(0xE8BE72);

    private static readonly Model Case = new(m =>
    {
        m.Block(Wood, 0.8f, 0.6f, 0.8f).Shade().On();
        // The straps are 0.02 taller and 0.03 deeper than the box, so they stand out from its top,
        // front and back.
        m.Block(Leather, 0.1f, 0.62f, 0.83f).On(0.28f).MirrorX();
    });

    private static readonly Model Parrot = new(m =>
    {
        // Each point is x, y, z and a radius. The radius is 0 at both ends, which closes the body
        // in points at the tail and the head.
        m.Tube(
            Red,
            [(0.2f, -0.1f, 0, 0), (0.04f, 0.12f, 0, 0.1f), (-0.02f, 0.3f, 0, 0.08f), (-0.02f, 0.38f, 0, 0)],
            sides: 5
        );
        m.Cone(Blue, 0.07f, 0.26f, sides: 4).Turn(z: 210).At(0.09f, 0.08f, -0.07f);
        m.Cone(Gold, 0.045f, 0.12f, sides: 4).Turn(z: 105).At(-0.13f, 0.28f);
    });

    public static Model Keg { get; } =
        new(m =>
        {
            m.Lathe(Leather, [(0.23f, 0), (0.3f, 0.35f), (0.23f, 0.7f)], sides: 8).Gradient(Cardboard);
            // The staves here have radii of 0.276 and 0.258, so the hoop stands 0.014 proud. The
            // next hoop is its mirror image about the keg's middle at 0.35; reshape the staves and
            // both need new radii.
            m.Lathe(Slate, [(0.29f, 0.47f), (0.272f, 0.56f)], sides: 8);
            m.Lathe(Slate, [(0.272f, 0.14f), (0.29f, 0.23f)], sides: 8);
            // Set 0.02 below the rim, where the staves are about as wide as this disc.
            m.Disc(Wood, 0.235f, sides: 8).At(y: 0.68f);
        });

    public static Model Jar { get; } =
        new(m =>
        {
            m.Lathe(
                    Coral.Darker(0.15f),
                    [(0.15f, 0), (0.3f, 0.3f), (0.26f, 0.46f), (0.12f, 0.58f), (0.18f, 0.7f)],
                    sides: 8
                )
                .Shade();
            // Follows the jar's shoulder about 0.01 outside it, so the band is not buried in the
            // clay.
            m.Lathe(Cream, [(0.305f, 0.32f), (0.28f, 0.42f)], sides: 8);
            // The neck is 0.17 wide from its centre at this height, so the disc just fills the
            // mouth.
            m.Disc(Bark, 0.17f, sides: 8).At(y: 0.68f);
        });

    public static Model Barrels { get; } =
        new(m =>
        {
            // The kegs have radii of 0.345 and 0.24 and stand 0.57 apart, so they just touch.
            m.Add(Keg).Scale(1.15f).At(-0.15f, 0, 0.15f);
            m.Add(Keg).Scale(0.8f).At(0.26f, 0, -0.24f);
        });

    public static Model Cannon { get; } =
        new(m =>
        {
            m.Block(Red.Darker(0.25f), 0.7f, 0.3f, 0.44f).Shade().On(y: 0.1f);
            // Turned to lie along z, one cylinder 0.62 long passes through the carriage, 0.44
            // deep, and shows as a wheel on either side. Its height equals its radius, so it rests
            // on the ground.
            m.Cylinder(Wood, 0.19f, 0.62f, sides: 7).Turn(x: 90).At(0.22f, 0.19f).MirrorX();
            // The barrel is built upright about its own middle, so the tilt pivots there, and then
            // the whole gun is lifted onto the carriage.
            m.Group(gun =>
                {
                    gun.Lathe(Charcoal, [(0, -0.45f), (0.21f, -0.33f), (0.14f, 0.45f)], sides: 8).Gradient(Slate);
                    gun.Cylinder(Gold, 0.175f, 0.09f, sides: 8).At(y: 0.46f);
                    // The ring ends at 0.505, so the dark bore lies just beyond it.
                    gun.Disc(Ink, 0.12f, sides: 8).At(y: 0.51f);
                })
                .Turn(y: -25, z: 72)
                .At(y: 0.56f);
        });

    public static Model FruitCrate { get; } =
        new(m =>
        {
            m.Add(Case);
            // Each fruit is moved towards a corner and then turned by quarters, so four colours
            // fill four corners; a fifth would land on the first.
            foreach (var (i, color) in new[] { Orange, Lime, Orange, Coral }.Index())
                m.Dome(color, 0.17f, 0.22f, sides: 6).At(0.17f, 0.6f, 0.17f).Turn(y: i * 90);
        });

    public static Model CrateStack { get; } =
        new(m =>
        {
            m.Add(Case).Scale(1.12f);
            // The lower case is 0.67 tall after scaling, so this one rests on its lid.
            m.Add(Case).Scale(0.75f).Turn(y: 25).At(y: 0.68f);
            // The upper case ends at about 1.14. The tail hangs 0.1 below the parrot's origin,
            // down past the edge of the lid.
            m.Add(Parrot).At(0.1f, 1.15f, -0.1f);
        });

    public static Model Idol { get; } =
        new(m =>
        {
            m.Block(IslandShell.Stone, 0.9f, 0.2f, 0.9f).Shade().On();
            m.Box(Cocoa, 0.68f, 1, 0.6f, 0.1f).Shade().On(y: 0.2f);
            m.Block(Teal, 0.72f, 0.12f, 0.66f).At(y: 1.02f);
            // The body's front is at -0.3; the white of the eye goes to -0.31 and the pupil to
            // -0.32, so each layer shows over the last.
            m.Disc(Cream, 0.12f, sides: 6).Glow(0.4f).Turn(x: -90).At(0.15f, 0.8f, -0.31f).MirrorX();
            m.Panel(Ink, 0.09f, 0.09f).At(0.15f, 0.8f, -0.32f).MirrorX();
            m.Panel(Bark, 0.46f, 0.24f).At(0, 0.47f, -0.31f);
            m.Panel(Cream, 0.09f, 0.12f).Glow(0.4f).Row(3, x: 0.13f).At(-0.13f, 0.52f, -0.32f);
            // Stood on its base first, so each plume turns about its foot. The five fan out at
            // -52, -26, 0, 26 and 52 degrees, and the lift to 1.08 puts them on top of the
            // headband.
            m.Cone(Coral, 0.1f, 0.5f, sides: 4)
                .On()
                .Repeat(5, (plume, i) => plume.Paint(i % 2 == 0 ? Coral : Leaf).Turn(z: i * 26 - 52))
                .At(y: 1.08f);
        });

    public static Model Torch { get; } =
        new(m =>
        {
            m.Boulder(IslandShell.Stone, 0.3f, 0.3f);
            m.Cylinder(Wood, 0.055f, 0.9f, sides: 5).On();
            // The cup begins 0.1 below the top of the pole and ends at 1.02, so the flame at 1
            // starts just inside its rim.
            m.Cone(Leather, 0.07f, 0.22f, top: 0.17f, sides: 6).On(y: 0.8f);
            m.Flame(0.45f).At(y: 1);
        });

    public static Model Rowboat { get; } =
        new(m =>
        {
            // The hull is a round bowl stretched along x to about 1.98 by 0.92. A quarter turn is
            // two and a half of its ten sides, so it swaps corners and flats at the bow and stern,
            // and it has to come before the stretch.
            m.Group(hull =>
                {
                    hull.Lathe(Blue, [(0.3f, 0), (0.44f, 0.4f)], sides: 10).Gradient(Sky);
                    hull.Lathe(Snow, [(0.44f, 0.4f), (0.46f, 0.52f), (0.38f, 0.52f)], sides: 10);
                    // Runs from the rim's inner edge down to a floor at 0.22. The three profiles
                    // share their end points, so the outside, rim and inside join without gaps.
                    hull.Lathe(Wood, [(0.38f, 0.52f), (0.3f, 0.22f), (0, 0.22f)], sides: 10).Shade();
                })
                .Turn(y: 90)
                .Scale(2.15f, 1, 1);
            m.Block(Leather, 0.2f, 0.05f, 0.7f).At(0.32f, 0.46f).MirrorX();
            // The oar's shaft keeps a radius of 0.025 and then widens to 0.07 at the blade.
            m.Tube(
                Cream,
                [(-0.6f, 0.55f, 0.2f, 0.025f), (0.4f, 0.57f, -0.2f, 0.025f), (0.75f, 0.58f, -0.34f, 0.07f)],
                sides: 4
            );
        });

    public static Model KegRack { get; } =
        new(m =>
        {
            m.Block(Bark, 1.9f, 0.14f, 0.6f).On();
            // Laid on its side, a keg reaches 0.7 along z, so 0.35 centres it. Its belly sinks
            // 0.06 into the plank while its narrow ends stay just above, and steps of 0.62 leave
            // 0.02 between kegs.
            m.Add(Keg).Turn(x: -90).Row(3, x: 0.62f).At(-0.62f, 0.38f, 0.35f);
        });

    public static Model FishRack { get; } =
        new(m =>
        {
            m.Block(Teal.Darker(0.2f), 1.8f, 0.4f, 0.7f).Shade().On();
            m.Tile(Cream, 1.64f, 0.54f).At(y: 0.41f);
            m.Rod(Leather, 0.05f, (0.85f, 0, 0.1f), (0.85f, 1.2f, 0.1f), sides: 4).MirrorX();
            m.Rod(Wood, 0.04f, (-0.95f, 1.12f, 0.1f), (0.95f, 1.12f, 0.1f), sides: 4);
            // Drawn tail up from y = 0, so the lift to 1.1 hangs each fish by its tail at the rod.
            // The noses reach down to 0.55, clear of the tray at 0.41.
            m.Extrude(
                    Sky,
                    0.06f,
                    [
                        (0, -0.55f),
                        (0.13f, -0.34f),
                        (0.03f, -0.12f),
                        (0.1f, 0),
                        (-0.1f, 0),
                        (-0.03f, -0.12f),
                        (-0.13f, -0.34f),
                    ]
                )
                .Repeat(4, (fish, i) => fish.Paint(i % 2 == 0 ? Sky : Coral).At(i * 0.38f - 0.57f, 1.1f, 0.04f));
        });

    public static Model Stall { get; } =
        new(m =>
        {
            m.Block(Wood, 1.8f, 0.5f, 0.8f).Shade().On();
            m.Rod(Leather, 0.045f, (0.85f, 0, 0.3f), (0.85f, 1.25f, 0.3f), sides: 4).MirrorX();
            // Six stripes, each as wide as its step of 0.32, make an awning 1.92 across without
            // gaps. The tilt comes after the repeat, so they slope as one sheet.
            m.Block(Snow, 0.32f, 0.04f, 0.6f)
                .Repeat(6, (stripe, i) => stripe.Paint(i % 2 == 0 ? Snow : Coral).At(i * 0.32f - 0.8f))
                .Turn(x: -18)
                .At(0, 1.22f, 0.16f);
            m.Lathe(Pine, [(0.09f, 0), (0.09f, 0.17f), (0.03f, 0.24f), (0.03f, 0.34f)], sides: 5)
                .Row(3, x: 0.24f)
                .At(-0.6f, 0.5f, -0.22f);
            m.Dome(Orange, 0.15f, 0.22f, sides: 6).Row(2, x: 0.32f).At(0.28f, 0.5f, -0.2f);
        });

    public static Model Hut { get; } =
        new(m =>
        {
            m.Block(Leather, 1.9f, 0.14f, 1.9f).On();
            m.Block(Teal, 1.6f, 0.9f, 1.6f).Shade().On(y: 0.14f);
            m.Panel(Ink, 0.46f, 0.66f).On(-0.25f, 0.14f, -0.81f);
            m.Panel(Cream, 0.36f, 0.3f).Glow(0.6f).At(0.4f, 0.52f, -0.81f);
            // A single post is put on one corner of the walls and then copied round to the other
            // three.
            m.Block(Wood, 0.13f, 0.9f, 0.13f).On(0.8f, 0.14f, 0.8f).Around(4);
            // The three tiers rise by 0.26 but are 0.36 tall, so each covers the top of the one
            // below. A turn of 18 degrees is half of one of the ten sides, which sets the corners
            // of one tier over the flats of the next. The lowest starts at 1, under the walls' top
            // of 1.04, so no gap shows.
            m.Cone(Thatch.Darker(0.3f), 1.06f, 0.42f, top: 0.55f, sides: 10)
                .Gradient(Thatch.Lighter(0.2f))
                .Faceted()
                .On()
                .Repeat(
                    3,
                    (tier, i) => tier.Scale(1 - i * 0.33f, 0.85f, 1 - i * 0.33f).Turn(y: i * 18).At(y: 1 + i * 0.26f)
                );
            // The roof ends at about 1.88, so the tuft starts slightly inside it and hides the
            // flat top.
            m.Tuft(Leather, 0.3f).At(y: 1.85f);
        });
}
