/*
 * Builds the tanks, the bench, the potted plants and the amphora that furnish the station. Most of
 * them set models from SquidReef into a container, scaled down to fit. Water draws the contents of
 * the tanks, Column wraps it in a round stand and Potted makes the tubs, each taking a callback
 * that adds what is inside. The heights in those callbacks depend on the container: Column counts
 * from the floor, but Potted from just under its water.
 */
using static Skulker.Content.Locations.Squid.SquidColors;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Squid;

/// <summary>What the divers have brought in, and the tanks and benches where it is studied.</summary>
internal static class SquidSpecimens
{
    /// <summary>
    /// The tentacles reach 0.5 below the bell, so at 0.85 their tips hang at 0.35, just above the
    /// tank's floor at 0.32.
    /// </summary>
    public static Model JellyfishTank { get; } = Column(m => m.Add(SquidReef.Jellyfish).At(y: 0.85f));

    public static Model KelpTank { get; } =
        Column(m =>
        {
            // Kelp two high becomes 0.9 at this scale and ends at 1.2, below the water's top at
            // 1.36.
            m.Add(SquidReef.Kelp).Scale(0.45f).At(0, 0.3f, 0.08f);
            m.Add(SquidReef.Fish(Orange)).Scale(0.8f).Turn(y: 80).At(0, 0.72f, -0.2f);
        });

    public static Model ReefTank { get; } =
        new(m =>
        {
            m.Block(Hull, 1.9f, 0.3f, 0.84f).Shade().On();
            // With four sides the lathe makes a square standing on its corner. The turn squares it
            // up at 0.707 from the centre, and the scale stretches that to 0.9 by 0.37, where the
            // corner posts stand. Scaling before turning would give a skewed box.
            m.Group(tank => Water(tank, radius: 1, height: 0.6f, sides: 4))
                .Turn(y: 45)
                .Scale(1.27f, 1, 0.52f)
                .At(y: 0.3f);
            m.Block(Brass, 0.07f, 0.62f, 0.07f).On(0.9f, 0.3f, 0.37f).MirrorX().MirrorZ();
            m.Add(SquidReef.Staghorn(Pink)).Scale(0.42f).At(0.5f, 0.3f);
            m.Add(SquidReef.Fish(Orange)).Scale(0.8f).Turn(y: 90).Row(2, 0.45f, -0.1f, -0.16f).At(-0.5f, 0.66f, 0.06f);
        });

    public static Model AnglerTank { get; } =
        new(m =>
        {
            m.Lathe(Hull, [(0.95f, 0), (0.92f, 0.32f), (0.8f, 0.34f)], sides: 12).Shade();
            m.Group(tank => Water(tank, radius: 0.86f, height: 0.85f, sides: 12)).At(y: 0.33f);
            // A post at 0.61 on both axes is 0.86 from the centre, which is the radius of the
            // glass.
            m.Block(Brass, 0.07f, 0.85f, 0.07f).On(0.61f, 0.33f, 0.61f).Around(4);
            m.Group(Anglerfish).Turn(y: 35).At(0.05f, 0.8f);
        });

    public static Model LabBench { get; } =
        new(m =>
        {
            m.Block(Hull, 1.75f, 0.56f, 0.7f).Shade().On();
            // The drawer fronts lie at -0.356, a little ahead of the bench's face at -0.35, so
            // that they are not buried in it.
            m.Panel(Brass, 0.2f, 0.05f).Row(3, x: 0.56f).At(-0.56f, 0.38f, -0.356f);
            m.Box(Cream, 1.9f, 0.09f, 0.84f).On(y: 0.56f);
            // The worktop ends at 0.65, and what lies on it is placed from that height up.
            m.Tile(Sky, 0.6f, 0.46f).Turn(y: 10).At(0.05f, 0.656f, -0.08f);
            m.Add(SquidReef.Starfish).At(0.05f, 0.655f, -0.08f);
            m.Block(Bilge, 0.24f, 0.08f, 0.3f).On(-0.62f, 0.65f);
            m.Tube(
                Brass,
                [(-0.62f, 0.7f, 0.1f, 0.05f), (-0.62f, 0.9f, 0.08f, 0.06f), (-0.55f, 1.08f, -0.1f, 0.06f)],
                sides: 5
            );
            foreach (var (i, color) in new[] { Orchid, Aqua }.Index())
                m.Lathe(color, [(0.13f, 0), (0.12f, 0.12f), (0.04f, 0.22f), (0.05f, 0.32f), (0, 0.32f)], sides: 6)
                    .Glow(0.6f)
                    .At(0.52f + i * 0.22f, 0.65f, 0.16f - i * 0.3f);
        });

    public static Model PearlStand { get; } =
        new(m =>
        {
            m.Box(Hull, 0.8f, 0.42f, 0.8f).Shade().On();
            m.Tile(Brass, 0.7f, 0.7f).At(y: 0.426f);
            // The shell's radius of 0.56 shrinks to 0.35 and so is about as wide as the brass
            // plate.
            m.Add(SquidReef.Clam).Scale(0.62f).At(0, 0.43f, -0.04f);
        });

    public static Model PottedCoral { get; } = Potted(m => m.Add(SquidReef.Staghorn(Pink)).Scale(0.6f));

    /// <summary>
    /// Height is scaled less than width, which keeps the fronds full while the plant ends at 1.2,
    /// tub included.
    /// </summary>
    public static Model PottedKelp { get; } = Potted(m => m.Add(SquidReef.Kelp).Scale(0.6f, 0.45f, 0.6f));

    public static Model Amphora { get; } =
        new(m =>
        {
            // The last point dips from the lip to the centre and closes the mouth, so one cannot
            // see into an empty shell.
            m.Lathe(
                    Copper,
                    [(0.1f, 0), (0.25f, 0.3f), (0.22f, 0.5f), (0.09f, 0.6f), (0.14f, 0.74f), (0, 0.68f)],
                    sides: 7
                )
                .Gradient(Tan);
            m.Tube(Tan, [(0.1f, 0.68f, 0, 0.03f), (0.27f, 0.66f, 0, 0.03f), (0.22f, 0.46f, 0, 0.03f)], sides: 3)
                .MirrorX();
        });

    /// <summary>
    /// The plant is set at 0.3, below the water at 0.31, which covers its foot.
    /// </summary>
    private static Model Potted(Action<Modeller> plant) =>
        new(m =>
        {
            m.Lathe(Copper, [(0.22f, 0), (0.31f, 0.32f), (0.25f, 0.33f)], sides: 8).Gradient(Brass);
            m.Disc(Brine, 0.26f, sides: 8).Glow(0.7f).At(y: 0.31f);
            m.Group(plant).At(y: 0.3f);
        });

    /// <summary>
    /// The specimen is not raised with the glass, so its own placing must keep it between 0.32 and
    /// 1.36.
    /// </summary>
    private static Model Column(Action<Modeller> specimen) =>
        new(m =>
        {
            m.Lathe(Hull, [(0.46f, 0), (0.44f, 0.3f), (0.36f, 0.32f)], sides: 10).Shade();
            m.Group(tank => Water(tank, radius: 0.4f, height: 1.05f, sides: 10)).At(y: 0.31f);
            m.Block(Brass, 0.05f, 1.05f, 0.05f).On(0.4f, 0.31f).MirrorX();
            m.Group(specimen);
        });

    /// <summary>Only the inside of the glass is drawn, so that the specimen shows from every side.</summary>
    private static void Water(Modeller m, float radius, float height, int sides)
    {
        // The profile runs down the wall and then in across the floor, opposite to the stands,
        // which are drawn from the bottom up. That order makes the faces look inward, and
        // reversing it would hide the specimen behind the glass.
        m.Lathe(Blue, [(radius, height), (radius, 0.01f), (0, 0.01f)], sides).Gradient(Aqua).Glow(0.85f);
        m.Lathe(
            Brass,
            [(radius + 0.04f, height - 0.05f), (radius + 0.03f, height + 0.03f), (radius - 0.05f, height + 0.03f)],
            sides
        );
    }

    /// <summary>
    /// It faces -z, unlike SquidReef.Fish, which swims toward +z.
    /// </summary>
    private static void Anglerfish(Modeller m)
    {
        m.Ellipsoid(Plum, 0.36f, 0.32f, 0.42f, sides: 8).Gradient(Orchid);
        m.Tube(Plum, [(0, 0, 0.3f, 0.14f), (0, 0.04f, 0.52f, 0.05f), (0, 0.08f, 0.7f, 0.2f)], sides: 4);
        // Five fangs fan out along the jaw at -36, -18, 0, 18 and 36 degrees. The cone is moved to
        // the jaw first, so each turn swings it around the body.
        m.Cone(White, 0.045f, 0.18f, sides: 3).At(0, 0, -0.42f).Repeat(5, (fang, i) => fang.Turn(y: (i - 2) * 18));
        m.Ball(White, 0.09f, sides: 5).Glow().At(0.17f, 0.2f, -0.24f).MirrorX();
        m.Tube(Plum, [(0, 0.28f, 0, 0.03f), (0, 0.6f, -0.2f, 0.025f), (0, 0.52f, -0.5f, 0.02f)], sides: 3);
        m.Ball(Lamplight, 0.09f, sides: 5).Glow().At(0, 0.48f, -0.52f);
    }
}
