/*
 * Builds the machines, apparatus, crystals and growths of the underground location as static
 * models, which UndergroundKit sorts into its lists by size and use. Every model hands its
 * constructor a lambda that places simple shapes through a Modeller, and the calls chained on a
 * shape take effect in order, so a Turn after an At swings the shape round the origin. Cart and
 * Bit return a Shape that their caller can still move, while Crystal and Lantern return finished
 * models. The side at -z serves as the front for dials, panels and labels.
 */
using static Skulker.Content.Locations.Underground.MineShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Underground;

/// <summary>The miners' machines, the scientists' apparatus, and what grows in the dark.</summary>
public static class MineGear
{
    /// <summary>
    /// Static initialisers run from top to bottom, so standing above Borer and DrillRig means this
    /// colour is set before either of them is made.
    /// </summary>
    private static readonly Color Machine = Color.Hex(0xF09A38);

    public static Model OreCart { get; } = new(m => Cart(m, Rust, Teal, Aqua));

    public static Model OreTrain { get; } =
        new(m =>
        {
            // The cart's rim is 0.88 long, so centres at -0.49 and 0.49 leave a gap of 0.1 between
            // the two, which the charcoal coupling bridges.
            Cart(m, Steel, Violet, Orchid).At(-0.49f);
            Cart(m, Rust, Blue, Aqua).At(0.49f);
            m.Block(Charcoal, 0.4f, 0.06f, 0.08f).At(y: 0.2f);
        });

    public static Model Geode { get; } =
        new(m =>
        {
            m.Lathe(Basalt, [(0.38f, 0), (0.48f, 0.3f), (0.4f, 0.55f), (0.32f, 0.55f)], sides: 7)
                .Gradient(Sandstone)
                .Faceted();
            // The bowl starts at radius 0.32 and height 0.55, just where the shell's rim ends, and
            // falls to 0.3 in the middle. Both lathes need the same seven sides, or their corners
            // would not meet along the rim.
            m.Lathe(Violet, [(0.32f, 0.55f), (0, 0.3f)], sides: 7).Gradient(Orchid).Glow(0.8f);
            m.Shards(Violet, Orchid).Scale(0.7f, 0.5f, 0.7f).Glow(0.7f).At(y: 0.34f);
        });

    public static Model PowderKegs { get; } =
        new(m =>
        {
            m.Block(Beam, 0.84f, 0.5f, 0.74f).Shade().On();
            // The straps are 0.01 taller and 0.02 deeper than the crate, so their faces stand just
            // clear of its own and don't fight with them for the same depth.
            m.Block(Bark, 0.07f, 0.51f, 0.76f).On(0.32f).MirrorX();
            m.Panel(Cream, 0.2f, 0.2f).Turn(z: 45).At(0, 0.26f, -0.38f);
            // Row steps away from the first copy, so starting at z = -0.15 with a step of 0.15
            // centres the three sticks at -0.15, 0 and 0.15. With a radius of 0.075 they just
            // touch one another and rest in the lid at 0.5.
            m.Cylinder(Coral, 0.075f, 0.55f, sides: 5).Turn(z: 90).Row(3, z: 0.15f).At(0, 0.57f, -0.15f);
            m.Block(Charcoal, 0.1f, 0.17f, 0.47f).At(y: 0.58f);
        });

    public static Model ControlDesk { get; } =
        new(m =>
        {
            // The outline is a side view that falls 0.32 over 0.72, a slope of about 24 degrees,
            // and the quarter turn makes the low edge face -z. The group below is tilted by the
            // same 24 degrees and lifted to 0.675, a little above the slope's mid-height of 0.66;
            // change the outline and both numbers must follow.
            m.Extrude(Silver, 0.84f, [(-0.36f, 0), (0.36f, 0), (0.36f, 0.5f), (-0.36f, 0.82f)]).Shade().Turn(y: 90);
            m.Group(desk =>
                {
                    desk.Tile(Ink, 0.7f, 0.4f).At(z: 0.12f);
                    // The term i * 3 % 4 gives 0, 3, 2, 1, so the bars' lengths are scaled by 1,
                    // 2.8, 2.2 and 1.6 and look like an uneven reading rather than a staircase.
                    desk.Tile(Aqua, 0.1f, 0.1f)
                        .Glow()
                        .Repeat(
                            4,
                            (bar, i) => bar.Scale(1, 1, 1 + i * 3 % 4 * 0.6f).At(i * 0.15f - 0.22f, 0.01f, 0.12f)
                        );
                    desk.Tile(Pink, 0.12f, 0.1f)
                        .Repeat(3, (key, i) => key.Paint(i == 1 ? Gold : Pink).At(i * 0.22f - 0.22f, 0, -0.22f));
                })
                .Turn(x: -24)
                .At(y: 0.675f);
        });

    public static Model Amethyst { get; } = Crystal(Violet, Orchid);

    public static Model Aquamarine { get; } = Crystal(Blue, Aqua);

    /// <summary>
    /// The spires shrink by scales of 1, 0.7 and 0.4 and move out to 0.1, 0.22 and 0.34 before they
    /// turn by 0, 115 and 230 degrees. Turning last is what spreads them round the centre; turned
    /// first, they would all stand in one line along z.
    /// </summary>
    public static Model Stalagmite { get; } =
        new(m =>
            m.Crag(Basalt, [(0.42f, 0), (0.28f, 0.55f), (0.17f, 1), (0, 1.5f)], seed: 3, sides: 6)
                .Gradient(Tan)
                .Repeat(3, (spire, i) => spire.Scale(1 - i * 0.3f).At(z: 0.1f + i * 0.12f).Turn(y: i * 115))
        );

    public static Model SpecimenTank { get; } =
        new(m =>
        {
            m.Cone(Slate, 0.46f, 0.3f, top: 0.38f, sides: 7).Shade().On();
            m.Lathe(Teal, [(0.33f, 0.3f), (0.33f, 1.15f)], sides: 7).Gradient(Aqua).Glow(0.8f);
            // The lid begins at 1.12, below the glass's top at 1.15, so that no gap shows between
            // them.
            m.Lathe(Silver, [(0.39f, 1.12f), (0.39f, 1.24f), (0.16f, 1.38f), (0, 1.38f)], sides: 7);
            m.Disc(Snow, 0.14f, sides: 7).Turn(x: -90).Glow().At(0, 0.68f, -0.34f);
            // The dark disc lies 0.015 in front of the white one, or it would be hidden, and 0.02
            // off its centre.
            m.Disc(Plum, 0.07f, sides: 6).Turn(x: -90).At(0.02f, 0.68f, -0.355f);
            m.Block(Steel, 0.07f, 0.85f, 0.07f).On(0.35f, 0.3f).MirrorX();
        });

    public static Model Boiler { get; } =
        new(m =>
        {
            m.Lathe(Rust, [(0.42f, 0), (0.42f, 0.9f), (0.26f, 1.12f), (0, 1.16f)], sides: 7).Shade();
            // Two bands, at heights 0 and 0.8, with a radius 0.015 larger than the drum's. The
            // upper one ends at 0.88, just under the shoulder at 0.9, where the drum starts to
            // narrow.
            m.Lathe(Charcoal, [(0.435f, 0), (0.435f, 0.08f)], sides: 7).Row(2, y: 0.8f);
            m.Block(Charcoal, 0.4f, 0.32f, 0.12f).At(0, 0.3f, -0.39f);
            m.Panel(Gold, 0.07f, 0.2f).Glow().Row(3, x: 0.11f).At(-0.11f, 0.3f, -0.46f);
            m.Disc(Snow, 0.1f, sides: 7).Turn(x: -90).At(0, 0.64f, -0.43f);
            m.Cone(Slate, 0.1f, 0.38f, top: 0.14f, sides: 6).On(y: 1.1f);
        });

    public static Model Borer { get; } =
        new(m =>
        {
            m.Box(Charcoal, 1.15f, 0.3f, 0.84f, 0.13f).On(0.35f);
            m.Disc(Steel, 0.09f, sides: 6).Turn(x: -90).Row(3, x: 0.34f).At(0.01f, 0.15f, -0.43f);
            m.Box(Machine, 1.05f, 0.48f, 0.7f, 0.08f).Shade(0.2f).On(0.35f, 0.28f);
            m.Block(Sky, 0.42f, 0.26f, 0.5f).Gradient(Snow).Glow(0.4f).On(0.5f, 0.72f);
            // The quarter turn makes the bit point to -x. Its base at -0.17 is just inside the
            // hull's front at -0.175, and its tip reaches -0.99; the hull is set 0.35 toward +x so
            // that the whole machine stays roughly centred.
            Bit(m, 0.36f, 0.82f).Turn(z: 90).At(-0.17f, 0.48f);
        });

    public static Model Pipeline { get; } =
        new(m =>
        {
            m.Tube(
                    Teal,
                    [
                        (-0.75f, 0, 0, 0.22f),
                        (-0.75f, 0.35f, 0, 0.22f),
                        (-0.55f, 0.55f, 0, 0.22f),
                        (0.55f, 0.55f, 0, 0.22f),
                        (0.75f, 0.35f, 0, 0.22f),
                        (0.75f, 0, 0, 0.22f),
                    ],
                    sides: 7
                )
                .Shade();
            m.Cylinder(Silver, 0.28f, 0.1f, sides: 7).Turn(z: 90).At(0.36f, 0.55f).MirrorX();
            m.Block(Slate, 1.96f, 0.1f, 0.66f).On();
            // The post runs up through the pipe, whose top is at 0.77, and ends at 0.82 to carry
            // the valve wheel at 0.86.
            m.Block(Slate, 0.3f, 0.82f, 0.3f).On();
            m.Disc(Coral, 0.24f, hole: 0.16f, sides: 7).At(y: 0.86f);
            // Each tile spans the wheel from side to side, so two of them at right angles make
            // four spokes. Their 0.36 is a little more than the hole's 0.32, which joins them to
            // the ring.
            m.Tile(Coral, 0.36f, 0.06f).At(y: 0.86f).Repeat(2, (spoke, i) => spoke.Turn(y: i * 90));
        });

    public static Model LabBench { get; } =
        new(m =>
        {
            Color[] brews = [Pink, Aqua, Violet];
            m.Block(Steel, 1.76f, 0.56f, 0.66f).Shade().On();
            m.Block(Snow, 1.9f, 0.09f, 0.8f).At(y: 0.6f);
            m.Panel(Slate, 0.48f, 0.34f).Row(3, x: 0.56f).At(-0.56f, 0.3f, -0.34f);
            // The array's length sets how many flasks there are, so a new brew adds one, 0.32
            // further along x. Their z alternates between -0.1 and 0.1, and the bases sink 0.005
            // into the worktop, whose top is at 0.645.
            m.Lathe(Snow, [(0.15f, 0), (0.05f, 0.22f), (0.06f, 0.34f), (0, 0.34f)], sides: 6)
                .Repeat(
                    brews.Length,
                    (flask, i) =>
                        flask
                            .Paint(brews[i])
                            .Gradient(brews[i].Lighter(0.6f))
                            .At(i * 0.32f - 0.7f, 0.64f, i % 2 * 0.2f - 0.1f)
                )
                .Glow(0.7f);
            m.Cylinder(Charcoal, 0.24f, 0.06f, sides: 7).On(0.55f, 0.64f);
            m.Shard(Violet, Orchid, 0.12f, 0.42f).Glow(0.7f).At(0.55f, 0.68f);
        });

    public static Model Reactor { get; } =
        new(m =>
        {
            m.Lathe(Slate, [(0.96f, 0), (0.96f, 0.3f), (0.78f, 0.5f), (0, 0.5f)], sides: 7).Gradient(Steel).Faceted();
            // The colour is chosen by distance from the origin, so Paint comes before At, while
            // the disc is still centred there: white within 0.1 of the middle and teal beyond it.
            m.Disc(Aqua, 0.62f, sides: 7).Paint(p => p.Length() < 0.1f ? White : Teal).Glow().At(y: 0.51f);
            m.Shards(Violet, Orchid).Scale(1.4f, 1.15f, 1.4f).Glow(0.8f).At(y: 0.5f);
            // One coil is built at a corner and copied round the centre. Its corner is about 0.93
            // from the axis, inside the base's radius of 0.96, and the column starts at 0.2 so
            // that it is sunk into the sloping edge.
            m.Group(coil =>
                {
                    coil.Block(Silver, 0.2f, 0.9f, 0.2f).Shade().On(y: 0.2f);
                    coil.Block(Aqua, 0.24f, 0.12f, 0.24f).Glow().On(y: 1.02f);
                })
                .At(0.66f, 0, 0.66f)
                .Around(4);
        });

    public static Model DrillRig { get; } =
        new(m =>
        {
            m.Lathe(Basalt, [(0.92f, 0), (0.62f, 0.3f), (0.45f, 0.26f)], sides: 7).Gradient(Sandstone).Faceted();
            m.Disc(Orange, 0.48f, sides: 7).Glow().At(y: 0.27f);
            m.Rod(Machine, 0.08f, (0.8f, 0, 0.8f), (0.3f, 1.35f, 0.3f), sides: 4).Shade().Around(4);
            m.Block(Charcoal, 0.3f, 0.12f, 0.3f).On(0.8f, 0, 0.8f).Around(4);
            // Turned upside down, the bit hangs from the underside of the head at 1.15. Its length
            // of 1 brings the tip to 0.15, below the glowing disc at 0.27, so it appears to be
            // cutting into it.
            Bit(m, 0.34f, 1).Turn(x: 180).At(y: 1.15f);
            m.Box(Machine, 0.8f, 0.34f, 0.8f, 0.06f).At(y: 1.32f);
            m.Cylinder(Charcoal, 0.26f, 0.14f, sides: 7).On(y: 1.48f);
            m.Panel(Charcoal, 0.1f, 0.2f).Turn(z: -25).Row(3, x: 0.22f).At(-0.22f, 1.32f, -0.41f);
        });

    public static Model Glowcaps { get; } =
        new(m =>
            m.Group(mushroom =>
                {
                    mushroom.Lathe(Silver, [(0.1f, 0), (0.06f, 0.62f)], sides: 5).Shade();
                    mushroom
                        .Lathe(Blue, [(0.32f, 0.56f), (0.22f, 0.76f), (0, 0.82f)], sides: 7)
                        .Gradient(Aqua)
                        .Glow(0.75f);
                })
                .Repeat(3, (mushroom, i) => mushroom.Scale(1 - i * 0.27f).At(z: 0.1f + i * 0.11f).Turn(y: i * 120))
        );

    public static Model Sprouts { get; } =
        new(m =>
        {
            m.Lump(Sandstone.Darker(0.15f), 0.34f, 0.22f, seed: 2);
            m.Shards(Pink.Darker(0.1f), Orchid).Scale(0.9f).Glow(0.7f).At(y: 0.08f);
        });

    public static Model LampPost { get; } =
        new(m =>
        {
            m.Lump(Sandstone.Darker(0.15f), 0.3f, 0.24f, seed: 5);
            m.Block(Beam, 0.11f, 1.2f, 0.11f).Shade().On(-0.1f);
            m.Block(Beam, 0.5f, 0.09f, 0.09f).At(0.06f, 1.14f);
            // The lantern's cap ends 0.25 above its centre, so at 0.86 it reaches 1.11 and just
            // enters the arm, whose underside is at 1.095.
            m.Add(Lantern).At(0.22f, 0.86f);
        });

    public static Model PitProps { get; } =
        new(m =>
        {
            m.Block(Beam, 0.12f, 0.74f, 0.14f).Shade().On(0.36f, 0, -0.06f).MirrorX();
            m.Block(Beam, 0.96f, 0.13f, 0.2f).At(0, 0.78f, -0.07f);
            m.Add(Lantern).Scale(0.8f).At(0, 0.42f, -0.14f);
        });

    public static Model Vein { get; } =
        new(m => m.Shards(Teal, Aqua).Scale(0.55f).Glow(0.75f).Turn(x: -22).At(z: -0.02f));

    public static Model Pickaxe { get; } =
        new(m =>
            m.Group(pick =>
                {
                    pick.Block(Beam, 0.05f, 0.56f, 0.05f).On();
                    // The middle of the lower edge is raised to 0.5 and that of the upper edge to
                    // 0.6, which bends the head into a shallow arch. The handle, 0.56 tall, ends
                    // inside it.
                    pick.Extrude(Silver, 0.05f, [(-0.26f, 0.42f), (0, 0.5f), (0.26f, 0.42f), (0, 0.6f)]);
                })
                .Turn(x: 10, z: 12)
                .At(z: -0.18f)
        );

    /// <summary>
    /// Computed on each read, not stored, so the models above can use it whatever the order of
    /// static initialisation; every read makes a new model. It is centred on its glass, not stood
    /// on the ground, so callers place it by that centre.
    /// </summary>
    private static Model Lantern =>
        new(m =>
        {
            m.Block(Lamplight, 0.18f, 0.22f, 0.18f).Glow();
            m.Cone(Charcoal, 0.13f, 0.14f, sides: 4).Turn(y: 45).On(y: 0.11f);
        });

    private static Model Crystal(Color foot, Color tip) =>
        new(m =>
        {
            m.Lump(Basalt, 0.48f, 0.32f, seed: 1).Gradient(Sandstone);
            m.Shards(foot, tip).Scale(1.3f, 1.38f, 1.3f).Glow(0.4f).At(y: 0.1f);
        });

    /// <summary>
    /// Returns the whole cart as one group, standing on y = 0 and centred in x and z, so that
    /// OreTrain can shift it in one step.
    /// </summary>
    private static Shape Cart(Modeller m, Color color, Color ore, Color glint) =>
        m.Group(cart =>
        {
            cart.Block(color, 0.66f, 0.42f, 0.5f).Taper(1.25f).Shade().On(y: 0.16f);
            cart.Block(color.Lighter(0.25f), 0.88f, 0.07f, 0.68f).At(y: 0.58f);
            // The dark tile lies just above the rim, whose top is at 0.615, and passes for the
            // hollow inside. The ore starts at 0.6, slightly below it, so that the lumps seem to
            // rise out of the cart.
            cart.Tile(Ink, 0.74f, 0.54f).At(y: 0.62f);
            cart.Crag(ore, [(0.22f, 0), (0, 0.28f)], seed: 2)
                .Gradient(glint)
                .Glow(0.6f)
                .Repeat(3, (lump, i) => lump.At(i * 0.19f - 0.19f, 0.6f, i % 2 * 0.14f - 0.07f));
            // A centre height equal to the radius, 0.13, puts the wheel on the ground, and the two
            // mirrors turn one wheel into four.
            cart.Disc(Charcoal, 0.13f, sides: 6).Turn(x: -90).At(0.22f, 0.13f, -0.31f).MirrorX().MirrorZ();
        });

    /// <summary>A stepped drill bit that stands on y = 0 and points up.</summary>
    private static Shape Bit(Modeller m, float radius, float length) =>
        m.Lathe(Steel, [(0, 0), (1, 0), (0.62f, 0.3f), (0.74f, 0.32f), (0.34f, 0.6f), (0.44f, 0.62f), (0, 1)], sides: 7)
            .Gradient(Snow)
            .Scale(radius, length, radius);
}
