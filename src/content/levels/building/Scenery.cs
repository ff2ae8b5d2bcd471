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

    /// <summary>For what is never seen, and so need not be lit.</summary>
    private const int Shades = int.MaxValue - 1;

    private static readonly Material Unlit = Material.Scenery with { Lit = false };

    private readonly Dictionary<int, Mesh> _bands = [];

    public void Add(Model model, Vector3 position = default, float yaw = 0) =>
        Merge(BandOf(model.Mesh.Bounds, position), model, position, yaw);

    /// <summary>Adds something that lies out of sight, only to cast a shadow.</summary>
    public void AddShade(Model model, Vector3 position) => Merge(Shades, model, position, yaw: 0);

    private void Merge(int band, Model model, Vector3 position, float yaw)
    {
        if (!_bands.TryGetValue(band, out var mesh))
        {
            var material = band switch
            {
                Shadowless => Material.Shadowless,
                Shades => Unlit,
                _ => Material.Scenery,
            };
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
