/*
 * Draws the solid and the see-through meshes of a draw list, as a MeshView describes the eye, the
 * light and the target. For each mesh FeaturesFor picks a shader variant from material, lamps,
 * shadows and quality; UseSurface sets what the whole view shares, Apply what a material brings,
 * and the tint is set mesh by mesh. Solid meshes then get their ink outlines in a second round.
 * The caller binds the target beforehand, and draws solid meshes first if they are to hide
 * see-through ones.
 */
using Silk.NET.OpenGL;
using Skulker.Desktop.Gpu;
using Skulker.Platform.Graphics;

namespace Skulker.Desktop.Rendering;

/// <summary>How a <see cref="MeshPass"/> looks at its meshes.</summary>
/// <param name="Eye">A position with w = 1, or with w = 0 the direction to an eye that is infinitely far away.</param>
/// <param name="InkLimits">The thinnest and thickest outline, as world widths at a depth of 1.</param>
/// <param name="StoresCoverage">Whether the target's alpha says how much is covered, and not how much glows.</param>
internal readonly record struct MeshView(
    Matrix4x4 ViewProjection,
    Vector4 Eye,
    Lighting Lighting,
    Vector2 InkLimits,
    bool StoresCoverage = false,
    ShadowProjection? Shadows = null
);

/// <summary>Draws a draw list's meshes into the bound target.</summary>
internal sealed class MeshPass(GL gl, MeshStore meshes) : IDisposable
{
    private const float InkWorldWidth = 0.028f;

    private static readonly Color Ink = Color.Hex(0x1b1633);

    private readonly ShaderVariants _surface = new(gl, "surface.vert", "surface.frag");
    private readonly ShaderVariants _outline = new(gl, "outline.vert", "outline.frag");

    public void DrawSolid(DrawList list, in MeshView view)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        DrawSurfaces(list.Solid, list.Lights, view);
        // The outlines come second because they rely on the depth that the surfaces have just
        // written.
        DrawOutlines(list.Solid, view);
    }

    /// <summary>Blends the see-through meshes, testing them against depth if that is switched on.</summary>
    public void DrawSeeThrough(DrawList list, in MeshView view)
    {
        // See-through meshes are tested against depth but do not write it, or a near one would cut
        // out those drawn after it. Writing is switched on again below, since a depth buffer
        // cannot even be cleared without it.
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        DrawSurfaces(list.SeeThrough, list.Lights, view);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _outline.Dispose();
    }

    /// <summary>
    /// Draws in the list's order, which for see-through meshes decides what blends over what.
    /// Program and material are set only when they change: two opaque materials with the same
    /// features, over three meshes in the order A, A, B, cost one UseSurface, two Apply and three
    /// tints.
    /// </summary>
    private void DrawSurfaces(IReadOnlyList<DrawItem> items, IReadOnlyList<Light> lights, in MeshView view)
    {
        ShaderProgram? program = null;
        Material? material = null;
        var features = ShaderFeatures.None;
        for (var i = 0; i < items.Count; i++)
        {
            var renderer = items[i].Renderer;
            var wanted = FeaturesFor(renderer.Material, lights, view);
            // Lights and view stay the same throughout the call, so the features change only along
            // with the material. A new program is therefore followed by Apply, which gives it the
            // material's values.
            if (program is null || wanted != features)
                program = UseSurface(features = wanted, lights, view);
            if (!ReferenceEquals(renderer.Material, material))
                Apply(material = renderer.Material, program, view.StoresCoverage);
            program.Set("tint", (renderer.Tint * renderer.Material.Color).ToVector4());
            meshes.Draw(renderer, program);
        }
    }

    private void DrawOutlines(IReadOnlyList<DrawItem> items, in MeshView view)
    {
        var program = _outline.Use();
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("worldWidth", InkWorldWidth);
        program.Set("widthLimits", view.InkLimits);
        // Alpha is coverage or glow, depending on the target: ink covers fully, but does not glow.
        program.Set("ink", (Ink with { A = view.StoresCoverage ? 1f : 0f }).ToVector4());

        // A double-sided material may have left culling off. With front faces culled, only the
        // back of the widened mesh is drawn, and the depth test leaves just the rim that sticks
        // out around the surface.
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Renderer.Material.Outline)
                meshes.Draw(items[i].Renderer, program);
        }
        // Apply switches culling on and off but does not choose the face, so surfaces drawn later
        // depend on this.
        gl.CullFace(TriangleFace.Back);
    }

    private ShaderProgram UseSurface(ShaderFeatures features, IReadOnlyList<Light> lights, in MeshView view)
    {
        var program = _surface.Use(features);
        var lighting = view.Lighting;
        // The lower limit keeps the division below finite: fog from 20 to 60 gives 1/40 = 0.025,
        // and fog that starts and ends at the same depth gives 100.
        var fogLength = MathF.Max(lighting.FogEnd - lighting.FogStart, 0.01f);
        program.Set("viewProjection", view.ViewProjection);
        program.Set("fogRange", new Vector3(lighting.FogStart, 1f / fogLength, lighting.FogColor.A));
        program.SetRgb("fogColour", lighting.FogColor);
        program.Set("storesCoverage", view.StoresCoverage ? 1f : 0f);
        program.Set("eye", view.Eye);
        // Negated, because the shader wants the direction towards the light and KeyDirection is
        // the way the light travels.
        program.Set("toKey", -lighting.KeyDirection.Normalized);
        program.SetRgb("keyColour", lighting.KeyColor);
        program.SetRgb("skyColour", lighting.SkyColor);
        program.SetRgb("groundColour", lighting.GroundColor);
        program.SetRgb("rimColour", lighting.RimColor);
        if (view.Shadows is { } shadows)
            SetShadows(program, shadows);
        if (lights.Count > 0)
            SetLamps(program, lights);
        return program;
    }

    /// <summary>
    /// An unlit material gets no lighting, shadow or lamp features, whatever the view holds. The
    /// result selects a shader variant, so each further combination can mean another program and
    /// another switch between meshes.
    /// </summary>
    private static ShaderFeatures FeaturesFor(Material material, IReadOnlyList<Light> lights, in MeshView view)
    {
        var features = material.Blend == Blend.Opaque ? ShaderFeatures.None : ShaderFeatures.SeeThrough;
        if (!material.Lit)
            return features;

        // Scenery fills the picture and is mostly flat, so lighting only its corners saves much and shows little.
        var isBest = Quality.Current.Level == QualityLevel.High;
        // At medium quality a matt material without an outline is lit at its corners; a single
        // lamp in the list is enough to have it lit by the pixel.
        var isPlain = !material.Outline && material.Gloss <= Material.Scenery.Gloss && lights.Count == 0;
        features |= isPlain && !isBest ? ShaderFeatures.VertexLit : ShaderFeatures.PixelLit;
        if (view.Shadows is not null)
            features |= isBest ? ShaderFeatures.Shadows | ShaderFeatures.SoftShadows : ShaderFeatures.Shadows;
        if (lights.Count > 0)
            features |= ShaderFeatures.Lamps;
        return features;
    }

    private static void SetShadows(ShaderProgram program, ShadowProjection shadows)
    {
        // This only names the texture unit; the shadow map itself has to be bound there already.
        program.Set("shadowMap", ShadowPass.TextureUnit);
        program.Set("shadowTexel", ShadowPass.Texel);
        program.Set("shadowTexelSize", shadows.TexelSize);
        program.Set("worldToShadow", shadows.WorldToMap);
    }

    /// <summary>
    /// The list may hold no more than DrawList.MostLights lamps, the length of both buffers. The
    /// buffers are sent whole, and lampCount says how many entries count.
    /// </summary>
    private static void SetLamps(ShaderProgram program, IReadOnlyList<Light> lights)
    {
        Span<Vector4> places = stackalloc Vector4[DrawList.MostLights];
        Span<Vector4> colours = stackalloc Vector4[DrawList.MostLights];
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            // The fourth number is one over the squared range, so a range of 5 gives 0.04; a range
            // of 0 is held at 100 instead of dividing by zero.
            places[i] = new Vector4(light.Transform.Position, 1f / MathF.Max(light.range * light.range, 0.01f));
            colours[i] = (light.color * light.intensity).ToVector4();
        }
        program.Set("lampPlaces", places);
        program.Set("lampColours", colours);
        program.Set("lampCount", lights.Count);
    }

    private void Apply(Material material, ShaderProgram program, bool storesCoverage)
    {
        program.Set("glossAndRim", new Vector2(material.Gloss, material.Rim));
        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        if (material.Blend == Blend.Opaque)
            return;

        // Where the target's alpha holds glow, a veil dims the glow behind it and added light brings its own.
        const BlendingFactor kept = BlendingFactor.OneMinusSrcAlpha;
        var adds = material.Blend == Blend.Additive;
        program.Set("adds", adds ? 1f : 0f);
        // Colour is added as it comes, so the shader has to have multiplied it by alpha already.
        // For alpha, take a veil of 0.4 over a stored 0.5: as glow it leaves 0.5 × 0.6 = 0.3, as
        // coverage it gives 0.4 + 0.3 = 0.7.
        gl.BlendFuncSeparate(
            BlendingFactor.One,
            kept,
            adds || storesCoverage ? BlendingFactor.One : BlendingFactor.Zero,
            kept
        );
    }
}
