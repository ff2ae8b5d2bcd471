namespace Skulker.Content.Modelling;

/// <summary>How closely a model is seen.</summary>
public enum Detail
{
    /// <summary>From the game's camera, where triangles are dear.</summary>
    Play,

    /// <summary>Filling a screen: round shapes get twice the sides.</summary>
    CloseUp,
}

/// <summary>
/// A recipe for everything that moves as one. It is run when first needed and its mesh is kept, so hold models in
/// static members and share them.
/// <code>
/// static Model Stool { get; } = new(m =>
/// {
///     m.Cylinder(Coral, 0.25f, 0.08f, bevel: 0.03f).At(y: 0.45f);
///     m.Rod(Steel, 0.02f, (0, 0.42f, 0.12f), (0, 0, 0.22f)).Around(3);
/// });
/// </code>
/// </summary>
public sealed class Model(Action<Modeller> build)
{
    private static readonly int Details = Enum.GetValues<Detail>().Length;

    // Launches on several threads share these. Two that bake at once make equal meshes, so either may be kept.
    private readonly Mesh?[] _meshes = new Mesh?[Details];
    private readonly (string? Dye, Mesh Mesh)[]?[] _dyedMeshes = new (string?, Mesh)[Details][];
    private readonly WeakReference<Shape>?[] _geometry = new WeakReference<Shape>?[Details];

    /// <summary>The whole model as one mesh, at play detail.</summary>
    public Mesh Mesh => MeshAt(Detail.Play);

    /// <summary>The whole model as one mesh.</summary>
    public Mesh MeshAt(Detail detail) => _meshes[(int)detail] ??= Baking.Bake(Geometry(detail), _ => true);

    /// <summary>One mesh for each dye that the model uses, and one, with no dye, for the rest.</summary>
    public IReadOnlyList<(string? Dye, Mesh Mesh)> MeshesByDye(Detail detail) =>
        _dyedMeshes[(int)detail] ??= Baking.BakeByDye(Geometry(detail));

    /// <summary>Runs the recipe and keeps nothing, not even its geometry: only the code it needs is compiled.</summary>
    internal void Rehearse() => _ = Modeller.Run(build, Detail.Play);

    /// <summary>Lets the whole meshes go; the next to ask for one bakes it anew.</summary>
    internal void Forget() => Array.Clear(_meshes);

    /// <summary>Geometry is larger than its mesh and needed only to bake, so it is shared only while it lasts.</summary>
    internal Shape Geometry(Detail detail)
    {
        if (_geometry[(int)detail] is not { } kept || !kept.TryGetTarget(out var shape))
            _geometry[(int)detail] = new(shape = Modeller.Run(build, detail));
        return shape;
    }
}

/// <summary>Puts models into object trees.</summary>
public static class ModelExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>Draws a model on this object, as scenery unless a material is given.</summary>
        public MeshRenderer Show(Model model, Material? material = null, Detail detail = Detail.Play) =>
            owner.Add(new MeshRenderer { Mesh = model.MeshAt(detail), Material = material ?? Material.Scenery });

        /// <summary>Adds a child that draws a model: a part that can move by itself.</summary>
        public SceneObject AddModel(
            string name,
            Model model,
            Vector3 position = default,
            Material? material = null,
            Detail detail = Detail.Play
        ) => owner.AddChild(name, position).Show(model, material, detail).SceneObject;

        /// <summary>Adds a child that draws a sprite in its own xy plane, so many units wide and high.</summary>
        public SpriteRenderer AddSprite(
            string sprite,
            Vector2 size,
            Vector3 position = default,
            Color? color = null,
            int order = 0
        ) =>
            owner
                .AddChild(sprite, position)
                .Add(
                    new SpriteRenderer
                    {
                        SpriteName = sprite,
                        Size = size,
                        Color = color ?? Color.White,
                        Order = order,
                    }
                );

        /// <summary>
        /// Draws a model in ink, each dyed piece on a child named after its dye, where a skin will find it. Until then
        /// the piece has the material that <paramref name="materialOf"/> gives for its dye.
        /// </summary>
        public void ShowDyed(Model model, Func<string, Material> materialOf, Detail detail = Detail.Play)
        {
            foreach (var (dye, mesh) in model.MeshesByDye(detail))
            {
                var holder = dye is null ? owner : owner.AddChild(dye);
                holder.Add(new MeshRenderer { Mesh = mesh, Material = dye is null ? Material.Inked : materialOf(dye) });
            }
        }
    }
}
