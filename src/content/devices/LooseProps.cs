/*
 * Makes builders for small props that shatter or get pushed about, and looks them up by word.
 * Breakable and Pushable return an action, which later fills one scene object per call; whatever
 * all props of a kind share is prepared before that. A breakable prop is a trigger with a model
 * and a template of its fragments, filled by Pieces. A pushable one is split into a solid body and
 * a separate trigger. Pieces is also called directly by Sabotage for the safe.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>What breaks or tumbles when it is run into. None of it blocks the way.</summary>
public static class LooseProps
{
    /// <summary>
    /// The pieces' heights grow with their index, from 0.25 to 0.81 of the prop's height for eight.
    /// Beyond ten pieces they would start above its top.
    /// </summary>
    private const int PieceCount = 8;

    /// <summary>Debris meets only floors and walls.</summary>
    private static readonly LayerMask PassesThrough = LayerMask.Of(
        Layers.Player,
        Layers.Enemy,
        Layers.Hostage,
        Layers.Bullet,
        Layers.Trigger,
        Layers.Prop,
        Layers.DeadBody
    );

    private static readonly Model Chunk = new(m =>
        m.Extrude(White, 0.45f, [(-0.5f, -0.5f), (0.5f, -0.35f), (0.3f, 0.5f), (-0.4f, 0.25f)])
    );

    /// <summary>
    /// This and the other models must stay above Kinds. Static initialisers run in textual order,
    /// and Kinds reads these fields while it is being built, so a model placed after it would still
    /// be unset.
    /// </summary>
    private static readonly Model Crate = new(m =>
    {
        m.Block(Wood, 0.7f, 0.7f, 0.7f).Shade().On();
        m.Block(Leather, 0.12f, 0.74f, 0.12f).On(0.32f, 0, 0.32f).Around(4);
        m.Block(Leather, 0.6f, 0.1f, 0.11f).At(0, 0.69f, 0.32f).Around(4);
        m.Block(Leather.Lighter(0.15f), 0.84f, 0.1f, 0.04f).Turn(z: 45).At(0, 0.35f, -0.36f);
        m.Block(Leather.Lighter(0.15f), 0.84f, 0.03f, 0.1f).Turn(y: 45).At(y: 0.71f);
    });

    private static readonly Model Vase = new(m =>
    {
        m.Lathe(
                Snow,
                [(0.17f, 0), (0.32f, 0.32f), (0.3f, 0.52f), (0.13f, 0.72f), (0.21f, 0.9f), (0.14f, 0.89f)],
                sides: 10
            )
            .Shade(0.2f);
        // Follows the vase's outline between the same two heights, 0.01 further out, so the band
        // lies around the body.
        m.Lathe(Blue, [(0.33f, 0.32f), (0.31f, 0.52f)], sides: 10);
        m.Disc(Navy, 0.15f, sides: 10).At(y: 0.89f);
    });

    private static readonly Model Cone = new(m =>
    {
        m.Block(Orange.Darker(0.2f), 0.5f, 0.06f, 0.5f).On();
        m.Cone(Orange, 0.2f, 0.62f, top: 0.04f, sides: 8).On(y: 0.06f);
        // At 0.3 the cone's radius is about 0.138 and at 0.45 about 0.099; the band's 0.145 and
        // 0.105 keep it just outside.
        m.Cone(Snow, 0.145f, 0.15f, top: 0.105f, sides: 8).On(y: 0.3f);
    });

    private static readonly Model Barrel = new(m =>
    {
        m.Cylinder(Blue, 0.29f, 0.76f, bevel: 0.04f, sides: 10).Shade().On();
        m.Cylinder(Silver, 0.305f, 0.06f, sides: 10).At(y: 0.22f).Row(2, y: 0.32f);
        m.Disc(Navy, 0.06f, sides: 6).At(0.12f, 0.765f);
    });

    /// <summary>Each fills an object with one kind of prop, and is known by its word in a level file.</summary>
    public static IReadOnlyDictionary<string, Action<SceneObject>> Kinds { get; } =
        new Dictionary<string, Action<SceneObject>>
        {
            ["crate"] = Breakable("crate", Crate, new(0.75f), [Wood, Leather], Sounds.WoodBreak),
            ["vase"] = Breakable("vase", Vase, new(0.55f, 0.9f, 0.55f), [Snow, Blue], Sounds.GlassBreak),
            ["cone"] = Pushable(Cone, new(0.42f, 0.68f, 0.42f)),
            ["barrel"] = Pushable(Barrel, new(0.56f, 0.76f, 0.56f)),
            ["chair"] = Pushable(Locations.Office.OfficeFurniture.Chair, new(0.55f, 0.85f, 0.55f)),
        };

    /// <summary>
    /// Keeps the order and allows repeats. The words are looked up at once, so an unknown one
    /// throws here and not when a prop is built.
    /// </summary>
    public static Action<SceneObject>[] Named(params string[] kinds) => Array.ConvertAll(kinds, kind => Kinds[kind]);

    /// <summary>A prop of this size that shatters into chunks of these colours.</summary>
    public static Action<SceneObject> Breakable(string name, Model model, Vector3 size, Color[] colors, AudioClip sound)
    {
        // Made once per call of Breakable, outside the returned action, so all props built by that
        // action share one template.
        var broken = new Template<DestroyableObject>($"Broken {name}", root => Pieces(root, size, colors, sound));
        return root =>
        {
            (root.Layer, root.Tag) = (Layers.Prop, Tags.Prop);
            // Raised by half its height, so the box stands on the floor as the model does.
            root.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = Vector3.Up * size.Y / 2,
                    Size = size,
                }
            );
            root.Add(
                new DestroyableObjectActor
                {
                    data = new() { objectTransform = root.AddModel("Model", model).Transform },
                    brokenTemplate = broken,
                }
            );
        };
    }

    /// <summary>A prop of this size that is kicked about.</summary>
    public static Action<SceneObject> Pushable(Model model, Vector3 size) =>
        root =>
        {
            root.Layer = Layers.Prop;
            // The body's origin is the prop's middle, so it tumbles about that point, and the
            // model is moved back down by the same amount. For the barrel this is 0.39. The extra
            // 0.01 keeps the box from starting in contact with the floor; with gravity off it does
            // not settle.
            var middle = Vector3.Up * (size.Y / 2 + 0.01f);
            var body = root.AddChild("Body", middle);
            body.AddModel("Model", model, -middle);
            var rigidbody = body.Add(new Rigidbody { UseGravity = false });
            body.Add(new BoxCollider { Size = size, IgnoredLayers = PassesThrough });

            // The body's collider ignores the player's layer, so noticing a touch falls to this
            // trigger. The actor receives both, the trigger to sense with and the rigidbody to
            // move.
            var trigger = root.AddChild("Trigger", middle);
            trigger.Add(new BoxCollider { IsTrigger = true, Size = size });
            trigger.Add(
                new PushableObjectActor
                {
                    data = new() { triggerTransform = trigger.Transform, visualPartRigidbody = rigidbody },
                }
            );
        };

    /// <summary>Fills an object with the chunks of something of this size.</summary>
    internal static DestroyableObject Pieces(SceneObject root, Vector3 size, Color[] colors, AudioClip sound)
    {
        root.Layer = Layers.Prop;
        // At least one colour is needed, since the index is taken modulo their number. The size is
        // applied after the turn, which stretches the ring of pieces to the prop's proportions: in
        // a crate of 0.75 the first lies at (0.3, 0.19, 0).
        for (var i = 0; i < PieceCount; i++)
        {
            // Fanned out and of unequal weight, so that one push sends no two the same way.
            var place = Quaternion.Euler(0, 137 * i, 0) * new Vector3(0.4f, 0.25f + 0.08f * i, 0) * size;
            var piece = root.AddChild("Piece", place, new Vector3(40 * i, 137 * i, 0));
            // Chunks and their colliders scale with the width alone, so a tall prop gets no
            // stretched pieces.
            piece.AddTinted("Model", Chunk, colors[i % colors.Length]).Transform.LocalScale = new Vector3(
                size.X * 0.45f
            );
            // Kinematic, so the pieces hold their places until that is switched off. The masses
            // repeat as 1.2, 1.7 and 2.2.
            piece.Add(new Rigidbody { IsKinematic = true, Mass = 1.2f + i % 3 * 0.5f });
            piece.Add(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 0.2f) * size.X, IgnoredLayers = PassesThrough });
        }
        root.AddPuff(colors[0].Lighter(0.5f), size.X * 1.4f).ShapePosition = Vector3.Up * 0.3f;
        root.AddSound(sound);
        return root.Add<DestroyableObject>();
    }
}
