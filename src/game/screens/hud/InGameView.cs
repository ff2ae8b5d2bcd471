/*
 * Holds the parts of the level HUD and the few effects that belong to none of them. Creation hides
 * the parts that appear on demand and pins the strip, then Show and Hide switch the whole view and
 * its settings handler. InGameController slides the counters and the room strip directly through
 * the public fields.
 */
namespace Skulker.Game.Screens.Hud;

/// <summary>The counters, the room strip and the settings button along the top of a level.</summary>
public sealed class InGameView : UIElement
{
    private const float StepSeconds = 0.25f;
    private const float EnemiesPopScale = 1.2f;

    /// <summary>Pinned to the top edge; it holds all but the badge.</summary>
    public required Widget top;

    public required CashBar cashBar;
    public required CashBar crystalBar;
    public required CashBar enemiesBar;
    public required InGameLevelProgress levelProgressBar;
    public required UIButtonTrigger btnSettings;
    public required NewRankView newRank;

    private Tween? _tweenScale;
    private Tween? _tweenSettingsAlpha;

    public event ViewAction? EventSettings;

    public void Show()
    {
        AddHandlers();
        Active = true;
    }

    public void Hide()
    {
        RemoveHandlers();
        Active = false;
    }

    public void ShowSettingsButton(bool visible)
    {
        // A fade-out left running would switch the button off at its end, even after a later call
        // had shown it.
        _tweenSettingsAlpha?.Kill();
        if (visible)
            btnSettings.Active = true;
        _tweenSettingsAlpha = visible
            ? btnSettings.DoAlpha(0, 1, StepSeconds).WithEase(Ease.OutSine)
            : btnSettings.DoAlpha(1, 0, StepSeconds).WithEase(Ease.InSine).Then(() => btnSettings.Active = false);
    }

    /// <summary>The counter counts toward the value either way; <paramref name="instant"/> leaves out its pop.</summary>
    public void SetEnemiesLeft(int value, bool instant)
    {
        // Ends a running shake and restores the scale to one before the pop sets its own.
        enemiesBar.ResetView();
        if (!instant)
        {
            _tweenScale?.Kill();
            _tweenScale = enemiesBar
                .Widget.DoScale(new Vector3(EnemiesPopScale), Vector3.One, StepSeconds)
                .WithEase(Ease.InSine);
        }
        // A value equal to the last one starts no new count, though the pop has already begun.
        enemiesBar.Value = value;
    }

    public void ShowNewRank(string? spriteName, string caption) => newRank.ShowBadge(spriteName, caption);

    protected override void OnCreate()
    {
        base.OnCreate();
        // These come back by themselves: the panels activate in SlidingPanel.Show, the badge in
        // ShowBadge.
        cashBar.Active = enemiesBar.Active = levelProgressBar.Active = newRank.Active = false;
        EdgePanels.PinToTop(top, Widget);
    }

    protected override void Subscribe() => Listen(btnSettings, () => EventSettings?.Invoke());
}
