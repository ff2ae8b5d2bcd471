namespace Skulker.Game.World.PropsInteraction;

/// <summary>The broken version of a prop, hidden until its pieces are thrown.</summary>
public sealed class DestroyableObject : Component
{
    private static readonly IntRange Force = new(5, 9);
    private static readonly IntRange Torque = new(1, 19);
    private const float LowestPitch = 0.65f;
    private const float HighestPitch = 1.5f;

    /// <summary>Scales the push and the spin of the pieces.</summary>
    public float forceMultiplier = 1;

    /// <summary>Seconds after which the pieces sink through the floor.</summary>
    public float hideAfterDestroyTime = 3;

    /// <summary>Seconds after which they are gone.</summary>
    public float disableAfterDestroyTime = 4;

    /// <summary>Breaking sounds, of which one is drawn; with none, the source plays its own clip.</summary>
    public AudioClip[] clips = [];

    private Rigidbody[] _rigidbodies = [];
    private Collider[] _colliders = [];
    private AudioSource? _audioSource;
    private bool _isDisabledColliders;
    private float _timer;

    public bool IsShattered { get; private set; }

    /// <summary>Shows the pieces and throws them along <paramref name="push"/>.</summary>
    public void Destroy(Vector3 push)
    {
        IsShattered = true;
        SceneObject.SetActive(true);
        foreach (var piece in _rigidbodies)
        {
            piece.IsKinematic = false;
            piece.AddImpulse(push * forceMultiplier * Force.Draw());
            piece.AddTorqueImpulse(push * forceMultiplier * Torque.Draw());
        }
        PlaySound();
    }

    public void DisableColliders()
    {
        _isDisabledColliders = true;
        foreach (var collider in _colliders)
            collider.Enabled = false;
    }

    public void DisableObject() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        _rigidbodies = GetComponentsInChildren<Rigidbody>();
        _colliders = GetComponentsInChildren<Collider>();
        _audioSource = GetComponent<AudioSource>();
        if (!IsShattered)
            DisableObject();
    }

    protected override void OnUpdate()
    {
        if (!IsShattered)
            return;

        _timer += Time.Delta;
        if (_timer > hideAfterDestroyTime && !_isDisabledColliders)
            DisableColliders();
        if (_timer > disableAfterDestroyTime)
            DisableObject();
    }

    private void PlaySound()
    {
        _audioSource?.Pitch = Rng.Range(LowestPitch, HighestPitch);
        if (clips.Length == 0)
            _audioSource?.Play();
        else
            _audioSource?.PlayOneShot(Rng.Pick(clips));
    }
}
