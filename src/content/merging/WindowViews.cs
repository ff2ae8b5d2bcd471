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
        [Location.Roof] = View(sky: 0x151450, horizon: 0x9a4fb8, Roof),
        [Location.Island] = View(sky: 0x2cc0f5, horizon: 0xfff6cf, Island),
        [Location.Forest] = View(sky: 0x7fd8cf, horizon: 0xf6ffc2, Forest),
        [Location.SpaceShip] = View(sky: 0x0c0a2e, horizon: 0x5a23a0, SpaceShip),
        [Location.SpaceBase] = View(sky: 0x070b22, horizon: 0x1c3670, SpaceBase),
        [Location.OfficeMiami] = View(sky: 0x8a34d0, horizon: 0xff9a76, OfficeMiami),
        [Location.UndergroundBase] = View(sky: 0x24162b, horizon: 0xa8432f, UndergroundBase),
        [Location.MountainBase] = View(sky: 0x5d9cf0, horizon: 0xffe3ee, MountainBase),
        [Location.Squid] = View(sky: 0x27b3e0, horizon: 0x0c3a86, Squid),
    };

    internal static Model Pane { get; } =
        Framed(collage => collage.Band(White, -Collage.Edge, Collage.Edge).At(z: 0.01f));

    internal static IEnumerable<Model> Pictures => Views.Values.Select(view => view.Picture);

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
            Flat with
            {
                Color = Color.Hex(sky),
            },
            Framed(collage =>
            {
                collage.Band(Color.Hex(horizon), -0.45f, 0.7f).Gradient(Color.Hex(sky));
                draw(collage);
            })
        );

    private static Model Framed(Action<Collage> draw) =>
        new(m =>
            m.Group(sheet => draw(new Collage(sheet))).Scale(Hideout.WindowRadius, Hideout.WindowRadius, 1).At(z: Depth)
        );

    private static void Cloud(Collage c, Color color, float x, float y, float size)
    {
        c.Arch(color, x - 0.9f * size, y, 0.6f * size).Row(2, x: 1.8f * size);
        c.Arch(color, x, y, size);
    }
}

/// <summary>Lays the picture over the pane once the generator has given the pane its sky.</summary>
internal sealed class WindowPicture : Component
{
    public required MeshRenderer pane;

    protected override void OnLateUpdate()
    {
        WindowViews.ShowPicture(pane);
        Enabled = false;
    }
}
