using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Rendering;

/// <summary>Draws the depth of the world as the key light sees it, over just the ground that is in view.</summary>
internal sealed class ShadowPass : IDisposable
{
    public const int TextureUnit = 2;

    private const float HalfDepth = 80f;
    private const float Margin = 1.06f;

    /// <summary>A key light lower than this (the sine of its height) casts shadows as if it were not.</summary>
    private const float LowestLight = 0.25f;

    /// <summary>The map's reach grows in steps, this many to a doubling, so that it seldom changes.</summary>
    private const float StepsPerDoubling = 4f;

    /// <summary>Upright like the ground that a portrait window shows.</summary>
    private static readonly PixelSize Size = new(640, 1024);

    public static readonly Vector2 Texel = new(1f / Size.Width, 1f / Size.Height);

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL _gl;
    private readonly MeshStore _meshes;
    private readonly ShaderVariants _shader;
    private readonly uint _depth;
    private readonly uint _framebuffer;

    public ShadowPass(GL gl, MeshStore meshes)
    {
        const TextureTarget texture = TextureTarget.Texture2D;
        (_gl, _meshes) = (gl, meshes);
        _shader = new ShaderVariants(gl, "shadow.vert", "shadow.frag");
        _depth = gl.CreateTexture2D(
            Size,
            InternalFormat.DepthComponent32f,
            PixelFormat.DepthComponent,
            PixelType.Float
        );
        gl.TexParameter(texture, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.BindTexture2D(0, 0);

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            texture,
            _depth,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Draws the map and leaves it on <see cref="TextureUnit"/>.</summary>
    public ShadowProjection Draw(DrawList list, Camera camera, Lighting lighting)
    {
        var worldToLight = OntoGround(lighting.KeyDirection.Normalized);
        var (center, size) = Steady(AreaInView(list, camera, lighting.ShadowDistance, worldToLight));
        var worldToClip =
            worldToLight
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2f / size.X, 2f / size.Y, 1f / HalfDepth);

        DrawCasters(list.ShadowCasters, worldToClip);
        _gl.BindTexture2D(TextureUnit, _depth);
        return new ShadowProjection(worldToClip * ClipToTexture, MathF.Max(size.X * Texel.X, size.Y * Texel.Y));
    }

    public void Dispose()
    {
        _shader.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_depth);
    }

    private void DrawCasters(IReadOnlyList<Renderer> casters, Matrix4x4 worldToClip)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(1f, 2f);

        var program = _shader.Use();
        program.Set("viewProjection", worldToClip);
        var reach = new Frustum(worldToClip);
        for (var i = 0; i < casters.Count; i++)
        {
            if (!reach.Touches(casters[i].WorldBounds))
                continue;
            _gl.Switch(EnableCap.CullFace, !casters[i].Material.DoubleSided);
            _meshes.Draw(casters[i], program);
        }
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Slides points along the light onto the ground, keeping their height as depth. Unlike a turn toward the light,
    /// this lines the texels up with the walls, whose shadows then have no stair steps.
    /// </summary>
    private static Matrix4x4 OntoGround(Vector3 light)
    {
        var slide = light.XZ / MathF.Max(-light.Y, LowestLight);
        return new Matrix4x4
        {
            M11 = 1f,
            M21 = slide.X,
            M32 = 1f,
            M22 = slide.Y,
            M23 = -1f,
            M44 = 1f,
        };
    }

    /// <summary>In the light's space, the part of the view that has something in it to take a shadow.</summary>
    private static Bounds AreaInView(DrawList list, Camera camera, float distance, Matrix4x4 worldToLight)
    {
        var solids = ShadedBounds(list.Solid);
        Bounds? area = null;
        var eye = camera.Transform.Position;
        for (var corner = 0; corner < 4; corner++)
        {
            var edge = camera.ViewportToWorldPoint(new Vector3(corner % 2, corner / 2, distance)) - eye;
            foreach (var height in (ReadOnlySpan<float>)[solids.Min.Y, solids.Max.Y])
            {
                // An edge that looks over the horizon never gets down to the height, and counts to its far end.
                var share = (height - eye.Y) / edge.Y;
                if (share < 0f && height < eye.Y)
                    share = 1f;
                var point = Vector3.Transform(solids.ClosestPoint(eye + edge * Scalar.Clamp01(share)), worldToLight);
                area = area?.Including(point) ?? new Bounds(point, point);
            }
        }
        return area.GetValueOrDefault();
    }

    /// <summary>A backdrop far below that casts no shadow gets none either, or the map would be spread thin.</summary>
    private static Bounds ShadedBounds(IReadOnlyList<DrawItem> solid)
    {
        var all = solid[0].Renderer.WorldBounds;
        float? lowestCaster = null;
        for (var i = 0; i < solid.Count; i++)
        {
            var bounds = solid[i].Renderer.WorldBounds;
            all = all.Including(bounds);
            if (solid[i].Renderer.Material.CastsShadow)
                lowestCaster = MathF.Min(lowestCaster ?? bounds.Min.Y, bounds.Min.Y);
        }
        return all with { Min = all.Min with { Y = lowestCaster ?? all.Min.Y } };
    }

    /// <summary>Moves the map in whole texels only, or the edges of shadows would crawl as the camera moves.</summary>
    private static (Vector3 Center, Vector2 Size) Steady(Bounds area)
    {
        var size = new Vector2(RoundUp(area.Size.X), RoundUp(area.Size.Y));
        var texel = size * Texel;
        return (new Vector3(Vector2.Round(area.Center.XY / texel) * texel, area.Center.Z), size);

        static float RoundUp(float length) =>
            float.Exp2(MathF.Ceiling(MathF.Log2(length * Margin + 1f) * StepsPerDoubling) / StepsPerDoubling);
    }
}

/// <summary>How to find a world point in the shadow map, and the world size of one of its texels.</summary>
internal readonly record struct ShadowProjection(Matrix4x4 WorldToMap, float TexelSize);
