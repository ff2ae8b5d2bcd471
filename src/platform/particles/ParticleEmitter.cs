using System.Runtime.InteropServices;
using Skulker.Platform.Graphics;

namespace Skulker.Platform.Particles;

/// <summary>
/// Throws out copies of a small mesh and draws them as one. Sizes and speeds are in the emitter's own units, so scaling
/// its object scales the effect, on the UI layer too. Playing, stopping and clearing take in the emitters below it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private static readonly Curve Shrinking = Curve.Eased((0.4f, 1), (1, 0));

    private readonly List<Particle> _particles = [];
    private bool _emitting;
    private bool _burstDue;
    private float _clock;
    private float _owed;
    private float _bearing;

    public ParticleEmitter() => (Mesh, Material) = (_mesh, Material.Translucent);

    /// <summary>What one particle looks like, at size 1.</summary>
    public required Mesh Particle { get; set; }

    /// <summary>Seconds of one round of emission; a pooled effect stays out this long.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds between playing and the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second throughout a round.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 128;

    public EmissionShape Shape { get; set; }

    /// <summary>The middle of the emission shape.</summary>
    public Vector3 ShapePosition { get; set; }

    /// <summary>The radius of a round emission shape.</summary>
    public float Radius { get; set; }

    /// <summary>The size of a box emission shape.</summary>
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Degrees by which a particle may stray from the shape's direction.</summary>
    public float Spread { get; set; }

    public Between StartLifetime { get; set; } = 0.5f;
    public Between StartSpeed { get; set; }
    public Between StartSize { get; set; } = 1;

    /// <summary>Degrees by which a particle starts turned.</summary>
    public Between StartAngle { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>If there are any, each particle draws one to multiply its start colour by.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>What a particle's colour is multiplied by at the end of its life.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The factor on a particle's size from birth (0) to death (1).</summary>
    public Curve SizeOverLife { get; set; } = Shrinking;

    /// <summary>The factor on a particle's alpha from birth (0) to death (1).</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down: at 1 they keep about a third of their speed after a second.</summary>
    public float Drag { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>How far toward the camera particles are drawn, so that a flash is not lost inside what it hits.</summary>
    public float Nearer { get; set; }

    /// <summary>Whether particles stay behind when the emitter moves, as a trail does.</summary>
    public bool InWorldSpace { get; set; }

    public int ParticleCount => _particles.Count;

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => _emitting || _particles.Count > 0;

    /// <summary>Starts a round; a loop that is running goes on. On an inactive object it starts at activation.</summary>
    public void Play() => ForTree(Transform, static emitter => emitter.Begin());

    /// <summary>Stops emitting; the living particles finish their lives.</summary>
    public void Stop() => ForTree(Transform, static emitter => emitter._emitting = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForTree(Transform, static emitter => emitter.RemoveParticles());

    /// <summary>Throws out particles at once, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && IsActiveAndEnabled && _particles.Count < MaxParticles; i++)
            _particles.Add(Spawn());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _emitting = false;
        RemoveParticles();
    }

    // Late, so that an effect which is placed after it was enabled is born in the right place.
    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        Simulate(Time.Delta);
        EmitDue(Time.Delta);
        BuildMesh();
    }

    private static void ForTree(Transform root, Action<ParticleEmitter> act)
    {
        for (var i = 0; i < root.SceneObject.Components.Count; i++)
        {
            if (root.SceneObject.Components[i] is ParticleEmitter emitter)
                act(emitter);
        }
        for (var i = 0; i < root.ChildCount; i++)
            ForTree(root.GetChild(i), act);
    }

    private void Begin()
    {
        if (!(_emitting && Loops))
            (_emitting, _burstDue, _clock, _owed) = (true, true, -Delay, 0);
    }

    private void RemoveParticles()
    {
        _particles.Clear();
        _mesh.Clear();
    }

    private void EmitDue(float seconds)
    {
        if (!_emitting)
            return;
        var from = MathF.Max(0, _clock);
        _clock += seconds;
        if (_clock < 0)
            return;

        _owed += Rate * ((Loops ? _clock : MathF.Min(_clock, Duration)) - from);
        Emit((int)_owed + (_burstDue ? Burst : 0));
        _owed %= 1;
        _burstDue = _clock >= Duration;
        if (_burstDue)
            (_emitting, _clock) = (Loops, Duration > 0 ? _clock % Duration : 0);
    }

    private void Simulate(float seconds)
    {
        var down = InWorldSpace
            ? Vector3.Down * MathF.Abs(Transform.WorldScale.Y)
            : Transform.InverseTransformDirection(Vector3.Down);
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + down * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle Spawn()
    {
        var (offset, direction) = DrawFromShape();
        var (position, velocity) = (ShapePosition + offset, direction * Scatter.Draw(StartSpeed));
        return new Particle
        {
            Position = InWorldSpace ? Transform.TransformPoint(position) : position,
            Velocity = InWorldSpace ? Transform.TransformVector(velocity) : velocity,
            Axis = Scatter.Direction,
            Color = Colors.Length > 0 ? StartColor * Colors[(int)(Scatter.Value * Colors.Length)] : StartColor,
            Size = Scatter.Draw(StartSize),
            Angle = Scatter.Draw(StartAngle),
            Spin = Scatter.Draw(Spin),
            Lifetime = Scatter.Draw(StartLifetime),
        };
    }

    private (Vector3 Offset, Vector3 Direction) DrawFromShape()
    {
        // Chance would leave gaps in a ring.
        _bearing = (_bearing + Scalar.GoldenAngle) % MathF.Tau;
        var around = new Vector2(MathF.Cos(_bearing), MathF.Sin(_bearing));
        var onDisc = around * (Radius * MathF.Sqrt(Scatter.Value));
        var stray = Scatter.WithinCone(Shape == EmissionShape.Sphere ? 180 : Spread);
        var inBox = new Vector3(Scatter.Value, Scatter.Value, Scatter.Value) - new Vector3(0.5f);
        return Shape switch
        {
            EmissionShape.Fountain => (onDisc.OnFloor(), stray),
            EmissionShape.Ring => (around.OnFloor() * Radius, (around * stray.Y).OnFloor(stray.XZ.Length())),
            EmissionShape.Jet => (onDisc.ToVector3(), stray.XZ.ToVector3(stray.Y)),
            EmissionShape.Box => (inBox * BoxSize, stray),
            _ => (stray * (Radius * MathF.Cbrt(Scatter.Value)), stray),
        };
    }
}
