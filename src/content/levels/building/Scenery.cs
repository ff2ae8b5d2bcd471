namespace Skulker.Content.Levels;

/// <summary>Models that never move, merged into one mesh. Faces that look at the ground are left out.</summary>
public sealed class Scenery
{
    private const float FacingDown = -0.65f;

    public Scenery() { }

    /// <summary>Draws on a new child of the owner whatever is added from now on.</summary>
    public Scenery(SceneObject owner) => owner.AddChild("Scenery").Add(new MeshRenderer { Mesh = Mesh });

    public Mesh Mesh { get; } = new();

    public void Add(Model model, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        var (part, turn, first) = (model.Mesh, Quaternion.Euler(0, yaw, 0), Mesh.Vertices.Length);
        foreach (var vertex in part.Vertices)
            Mesh.AddVertex(
                new Vertex(position + turn * (vertex.Position * scale), turn * vertex.Normal, vertex.Color, vertex.Glow)
            );

        for (var i = 0; i < part.Indices.Length; i += 3)
        {
            var (a, b, c) = (part.Indices[i], part.Indices[i + 1], part.Indices[i + 2]);
            var corner = part.Vertices[a].Position;
            var normal = Vector3.Cross(part.Vertices[b].Position - corner, part.Vertices[c].Position - corner);
            if (normal.Y > FacingDown * normal.Length())
                Mesh.AddTriangle(first + a, first + b, first + c);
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
