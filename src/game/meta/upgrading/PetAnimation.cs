namespace Skulker.Game.Meta.Upgrading;

/// <summary>Rocks its object gently: a tail, a wing or a whole pet.</summary>
public sealed class PetAnimation : Component
{
    private const float LatestStart = 5.5f;

    /// <summary>Radians of the swing's cycle in a second.</summary>
    public float speed;

    /// <summary>Degrees to either side.</summary>
    public float amplitude;

    /// <summary>The middle of the swing, in degrees.</summary>
    public float offset = 1;

    /// <summary>How much of the swing goes to each Euler angle.</summary>
    public Vector3 axis = Vector3.Up;

    private float _time;

    protected override void OnCreate() => _time = Rng.Range(0f, LatestStart);

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        Transform.LocalEulerAngles = axis * (offset + MathF.Cos(_time * speed) * amplitude);
    }
}
