using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Squid;

/// <summary>The giant that the station is named after.</summary>
internal static class GiantSquid
{
    private static readonly Color Skin = Color.Hex(0xC8569A);

    /// <summary>Its head is at the origin; its mantle trails toward -z, and its short arms fan out toward +z.</summary>
    public static Model Body { get; } =
        new(m =>
        {
            m.Lathe(
                    Skin,
                    [
                        (0, -0.9f),
                        (0.7f, -0.6f),
                        (0.85f, 0),
                        (0.72f, 0.55f),
                        (1, 0.6f),
                        (1.02f, 1.5f),
                        (0.65f, 2.8f),
                        (0, 4),
                    ],
                    sides: 10
                )
                .Gradient(Coral)
                .Turn(x: -90)
                .Scale(1, 0.8f, 1);
            m.Extrude(Coral, 0.14f, [(0, 2), (1.5f, 3.1f), (0, 4.2f), (-1.5f, 3.1f)]).Turn(x: -90);
            m.Disc(Peach, 0.13f, sides: 6)
                .Glow(0.7f)
                .Repeat(3, (spot, i) => spot.At(0, 0.84f - i * i * 0.045f, -1.1f - i * 0.5f));
            m.Ball(Snow, 0.42f, sides: 10).Glow(0.5f).At(0.56f, 0.46f, 0.05f).MirrorX();
            m.Ball(Ink, 0.22f, sides: 8).At(0.57f, 0.73f, 0.06f).MirrorX();
            m.Disc(White, 0.06f, sides: 5).Glow().At(0.57f, 0.96f, 0).MirrorX();
            m.Group(arm => Limb(arm, length: 2.6f, girth: 0.24f, curl: 250))
                .Turn(x: 90)
                .At(z: 0.4f)
                .Repeat(3, (arm, i) => arm.Scale(1 + i * 0.12f).Turn(y: 4 + i * 36).At(y: -0.1f - i * 0.12f))
                .MirrorX();
        });

    /// <summary>One of its long arms, rising from the origin to the height of the decks and curling toward +x.</summary>
    public static Model Arm { get; } = new(m => Limb(m, length: 4.8f, girth: 0.4f, curl: 330));

    /// <summary>Along +y, bending ever faster toward +x, with suckers on its -z side.</summary>
    private static void Limb(Modeller m, float length, float girth, float curl)
    {
        const int Joints = 11;
        var path = new (float X, float Y, float Z, float Radius)[Joints];
        var place = Vector2.Zero;
        for (var i = 0; i < Joints; i++)
        {
            var along = i / (Joints - 1f);
            path[i] = (place.X, place.Y, 0, girth * (1 - along * 0.85f));
            var heading = float.DegreesToRadians(curl * along * along * along * 1.3f - 25 * along);
            place += new Vector2(MathF.Sin(heading), MathF.Cos(heading)) * length / Joints * (1.45f - along * 0.8f);
        }
        m.Tube(Skin.Darker(0.15f), path, sides: 6).Gradient(Coral).Glow(0.2f);
        foreach (var (x, y, _, radius) in path[1..^2])
            m.Disc(Peach, radius * 0.5f, sides: 5).Glow(0.5f).Turn(x: -80).At(x, y, -radius * 1.08f);
    }
}
