namespace Skulker.Game.Screens.Battles.Hud;

// The emoji button and its fidgeting face.
public sealed partial class InGamePveView
{
    /// <summary>Where the emoji button stands, and where it slides away to.</summary>
    public static readonly Vector3 SmileButtonIn = new(-2, 0, 0),
        SmileButtonOut = new(-400, 0, 0);

    /// <summary>Where the face rests on the button.</summary>
    public static readonly Vector3 FaceRest = new(37, -22, 0);

    public required SmilePanel smilePanel;
    public required UIButtonTrigger btnSmile;

    /// <summary>What slides.</summary>
    public required Widget btnSmileWidget;

    /// <summary>The face on the button.</summary>
    public required UiSprite sprSmile;

    /// <summary>The face's scale and turn over one gesture.</summary>
    public required Curve faceScaleCurve,
        faceRotationCurve;

    /// <summary>Squashes the face instead of scaling it evenly.</summary>
    public bool onlyZScale;

    /// <summary>Factors on the two curves; the second is in degrees.</summary>
    public float scaleMultiplier = 1,
        rotationMultiplier = 1;

    /// <summary>Seconds of a gesture, and from the start of one to the next.</summary>
    public float animationTime = 1,
        animationDelay = 3;

    private Tween? _tweenButtonPosition;
    private float _faceAnimationTimer;
    private bool _isFaceAnimation = true;
    private Gesture _faceAnimationNumber;

    private enum Gesture
    {
        Scale,
        Turn,
        Both,
        Rest,
    }

    public void ShowSmileButton(bool visible)
    {
        _tweenButtonPosition?.Kill();
        _isFaceAnimation = visible;
        if (visible)
        {
            _faceAnimationTimer = 0;
            btnSmileWidget.SceneObject.SetActive(true);
            _tweenButtonPosition = btnSmileWidget.DoPosition(SmileButtonOut, SmileButtonIn, WidgetFade.Seconds);
        }
        else
        {
            _tweenButtonPosition = btnSmileWidget
                .DoPosition(SmileButtonIn, SmileButtonOut, WidgetFade.Seconds)
                .Then(() => btnSmileWidget.SceneObject.SetActive(false));
        }
    }

    // A restart kills every tween, which may have left the button half way in.
    private void ResumeSmileButton()
    {
        if (_isFaceAnimation && _tweenButtonPosition is { IsRunning: false })
            btnSmileWidget.Transform.LocalPosition = SmileButtonIn;
    }

    private void AnimateFace()
    {
        _faceAnimationTimer += Time.Delta;
        PoseFace(_faceAnimationTimer / animationTime);

        if (_faceAnimationTimer >= animationTime)
            _faceAnimationNumber = Gesture.Rest;
        if (_faceAnimationTimer >= animationDelay)
            StartNextGesture();
    }

    private void PoseFace(float share)
    {
        if (_faceAnimationNumber is Gesture.Scale or Gesture.Both)
        {
            var scale = faceScaleCurve.Evaluate(share) * scaleMultiplier;
            sprSmile.Transform.LocalScale = onlyZScale ? new Vector3(1, scale, 1) : new Vector3(scale);
        }

        if (_faceAnimationNumber is Gesture.Turn or Gesture.Both)
        {
            var turn = float.DegreesToRadians(faceRotationCurve.Evaluate(share) * rotationMultiplier);
            sprSmile.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
        }
    }

    private void StartNextGesture()
    {
        var face = sprSmile.Transform;
        (face.LocalPosition, face.LocalScale, face.LocalRotation) = (FaceRest, Vector3.One, Quaternion.Identity);
        _faceAnimationTimer = 0;
        _faceAnimationNumber = (Gesture)Rng.Range(0, (int)Gesture.Rest);
    }
}
