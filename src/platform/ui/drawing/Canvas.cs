namespace Skulker.Platform.Ui.Drawing;

/// <summary>
/// A corner of a quad. For a sprite <paramref name="Uv"/> runs from 0 to 1 over the picture, from its bottom left.
/// </summary>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>A piece of a sprite. <paramref name="Scale"/> is the world length of one unit of the picture.</summary>
public readonly record struct SpriteQuad(
    SpriteArt Art,
    float Scale,
    bool Additive,
    Corner A,
    Corner B,
    Corner C,
    Corner D
);

/// <summary>
/// A character at a pen position. <paramref name="Right"/> and <paramref name="Up"/> are one em long, the glyph is
/// fattened by <paramref name="Outline"/> ems, and its shade runs from the height of a capital to the baseline.
/// </summary>
public readonly record struct GlyphQuad(
    char Character,
    float Outline,
    Vector3 Pen,
    Vector3 Right,
    Vector3 Up,
    Shade Shade
);

/// <summary>A colour that changes from top to bottom.</summary>
public readonly record struct Shade(Color Top, Color Bottom)
{
    /// <summary>The colour at a height, 0 at the bottom and 1 at the top.</summary>
    public Color At(float height) => Color.Lerp(Bottom, Top, Math.Clamp(height, 0, 1));
}

/// <summary>Takes flat things in the order in which they are to be drawn. A host draws them; a test looks at them.</summary>
public interface ICanvas
{
    void Sprite(in SpriteQuad quad);

    void Glyph(in GlyphQuad quad);
}

/// <summary>A canvas together with the placement of the thing being drawn on it.</summary>
internal readonly record struct Surface(ICanvas Canvas, Matrix4x4 ToWorld)
{
    public Vector3 Right => new(ToWorld.M11, ToWorld.M12, ToWorld.M13);
    public Vector3 Up => new(ToWorld.M21, ToWorld.M22, ToWorld.M23);

    public Vector3 Place(Vector2 local) => Vector3.Transform(new Vector3(local, 0), ToWorld);
}
