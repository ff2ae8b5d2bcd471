/*
 * Rebuilds one combined mesh from the particle list: each particle adds a turned, scaled and
 * tinted copy of the Particle mesh. OnLateUpdate calls BuildMesh after ageing and emission, and
 * only while the emitter is playing. The frame in which the last particle dies still gets here,
 * which empties the mesh before the calls cease.
 */
using System.Runtime.InteropServices;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;

namespace Skulker.Platform.Particles;

// Turns the living particles into this frame's mesh, in the emitter's own space.
public sealed partial class ParticleEmitter
{
    private readonly Mesh _mesh = new();

    private void BuildMesh()
    {
        _mesh.Clear();
        // Room for all that it will ever hold is cheaper than growing there step by step.
        var most = Math.Min(
            Burst + (int)MathF.Ceiling(Rate * (Loops ? StartLifetime.Max : MathF.Min(Duration, StartLifetime.Max))),
            MaxParticles
        );
        // Emit can add particles outside a round, so the living count may exceed the estimate.
        // With Burst 10, Rate 20, looping and a longest life of 0.5, the estimate is 20.
        var count = Math.Max(most, _particles.Count);
        _mesh.Reserve(count * Particle.Vertices.Length, count * Particle.Indices.Length);
        // The conjugate of a unit rotation is its inverse, so this takes world directions into the
        // emitter's space.
        var toLocal = Quaternion.Conjugate(Transform.Rotation);
        var view =
            SceneObject.Layer != UiRoot.Layer && Camera.Main is { } camera
                ? camera.Transform.Rotation
                : Quaternion.Identity;
        var lift = toLocal * view * Vector3.Back * Nearer;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = Scalar.InverseLerp(0, particle.Lifetime, particle.Age);
            var color = particle.Color * Color.Lerp(Color.White, EndTint, life);
            color.A *= AlphaOverLife?.Evaluate(life) ?? 1;
            AddParticle(
                lift + (InWorldSpace ? Transform.InverseTransformPoint(particle.Position) : particle.Position),
                TurnOf(particle, toLocal, view),
                particle.Size * SizeOverLife.Evaluate(life),
                color
            );
        }
    }

    /// <summary>
    /// Only a world-space velocity or the camera's rotation needs toLocal; the other axes are
    /// already local. Velocity facing ignores Angle.
    /// </summary>
    private Quaternion TurnOf(in Particle particle, Quaternion toLocal, Quaternion view) =>
        Facing switch
        {
            ParticleFacing.Camera => toLocal * view * Quaternion.AngleAxis(particle.Angle, Vector3.Forward),
            ParticleFacing.Velocity => Quaternion.LookRotation(
                InWorldSpace ? toLocal * particle.Velocity : particle.Velocity
            ),
            ParticleFacing.Emitter => Quaternion.AngleAxis(particle.Angle, Vector3.Up),
            _ => Quaternion.AngleAxis(particle.Angle, particle.Axis),
        };

    private void AddParticle(Vector3 position, Quaternion turn, float size, Color color)
    {
        // Indices count from this copy's first vertex: after one four-vertex copy, index 2 becomes
        // 6.
        var first = _mesh.Vertices.Length;
        var rotation = Matrix4x4.CreateFromQuaternion(turn);
        foreach (ref readonly var corner in Particle.Vertices)
        {
            // TransformNormal leaves out translation, so size scales the corner about the
            // particle's own position.
            var point = position + Vector3.TransformNormal(corner.Position, rotation) * size;
            var normal = Vector3.TransformNormal(corner.Normal, rotation);
            _mesh.AddVertex(new Vertex(point, normal, color * (Color)corner.Color, corner.Glow));
        }
        var indices = Particle.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            _mesh.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }
}
