/*
 * Turns sprites and glyphs into textured quads for a shared batch. Begin must come first, as it
 * sets the batch's projection and derives the view volume and pixel scale that later calls read.
 * Sprite and Glyph then ask the cache for a picture sized for one point of the quad, and write
 * four corners.
 */
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui.Drawing;
using Skulker.Platform.Ui.Text;

namespace Skulker.Desktop.Ui;

/// <summary>Draws sprites and glyphs through any projection, choosing their pictures by how large they come out.</summary>
internal sealed class FlatCanvas(QuadBatch batch, PictureCache pictures) : ICanvas
{
    private const float NearestDistance = 0.1f;

    private float _pixelsPerUnit;
    private Frustum _view;

    public void Begin(in Matrix4x4 viewProjection, PixelSize target, bool testsDepth)
    {
        (batch.ViewProjection, batch.TestsDepth) = (viewProjection, testsDepth);
        _view = new Frustum(viewProjection);
        // The column's length is the change in clip y per world unit, and clip y spans 2 over the
        // height: length 2 and 1000 rows give 1000 pixels at w = 1.
        _pixelsPerUnit =
            new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32).Length() * target.Height / 2;
    }

    public void Sprite(in SpriteQuad quad)
    {
        // One that has passed beside the camera would ask for the largest picture there is.
        var box = new Bounds(quad.A.Position, quad.A.Position).Including(quad.B.Position);
        if (!_view.Touches(box.Including(quad.C.Position).Including(quad.D.Position)))
            return;

        // Corner A alone sets the size, even if the quad recedes.
        if (pictures.Sprite(quad.Art, quad.Scale * PixelsPerUnitAt(quad.A.Position)) is not { } uv)
            return;

        batch.Begin(pictures.Texture);
        foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
            batch.Corner(corner.Position, Vector2.Lerp(uv.Min, uv.Max, corner.Uv), corner.Color, quad.Additive);
    }

    public void Glyph(in GlyphQuad quad)
    {
        var (uv, box) = pictures.Glyph(quad.Character, quad.Outline, quad.Up.Length() * PixelsPerUnitAt(quad.Pen));
        batch.Begin(pictures.Texture);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var ems = Vector2.Lerp(box.Min, box.Max, corner);
            // Shade goes by height above the pen: 0 level with it, 1 at cap height, negative
            // below.
            batch.Corner(
                quad.Pen + quad.Right * ems.X + quad.Up * ems.Y,
                Vector2.Lerp(uv.Min, uv.Max, corner),
                quad.Shade.At(ems.Y / Font.CapHeight)
            );
        }
    }

    /// <summary>
    /// At w = 10, 1000 becomes 100. The floor keeps the divisor positive for points at or behind
    /// the camera.
    /// </summary>
    private float PixelsPerUnitAt(Vector3 position) =>
        _pixelsPerUnit / Math.Max(Vector4.Transform(position, batch.ViewProjection).W, NearestDistance);
}
