namespace Skulker.Game.Screens.Tutorial;

/// <summary>The pointing hand that shows a new player what to tap. The hand fades apart from its view.</summary>
public sealed class TutorialController : ScreenController<TutorialView>
{
    /// <summary>Shows the hand, and lets it glide to a point.</summary>
    public void PointAt(Vector3 localPosition) =>
        SetTutorialHandPosition(localPosition, instant: false)
            .SetTutorialHandDirection(right: true)
            .ShowTutorialHand(true)
            .Show();

    public TutorialController ShowTutorialHand(bool visible)
    {
        View.ShowHand(visible);
        return this;
    }

    /// <summary>Puts the fingertip at a point, in UI units from the centre of the screen.</summary>
    public TutorialController SetTutorialHandPosition(Vector3 localPosition, bool instant)
    {
        View.MoveHand(localPosition, instant);
        return this;
    }

    /// <summary>Which side of the fingertip the hand lies on.</summary>
    public TutorialController SetTutorialHandDirection(bool right)
    {
        View.innerContainer.Transform.LocalScale = new Vector3(right ? 1 : -1, 1, 1);
        return this;
    }
}

/// <summary>The layer of the pointing hand.</summary>
public sealed class TutorialView : UIElement
{
    private const float StepSeconds = 0.5f;

    /// <summary>What fades and glides.</summary>
    public required Widget hand;

    /// <summary>What is placed at once: the hand's own transform.</summary>
    public required Transform handTransform;

    /// <summary>What is mirrored.</summary>
    public required Widget innerContainer;

    private Tween? _tweenTutorialAlpha;
    private Tween? _tweenTutorialPosition;

    public void ShowHand(bool visible)
    {
        _tweenTutorialAlpha?.Kill();
        if (visible)
            hand.SceneObject.SetActive(true);
        _tweenTutorialAlpha = visible
            ? hand.DoAlpha(0, 1, StepSeconds)
            : hand.DoAlpha(0, StepSeconds).Then(() => hand.SceneObject.SetActive(false));
    }

    public void MoveHand(Vector3 localPosition, bool instant)
    {
        _tweenTutorialPosition?.Kill();
        if (instant)
            handTransform.LocalPosition = localPosition;
        else
            _tweenTutorialPosition = hand.DoPosition(localPosition, StepSeconds);
    }
}
