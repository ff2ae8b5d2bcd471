using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Effects;

/// <summary>What single particles look like: white, about one unit across, and of very few triangles.</summary>
public static class ParticleMeshes
{
    private static readonly Color Faded = White with { A = 0 };

    /// <summary>A solid ball of smoke or dust, to be drawn lit.</summary>
    public static Model Cloud { get; } = new(m => m.Ball(White, 0.5f, sides: 8).Shade(0.2f).Glow(0.35f));

    /// <summary>A solid chip that tumbles.</summary>
    public static Model Shard { get; } =
        new(m => m.Lathe(White, [(0, -0.5f), (0.4f, 0), (0, 0.5f)], sides: 3).Faceted().Glow(0.3f));

    /// <summary>A needle along its flight.</summary>
    public static Model Streak { get; } =
        new(m => m.Lathe(White, [(0, -0.7f), (0.12f, 0.15f), (0, 0.3f)], sides: 3).Turn(x: 90));

    /// <summary>A slip of paper that tumbles.</summary>
    public static Model Paper { get; } = new(m => m.Panel(White, 1, 0.55f));

    /// <summary>A soft spot of light that faces the camera.</summary>
    public static Model Glow { get; } =
        new(m =>
            m.Lathe(White, [(0.5f, 0), (0.22f, 0), (0, 0)], sides: 12)
                .Paint(p => White with { A = MathF.Pow(1 - 2 * p.Length(), 2) })
                .Turn(x: -90)
        );

    /// <summary>A four-pointed glint that faces the camera.</summary>
    public static Model Twinkle { get; } = Rays(points: 4, waist: 0.24f);

    /// <summary>A five-pointed star that faces the camera.</summary>
    public static Model Star { get; } = Rays(points: 5, waist: 0.5f);

    /// <summary>The jagged flash of an impact, facing the camera.</summary>
    public static Model Flash { get; } = Rays(points: 8, waist: 0.45f);

    /// <summary>A level ring, sharp outside and fading inward.</summary>
    public static Model Ring { get; } =
        new(m =>
            m.Lathe(White, [(0.5f, 0), (0.465f, 0), (0.32f, 0)], sides: 28)
                .Paint(p => p.Length() > 0.4f ? White : Faded)
        );

    /// <summary>A level crescent round +z, thickest in the middle.</summary>
    public static Model Crescent { get; } =
        new(m =>
            m.Lathe(White, [(0.5f, 0), (0.44f, 0), (0.26f, 0)], sides: 28, arc: 170)
                .Paint(p => p.Length() > 0.4f ? White : Faded)
                .Warp(p => Vector3.Lerp(p.Normalized / 2, p, p.Normalized.Z))
        );

    private static Model Rays(int points, float waist) =>
        new(m =>
            m.Disc(White, 0.5f, sides: points * 2)
                .Warp(p => p * float.Lerp(waist, 1, 0.5f + 0.5f * MathF.Cos(points * MathF.Atan2(p.X, p.Z))))
                .Turn(x: -90)
        );
}
