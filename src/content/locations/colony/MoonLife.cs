/*
 * Builds the moon's rocks, crystals and plants from a few simple shapes, each described by a
 * function that fills a modeller. Bigger pieces reuse smaller ones: Boulder and CrystalSpire stand
 * on Rock and take their crystals from Shard, while EyeStalk and Tendrils share Tendril. Steps
 * chained on a shape apply in the order written, so moving it and then turning it swings it round
 * the centre.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Colony;

/// <summary>What was on the moon before the colony: rocks, crystals and odd plants. Each fits a tile.</summary>
internal static class MoonLife
{
    public static Model Rock { get; } =
        new(m =>
            m.Lathe(Color.Hex(0x7A3848), [(0.44f, 0), (0.48f, 0.3f), (0.28f, 0.62f), (0, 0.68f)], sides: 5)
                .Gradient(Color.Hex(0xD9825F))
                .Bend(x: 0.08f)
                .Faceted()
        );

    public static Model Boulder { get; } =
        new(m =>
        {
            m.Add(Rock);
            // The crystals' feet sit at 0.48, below the rock's top of 0.68, so no gap shows under
            // them.
            m.Add(Shard(Blue, Aqua)).Scale(0.4f).Turn(z: -25).At(0.12f, 0.48f).Around(2);
        });

    public static Model CrystalSpire { get; } =
        new(m =>
        {
            m.Add(Rock).Scale(0.95f, 0.35f, 0.95f);
            m.Add(Shard(Violet, Pink)).Scale(1.3f, 1.45f, 1.3f);
            m.Add(Shard(Violet, Sky)).Scale(0.85f).Turn(z: -20).At(0.18f).Around(3);
        });

    /// <summary>
    /// Caps 0, 1 and 2 are scaled to 1, 0.73 and 0.46, and stand 0.1, 0.21 and 0.32 from the
    /// centre.
    /// </summary>
    public static Model Glowcaps { get; } =
        new(m =>
            m.Group(cap =>
                {
                    cap.Lathe(Cream, [(0.11f, 0), (0.06f, 0.7f)], sides: 4);
                    cap.Lathe(Blue, [(0.36f, 0.66f), (0.26f, 0.86f), (0, 0.96f)], sides: 7).Gradient(Aqua).Glow(0.7f);
                })
                .Repeat(3, (cap, i) => cap.Scale(1 - i * 0.27f).At(0, 0, 0.1f + i * 0.11f).Turn(y: i * 125))
        );

    public static Model EyeStalk { get; } =
        new(m =>
        {
            m.Add(Tendril).Scale(1, 0.4f, 1).Around(4);
            m.Lathe(Plum, [(0.14f, 0), (0.06f, 0.8f)], sides: 5).Gradient(Pink);
            m.Ball(Snow, 0.23f, sides: 7).At(y: 0.92f);
            m.Disc(Teal, 0.13f, sides: 7).Glow(0.6f).At(y: 0.225f).Turn(x: -55).At(y: 0.92f);
            // Lifted to 0.235, just clear of the iris at 0.225, then tilted by the same angle and
            // raised to the ball's centre.
            m.Disc(Ink, 0.065f, sides: 6).At(y: 0.235f).Turn(x: -55).At(y: 0.92f);
        });

    public static Model Tendrils { get; } =
        new(m => m.Add(Tendril).Repeat(5, (arm, i) => arm.Scale(1, 1.15f - i % 3 * 0.22f, 1).Turn(y: i * 72)));

    public static Model SporePod { get; } =
        new(m =>
        {
            m.Lathe(Plum, [(0.16f, 0), (0.29f, 0.2f), (0.24f, 0.45f), (0.12f, 0.56f)], sides: 7).Gradient(Violet);
            m.Dome(Aqua, 0.13f, 0.12f, sides: 5).Glow().At(y: 0.54f);
        });

    private static Model Tendril =>
        new(m =>
            m.Lathe(Plum, [(0.1f, 0), (0.06f, 0.6f), (0.12f, 0.85f), (0, 1)], sides: 3)
                .Gradient(Pink)
                .Glow(0.3f)
                .Bend(z: 0.34f)
                .At(z: 0.1f)
        );

    /// <summary>
    /// One unit tall, so a caller's y scale is the crystal's height.
    /// </summary>
    private static Model Shard(Color foot, Color tip) =>
        new(m => m.Lathe(foot, [(0.12f, 0), (0.19f, 0.72f), (0, 1)], sides: 4).Gradient(tip).Faceted().Glow(0.45f));
}
