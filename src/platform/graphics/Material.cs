namespace Skulker.Platform.Graphics;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. Materials are immutable and shared; derive variants with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Scenery { get; } = new();
    public static Material Inked { get; } = new() { Outline = true };

    public static Material Translucent { get; } =
        new()
        {
            Blend = Blend.Alpha,
            Lit = false,
            CastsShadow = false,
            DoubleSided = true,
        };

    public static Material Glowing { get; } = Translucent with { Blend = Blend.Additive };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Blend Blend { get; init; }

    /// <summary>When off, the colours are drawn as they are.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>The ink line around characters and pickups.</summary>
    public bool Outline { get; init; }

    public bool CastsShadow { get; init; } = true;
    public bool DoubleSided { get; init; }
}
