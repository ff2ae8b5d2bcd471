namespace Skulker.Game.World.PropsInteraction;

/// <summary>The clips and the sound of a carried key.</summary>
public sealed class PickableSoundAndAnimation : Component, IMaster
{
    public required ClipPlayer keyAnimation;
    public required AudioSource audioSource;

    /// <summary>Whether the key is gone once it has faded out.</summary>
    public bool destroyOnUse;

    private MasterActor? _masterActor;

    public void PickUp()
    {
        keyAnimation.Play("FadeIn");
        audioSource.Play();
    }

    public void PickDown() => keyAnimation.Play("FadeIn");

    public void Use() => keyAnimation.Play("FadeOut");

    public void OnFadeIn() => keyAnimation.Play("Idle");

    public void OnFadeOut()
    {
        if (destroyOnUse)
            _masterActor?.SetDestroyFlag();
    }

    protected override void OnFirstFrame() => _masterActor = GetComponent<MasterActor>();
}

/// <summary>A keepsake that follows the hero from his first touch on, and opens nothing.</summary>
public sealed class KeyPickup : Component, ITriggerHandler
{
    /// <summary>No rule reads it.</summary>
    public int id;

    public required ClipPlayer keyAnimation;
    public required AudioSource audioSource;

    /// <summary>Whom it follows.</summary>
    public Transform? enteredTransform;

    /// <summary>Where it is held, from his position.</summary>
    public Vector3 offset;

    /// <summary>No rule reads it.</summary>
    public bool isLock;

    private bool _hasTarget;

    public void OnTriggerEnter(Collider other)
    {
        if (_hasTarget || other.SceneObject.Tag != Tags.Player)
            return;

        _hasTarget = true;
        keyAnimation.Play();
        audioSource.Play();
        enteredTransform = other.Transform;
        Log.Info("KEY PICKED");
    }

    protected override void OnUpdate()
    {
        if (_hasTarget && enteredTransform.Exists())
            Transform.Position = enteredTransform.Position + offset;
    }
}

/// <summary>Keeps its object's heading while the parent turns, or else turns it to the camera.</summary>
public sealed class LockRotate : Component
{
    public bool lookAtCamera;

    /// <summary>The heading that is kept, in degrees; taken on the first frame.</summary>
    public float fixedRotation;

    private Transform? _cameraTransform;

    protected override void OnFirstFrame() =>
        (_cameraTransform, fixedRotation) = (Camera.Main?.Transform, Transform.EulerAngles.Y);

    protected override void OnLateUpdate()
    {
        if (!lookAtCamera)
            Transform.EulerAngles = Transform.EulerAngles with { Y = fixedRotation };
        else if (_cameraTransform.Exists())
            Transform.LookAt(_cameraTransform.Position);
    }
}
