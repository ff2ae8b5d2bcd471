/*
 * Builds the underground train as one stored model, and the bed and rails it runs on as a new
 * model for each length and width. Line reuses MineShell's cart track, stretched until its rails
 * lie under the train's wheels, so the two must be changed together.
 */
using static Skulker.Content.Locations.Underground.MineShell;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Underground;

/// <summary>The train that runs between the galleries, and its line.</summary>
public static class MineTrain
{
    /// <summary>A little engine that pulls a covered wagon toward +x.</summary>
    public static Model Train { get; } =
        new(m =>
        {
            m.Block(Charcoal, 4.2f, 0.2f, 1.3f).At(0.85f, 0.42f);
            m.Box(Rust, 2.3f, 1.3f, 1.6f, 0.1f).Shade(0.2f).On(0, 0.45f);
            m.Box(Slate, 2.5f, 0.18f, 1.75f, 0.08f).At(y: 1.8f);
            m.Block(Steel, 0.1f, 0.06f, 1.78f).Row(4, x: 0.6f).At(-0.9f, 1.89f);
            // Only 0.04 deeper than the body, so it shows as a dark opening on both sides.
            m.Block(Ink, 1.1f, 1.1f, 1.64f).Gradient(Plum).At(y: 1.05f);
            m.Cylinder(Teal, 0.52f, 1.5f, bevel: 0.12f, sides: 10).Turn(z: 90).At(2.1f, 1);
            m.Cylinder(Gold, 0.54f, 0.1f, sides: 10).Turn(z: 90).Row(2, x: 0.6f).At(1.7f, 1);
            m.Cone(Charcoal, 0.14f, 0.55f, top: 0.27f, sides: 8).On(2.5f, 1.42f);
            m.Ball(Lamplight, 0.2f, sides: 6).Glow().At(2.88f, 1);
            m.Cylinder(Steel, 0.3f, 0.14f, sides: 8).Turn(x: 90).Row(4, x: 1.1f).At(-0.75f, 0.32f, 0.68f).MirrorZ();
        });

    public static Model Line(float length, float width) =>
        new(m =>
        {
            m.Tile(Basalt.Lighter(0.08f), length, width).At(y: -0.01f);
            // The track is built at half length and doubled, and the cast drops any fraction: a
            // length of 9 gives 4 and so 8 of track. The factor 2.8 moves the rails from 0.25 to
            // 0.7, close to the wheels at 0.68.
            m.Add(CartTrack((int)(length / 2))).Scale(2, 1, 2.8f);
        });
}
