using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>
/// The pieces that devices share. Every device fills an object that stands on the floor; one that has a width spans it
/// along that object's x axis, centred.
/// </summary>
internal static class DeviceParts
{
    /// <summary>Floor markings lie this high, above rugs and boards.</summary>
    public const float Marking = 0.045f;

    private const float BodyHeight = 1.4f;

    /// <summary>A soft round light lying on the floor: white, one unit across.</summary>
    public static Model Halo { get; } = new(m => m.Add(ParticleMeshes.Glow).Turn(x: 90));

    extension(SceneObject owner)
    {
        /// <summary>An area that notices whoever walks in. The object joins the triggers' layer.</summary>
        public BoxCollider AddTrigger(float width, float depth)
        {
            owner.Layer = Layers.Trigger;
            return owner.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = Vector3.Up * BodyHeight / 2,
                    Size = new(width, BodyHeight, depth),
                }
            );
        }

        /// <summary>A solid child; on the obstacles' layer it also stops sight and bullets.</summary>
        public SceneObject AddBlocker(float width, float depth, int layer = Layers.Obstacle, Vector3 position = default)
        {
            var blocker = owner.AddChild("Blocker", position);
            blocker.Layer = layer;
            blocker.Add(new BoxCollider { Center = Vector3.Up * BodyHeight / 2, Size = new(width, BodyHeight, depth) });
            return blocker;
        }

        /// <summary>A child that draws a white model in a colour.</summary>
        public MeshRenderer AddTinted(
            string name,
            Model model,
            Color color,
            Vector3 position = default,
            Material? material = null
        )
        {
            var renderer = owner.AddChild(name, position).Show(model, material);
            renderer.Tint = color;
            return renderer;
        }
    }

    /// <summary>A strip of slanted warning stripes on the floor, along x.</summary>
    public static Shape Stripes(this Modeller m, Color color, float width, float depth = 0.3f) =>
        m.Group(strip =>
        {
            const float Pitch = 0.4f;
            var count = Math.Max(1, (int)((width - depth) / Pitch));
            strip.Tile(Charcoal, width, depth).At(y: Marking);
            strip
                .Tile(color, Pitch / 2, depth * 0.75f)
                .Warp(p => p with { X = p.X + p.Z * 0.7f })
                .Row(count, x: Pitch)
                .At((1 - count) * Pitch / 2, Marking + 0.006f);
        });

    /// <summary>A ring of dashes on the floor.</summary>
    public static Shape Dashes(this Modeller m, Color color, float radius, int count) =>
        m.Tile(color, radius * 3.6f / count, 0.09f).At(0, Marking, radius).Around(count);
}
