using System.Collections.Concurrent;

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
    private readonly ConcurrentDictionary<Detail, Shape> _geometry = new();
    private readonly ConcurrentDictionary<Detail, Mesh> _meshes = new();
    private readonly ConcurrentDictionary<Detail, (string? Dye, Mesh Mesh)[]> _dyedMeshes = new();

    /// <summary>The whole model as one mesh, at play detail.</summary>
    public Mesh Mesh => MeshAt(Detail.Play);

    /// <summary>The whole model as one mesh.</summary>
    public Mesh MeshAt(Detail detail) =>
        _meshes.GetOrAdd(detail, static (detail, model) => Baking.Bake(model.GeometryToBake(detail), _ => true), this);

    /// <summary>One mesh for each dye that the model uses, and one, with no dye, for the rest.</summary>
    public IReadOnlyList<(string? Dye, Mesh Mesh)> MeshesByDye(Detail detail) =>
        _dyedMeshes.GetOrAdd(detail, static (detail, model) => Baking.BakeByDye(model.GeometryToBake(detail)), this);

    internal Shape Geometry(Detail detail) =>
        _geometry.GetOrAdd(detail, static (detail, build) => Modeller.Run(build, detail), build);

    // Geometry is larger than its mesh, and worth keeping only for models that others are made of.
    private Shape GeometryToBake(Detail detail) => _geometry.GetValueOrDefault(detail) ?? Modeller.Run(build, detail);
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
