namespace Skulker.Content.Levels.Building;

/// <summary>
/// Models that never move, merged into a few meshes under an object: one for each band across the map, so that the part
/// of a room that is out of the picture costs nothing.
/// </summary>
public sealed class Scenery(SceneObject owner)
{
    private const float BandDepth = 4;

    private const float FlatOnFloor = 0.1f;

    /// <summary>For walls, which would stretch a band over the whole room.</summary>
    private const int LongThings = int.MinValue;

    /// <summary>For floors, shores and the facades of towers, whose shadows would cost much and show nothing.</summary>
    private const int Shadowless = int.MaxValue;

    private readonly Dictionary<int, Mesh> _bands = [];

    public void Add(Model model, Vector3 position = default, float yaw = 0)
    {
        var band = BandOf(model.Mesh.Bounds, position);
        if (!_bands.TryGetValue(band, out var mesh))
        {
            var material = band == Shadowless ? Material.Scenery with { CastsShadow = false } : Material.Scenery;
            owner
                .AddChild("Scenery")
                .Add(new MeshRenderer { Mesh = _bands[band] = mesh = new Mesh(), Material = material });
        }
        mesh.Merge(model, position, yaw);
    }

    private static int BandOf(Bounds bounds, Vector3 position) =>
        (Bottom: bounds.Min.Y + position.Y, Top: bounds.Max.Y + position.Y) switch
        {
            { Top: < FlatOnFloor, Bottom: > LocationKit.PitLevel - FlatOnFloor or < Surroundings.DeepestShadow } =>
                Shadowless,
            _ when bounds.Size.XZ.Length() > BandDepth => LongThings,
            _ => (int)MathF.Floor(position.Z / BandDepth),
        };
}

internal static class MeshMerging
{
    private const float FacingDown = -0.65f;

    /// <summary>Adds a copy of a model, but for the faces that look at the ground.</summary>
    public static void Merge(this Mesh mesh, Model model, Vector3 position, float yaw = 0, float scale = 1)
    {
        var (part, turn, first) = (model.Mesh, Quaternion.Euler(0, yaw, 0), mesh.Vertices.Length);
        foreach (var vertex in part.Vertices)
            mesh.AddVertex(
                new Vertex(position + turn * (vertex.Position * scale), turn * vertex.Normal, vertex.Color, vertex.Glow)
            );

        for (var i = 0; i < part.Indices.Length; i += 3)
        {
            var (a, b, c) = (part.Indices[i], part.Indices[i + 1], part.Indices[i + 2]);
            var corner = part.Vertices[a].Position;
            var normal = Vector3.Cross(part.Vertices[b].Position - corner, part.Vertices[c].Position - corner);
            if (normal.Y > FacingDown * normal.Length())
                mesh.AddTriangle(first + a, first + b, first + c);
        }
    }
}

/// <summary>The colliders of a level.</summary>
public static class Solids
{
    /// <summary>Of everything that blocks, however low it is drawn: what hides a hero must not depend on the prop.</summary>
    public const float Height = 2;

    extension(SceneObject owner)
    {
        /// <summary>A box that stands on the floor; on the obstacles' layer it stops sight and bullets as well as feet.</summary>
        public SceneObject AddBlock(Vector3 centre, float width, float depth, int layer = Layers.Obstacle)
        {
            var block = owner.AddChild("Block", centre);
            block.Layer = layer;
            block.Add(new BoxCollider { Center = Vector3.Up * Height / 2, Size = new(width, Height, depth) });
            return block;
        }

        public SceneObject AddBlock(Patch patch, int layer = Layers.Obstacle) =>
            owner.AddBlock(patch.Centre, patch.Width, patch.Depth, layer);

        /// <summary>Something to walk on.</summary>
        public void AddGround(Vector3 centre, float width, float depth) =>
            owner.AddBlock(centre + Vector3.Down * Height, width, depth, Layers.Ground);
    }
}
