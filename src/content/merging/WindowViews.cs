using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

/// <summary>
/// What the generator's window shows of each location. A location's background material is its sky, and the picture
/// that belongs to that sky is laid over it. The doll hides the middle, so the landmarks stand left and right.
/// </summary>
public static partial class WindowViews
{
    /// <summary>Between the pane and the wall, for the picture's layers.</summary>
    private const float Depth = 0.16f;

    private static readonly Material Flat = new() { Lit = false, CastsShadow = false };

    private static readonly Dictionary<Location, (Material Sky, Model Picture)> Views = new()
    {
        [Location.Office] = View(sky: 0x4aa8ff, horizon: 0xd6f3ff, Office),
    };

    internal static Model Pane { get; } = Framed(collage => collage.Band(White, -Collage.Edge, Collage.Edge).At(z: 0.01f));

    /// <summary>The background material of a location.</summary>
    public static Material SkyOf(Location location) => Views[location].Sky;

    internal static void ShowPicture(MeshRenderer pane)
    {
        foreach (var (sky, picture) in Views.Values)
        {
            if (sky == pane.Material)
                pane.SceneObject.AddModel("Picture", picture, material: Flat);
        }
    }

    private static (Material, Model) View(int sky, int horizon, Action<Collage> draw) =>
        (
            Flat with { Color = Color.Hex(sky) },
            Framed(collage =>
            {
                collage.Band(Color.Hex(horizon), -0.4f, 0.7f).Gradient(Color.Hex(sky));
                draw(collage);
            })
        );

    private static Model Framed(Action<Collage> draw) =>
        new(m => m.Group(sheet => draw(new Collage(sheet))).Scale(Hideout.WindowRadius, Hideout.WindowRadius, 1).At(z: Depth));

    private static void Cloud(Collage c, Color color, float x, float y, float size)
    {
        c.Arch(color, x - 0.9f * size, y, 0.6f * size).Row(2, x: 1.8f * size);
        c.Arch(color, x, y, size);
    }

    private static void Tower(Collage c, Color wall, Color panes, float x, float width, float top)
    {
        const float Pitch = 0.085f;
        c.Slab(wall.Darker(0.2f), x, -1, width, top + 1).Gradient(wall);
        var columns = (int)(width / Pitch - 0.3f);
        c.Slab(panes, x - (columns - 1) * Pitch / 2, top - 0.11f, 0.05f, 0.06f)
            .Row(columns, x: Pitch)
            .Row((int)((top + 0.8f) / 0.11f), y: -0.11f);
    }

    private static void Skyline(Collage c, Color color, float top)
    {
        c.Slab(color, 0, -1, 0.17f, 1).Repeat(13, (block, i) => block.At(-1.02f + 0.17f * i, top - 0.07f * (i * 3 % 5)));
    }

    private static void Office(Collage c)
    {
        Cloud(c, White, -0.3f, 0.6f, 0.12f);
        Cloud(c, White, 0.36f, 0.42f, 0.09f);
        Skyline(c, Color.Hex(0x9fcdf7), 0.15f);
        Tower(c, Color.Hex(0x5f8fe8), Color.Hex(0xd6f3ff), -0.86f, 0.3f, 0.1f);
        Tower(c, Snow, Blue, -0.56f, 0.3f, 0.42f);
        Tower(c, Coral, Cream, 0.42f, 0.22f, 0.05f);
        Tower(c, Navy.Lighter(0.15f), Aqua, 0.7f, 0.38f, 0.4f);
        c.Peak(Silver, 0.7f, 0.4f, 0.2f, 0.22f);
        c.Band(Slate, -Collage.Edge, -0.62f);
        c.Spot(Leaf, -0.9f, -0.56f, 0.12f).Gradient(Lime).Row(10, x: 0.2f);
    }
}

/// <summary>Lays the picture over the pane once the generator has given the pane its sky.</summary>
internal sealed class WindowView : Component
{
    public required MeshRenderer pane;

    protected override void OnLateUpdate()
    {
        WindowViews.ShowPicture(pane);
        Enabled = false;
    }
}
