/*
 * Gathers the world graphics that lie ahead of the eye into a reused list of sort keys, sorts it,
 * and draws each graphic through a surface that may first be turned to the eye's rotation.
 */
namespace Skulker.Platform.Ui.Drawing;

/// <summary>Plays the world's sprites and texts onto a canvas from back to front. Positions are world units.</summary>
public sealed class WorldPainter
{
    private readonly List<(int Order, float Nearness, int Index)> _sorted = [];

    public void Paint(ICanvas canvas, Vector3 eye, Quaternion eyeRotation)
    {
        var graphics = WorldGraphic.All;
        var forward = Vector3.Transform(Vector3.UnitZ, eyeRotation);
        _sorted.Clear();
        for (var i = 0; i < graphics.Count; i++)
        {
            var distance = Vector3.Dot(graphics[i].Transform.Position - eye, forward);
            if (distance > 0 && graphics[i].Alpha > 0 && graphics[i].SceneObject.Layer != UiRoot.Layer)
                _sorted.Add((graphics[i].Order, -distance, i));
        }

        // Tuples compare member by member: lower Order first, then the farther graphic, as its
        // distance is negated (-9 before -4), then list position.
        _sorted.Sort();
        foreach (var (_, _, index) in _sorted)
        {
            var graphic = graphics[index];
            var placed = new Surface(canvas, graphic.Transform.LocalToWorld);
            graphic.Draw(graphic.FacesCamera ? Turned(placed, eyeRotation) : placed);
        }
    }

    /// <summary>
    /// Keeps position and axis lengths but replaces the rotation. Scale stands first because row
    /// vectors meet the leftmost matrix first.
    /// </summary>
    private static Surface Turned(Surface placed, Quaternion rotation) =>
        placed with
        {
            ToWorld =
                Matrix4x4.CreateScale(placed.Right.Length(), placed.Up.Length(), 1)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(placed.ToWorld.Translation),
        };
}
