namespace Skulker.Content.Elements;

/// <summary>The elements as they float in the generator, and the pictures that are taken of them.</summary>
public static class ElementViews
{
    /// <summary>The width of an element in its slot.</summary>
    private const float Size = 0.28f;

    /// <summary>From the slot or the pedestal up to the element's middle.</summary>
    private const float Lift = 0.19f;

    private static readonly Material Finish = Material.Inked with { Gloss = 0.35f, CastsShadow = false };
    private static readonly Color Silhouette = Color.Hex(0x4a3d9e);

    public static Template Create(ElementsNames element, Color rarity) =>
        new("Element " + element, root => Build(root, element, rarity));

    /// <summary>Gives the element's two sprite names their pictures. Both have one outline, so one can fill the other.</summary>
    public static void RegisterSprites(GeneratorItem item)
    {
        var model = ElementModels.Of(item.itemName);
        Register(item.unlockedElementSpriteName, model, Finish);
        Register(item.lockedElementSpriteName, new(m => m.Add(model).Paint(Silhouette).Glow(0)), Material.Inked);

        static void Register(string name, Model model, Material material) =>
            SpriteLibrary.Register(
                new ModelArt(name, new Template(name, root => root.Show(model, material, Detail.CloseUp))) { Turn = 14 }
            );
    }

    private static void Build(SceneObject root, ElementsNames element, Color rarity)
    {
        var body = root.AddChild("Body", Vector3.Up * Lift);
        var glints = body.AddTwinkles(rarity.Lighter(0.4f), Size).Pouring(2.5f);
        (glints.Radius, glints.StartSpeed) = (0.6f, (0.2f, 0.6f));

        // Tipped back, to meet a camera that looks down.
        var figure = body.AddChild("Figure", localEulerAngles: new Vector3(-8, 180, 0));
        figure.Transform.LocalScale = new Vector3(Size);

        root.Add(new BoxCollider { Center = Vector3.Up * Lift * 0.8f, Size = new Vector3(0.33f, 0.46f, 0.25f) });
        var view = root.Add(
            new GeneratorItemView
            {
                meshRenderers = [figure.Show(ElementModels.Of(element), Finish)],
                particle = glints,
            }
        );
        root.Add(
            new ElementFloat
            {
                view = view,
                body = body.Transform,
                phase = (int)element * 0.37f,
            }
        );
    }
}
