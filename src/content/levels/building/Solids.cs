namespace Skulker.Content.Levels.Building;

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
