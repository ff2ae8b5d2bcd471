/*
 * Sets samples of the materials on a table and photographs them at three qualities, then once more
 * under dusk lighting. Place puts a model into the scene with one material, and Shoot writes the
 * shared quality settings before taking the picture. The dusk objects come last because they stay
 * in the scene and would change the other pictures.
 */
using Skulker.Content.Modelling;
using Skulker.Platform.Graphics;

namespace Skulker.Gallery.Entries;

/// <summary>Every kind of surface and light on one table, at each quality.</summary>
public sealed class RendererEntry : GalleryEntry
{
    private static readonly Model Table = new(m =>
    {
        // The slab is 0.5 thick and centred at -0.25, so its top is at height 0, where the samples
        // stand.
        m.Box(Color.Hex(0x86B4DA), 7f, 0.5f, 12f).At(y: -0.25f);
        m.Box(Palette.Silver, 7f, 1.2f, 0.5f).On(z: 5.75f);
        m.Box(Palette.Wood, 1.4f, 1.4f, 1.4f).Turn(y: 25f).On(-1.8f, 0f, 3.2f);
        m.Cylinder(Palette.Coral, 0.25f, 2.4f).On(1.6f, 0f, 3.4f);
        m.Ball(Palette.Aqua, 0.4f).Glow().At(1.6f, 2.6f, 3.4f);
    });

    /// <summary>
    /// Painted white so that the material's colour decides how it looks; one model thus serves as
    /// both the violet and the orange toy.
    /// </summary>
    private static readonly Model Toy = new(m =>
    {
        m.Cone(Palette.White, 0.55f, 0.9f, top: 0.25f).On();
        m.Ball(Palette.White, 0.5f).At(y: 1.2f);
    });

    private static readonly Model Puddle = new(m => m.Disc(Palette.White, 1.2f));
    private static readonly Model Beam = new(m => m.Block(Palette.White, 5f, 0.08f, 0.08f));

    /// <summary>
    /// The camera is about 20.8 from the table's centre, so fog starting at 21 leaves the near half
    /// clear and thickens towards the far edge.
    /// </summary>
    private static readonly Lighting Dusk = new()
    {
        KeyDirection = new Vector3(-0.8f, -0.45f, 0.2f),
        KeyColor = new Color(0.5f, 0.25f, 0.1f),
        SkyColor = new Color(0.32f, 0.3f, 0.55f),
        FogColor = Palette.Plum,
        FogStart = 21f,
        FogEnd = 30f,
    };

    public override void Show(Studio studio)
    {
        Place(Table, Material.Scenery, Vector3.Zero);
        Place(Toy, Material.Inked with { Color = Palette.Violet }, new Vector3(-1.4f, 0f, 0f));
        // A negative scale on one axis mirrors the toy and reverses the winding of its triangles,
        // a case the renderer must handle to draw it right side out.
        Place(Toy, Material.Inked with { Color = Palette.Orange }, new Vector3(1.2f, 0f, -1f)).LocalScale = new Vector3(
            -1f,
            1f,
            1f
        );
        Place(
            Puddle,
            Material.Translucent with
            {
                Color = Palette.Sight with { A = 0.5f },
            },
            new Vector3(0f, 0.02f, 1.2f)
        );
        Place(Beam, Material.Glowing with { Color = Palette.Harm }, new Vector3(0f, 0.6f, -3f));
        studio.Look(new Vector3(0f, 17f, -12f), Vector3.Zero);

        Shoot(studio, "high", QualityLevel.High, AntiAliasingMode.Multisample);
        Shoot(studio, "medium", QualityLevel.Medium, AntiAliasingMode.Fast);
        Shoot(studio, "low", QualityLevel.Low, AntiAliasingMode.None);

        var dusk = new SceneObject("Dusk");
        dusk.Add(new SceneLighting { lighting = Dusk });
        // The lamp hangs 0.8 in front of the glowing ball at the same height, so the light seems
        // to come from the ball.
        dusk.AddChild("Lamp", new Vector3(1.6f, 2.6f, 2.6f)).Add(new Light { color = Palette.Aqua, range = 6f });
        Shoot(studio, "dusk", QualityLevel.High, AntiAliasingMode.Multisample);
    }

    private static void Shoot(Studio studio, string name, QualityLevel level, AntiAliasingMode edges)
    {
        Quality.Current.Level = level;
        Quality.Current.AntiAliasing = edges;
        Quality.Current.PostProcessing = level != QualityLevel.Low;
        studio.Shot(name);
    }

    private static Transform Place(Model model, Material material, Vector3 position)
    {
        var placed = new SceneObject("Sample");
        placed.Show(model, material);
        placed.Transform.Position = position;
        return placed.Transform;
    }
}
