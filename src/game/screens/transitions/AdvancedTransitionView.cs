namespace Skulker.Game.Screens.Transitions;

/// <summary>The mask of the iris.</summary>
public sealed class AdvancedTransitionView : UIElement
{
    /// <summary>What is scaled.</summary>
    public required Widget maskContainer;

    /// <summary>Covers the screen but for a hole.</summary>
    public required UiSprite maskBackground;

    /// <summary>Plugs what is left of the hole once the iris has closed.</summary>
    public required UiSprite topBackground;

    /// <summary>Keeps taps from the screen that is being left. An opening iris lets them through.</summary>
    public HitArea? inputBlocker;

    /// <summary>A spare ease; closing and opening each have their own.</summary>
    public Ease easy = Ease.Linear;

    /// <summary>How it closes.</summary>
    public Ease showEasy = Ease.InQuint;

    /// <summary>How it opens.</summary>
    public Ease hideEasy = Ease.OutQuint;

    /// <summary>The scale at which the hole is larger than the screen.</summary>
    public float maxScale = 10;

    /// <summary>The scale at which the hole is as good as gone.</summary>
    public float minScale = 0.005f;

    private ViewAction? _showFinishCallback;
    private ViewAction? _hideFinishCallback;
    private Tween? _tweenMaskSize;

    public void Show(float duration, ViewAction? onComplete)
    {
        _showFinishCallback = onComplete;
        Active = true;
        inputBlocker?.Enabled = true;
        MoveMask(maxScale, minScale, duration).WithEase(showEasy).Then(ShownHandler);
    }

    public void Hide(float duration, ViewAction? onComplete)
    {
        _hideFinishCallback = onComplete;
        inputBlocker?.Enabled = false;
        MoveMask(minScale, maxScale, duration).WithEase(hideEasy).Then(HiddenHandler);
    }

    public void ShowImmediately()
    {
        inputBlocker?.Enabled = true;
        SetMask(minScale, alpha: 1, isPlugged: true);
    }

    public void HideImmediately()
    {
        inputBlocker?.Enabled = false;
        SetMask(maxScale, alpha: 0, isPlugged: false);
    }

    private Tween MoveMask(float from, float to, float duration)
    {
        SetMask(from, alpha: 1, isPlugged: false);
        _tweenMaskSize?.Kill();
        return _tweenMaskSize = maskContainer.DoScale(new Vector3(to), duration);
    }

    private void SetMask(float scale, float alpha, bool isPlugged)
    {
        maskContainer.Transform.LocalScale = new Vector3(scale);
        maskContainer.Alpha = alpha;
        topBackground.SceneObject.SetActive(isPlugged);
    }

    private void ShownHandler()
    {
        topBackground.SceneObject.SetActive(true);
        OneShot.Run(ref _showFinishCallback);
    }

    private void HiddenHandler()
    {
        Active = false;
        OneShot.Run(ref _hideFinishCallback);
    }
}
