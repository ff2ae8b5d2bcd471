namespace Skulker.Game.Screens.Hud;

/// <summary>The HUD of a level, and the home of the coin and crystal counters wherever they show.</summary>
public sealed class InGameController : ScreenController<InGameView>, IExecuteSystem
{
    private const int NothingShown = -1;

    /// <summary>From a counter's origin to its icon.</summary>
    public const float IconOffset = 30;

    private bool _enemiesVisible;
    private int _enemiesLeft = NothingShown;
    private SharedData? _sharedData;

    /// <summary>What the coin counter counts toward.</summary>
    public float Cash
    {
        get => View.cashBar.Value;
        set => View.cashBar.Value = value;
    }

    /// <summary>The counters and the strip each keep their own visibility.</summary>
    public override void Show()
    {
        AddHandlers();
        (_enemiesVisible, _enemiesLeft) = (true, NothingShown);
        View.Show();
    }

    public override void Hide()
    {
        RemoveHandlers();
        (_enemiesVisible, _enemiesLeft) = (false, NothingShown);
        View.Hide();
        View.cashBar.ResetView();
        View.crystalBar.ResetView();
        View.enemiesBar.ResetView();
    }

    public void Execute()
    {
        if (!_enemiesVisible)
            return;

        _sharedData ??= Engine.GetService<SharedData>();
        if (_sharedData?.roundData.enemiesLeft is not { } enemiesLeft || enemiesLeft == _enemiesLeft)
            return;

        _enemiesLeft = enemiesLeft;
        SetEnemiesLeft(enemiesLeft, instant: false);
    }

    /// <summary>Shows the HUD as the two currency counters and nothing else.</summary>
    public void ShowCurrencies(SaveBox saveBox) =>
        SetCashValue(saveBox.coins, animate: true)
            .SetCrystalsValue(saveBox.crystals, animate: true)
            .ShowCashBar(true)
            .ShowCrystalBar(true)
            .ShowProgressBar(false)
            .ShowEnemiesLeft(false)
            .ShowSettingsButton(false)
            .Show();

    public InGameController SetCashValue(int value, bool animate) => SetCounter(View.cashBar, value, animate);

    public InGameController SetCrystalsValue(int value, bool animate) => SetCounter(View.crystalBar, value, animate);

    public InGameController ShowCashBar(bool visible) => Slide(View.cashBar, visible);

    /// <summary>It shows only where crystals are what a battle costs.</summary>
    public InGameController ShowCrystalBar(bool visible) =>
        Slide(View.crystalBar, visible && RemoteUtils.AreCrystalsInUse);

    public InGameController ShakeCashBar(float time)
    {
        View.cashBar.Shake(time);
        return this;
    }

    public InGameController ShakeCrystalBar(float time)
    {
        View.crystalBar.Shake(time);
        return this;
    }

    /// <inheritdoc cref="InGameView.SetEnemiesLeft"/>
    public InGameController SetEnemiesLeft(int value, bool instant)
    {
        View.SetEnemiesLeft(value, instant);
        return this;
    }

    /// <summary>While it shows, the counter follows the round by itself.</summary>
    public InGameController ShowEnemiesLeft(bool visible)
    {
        _enemiesVisible = visible;
        return Slide(View.enemiesBar, visible);
    }

    public InGameController ShowProgressBar(bool visible) => Slide(View.levelProgressBar, visible);

    public InGameController SetProgressBarTitle(string title)
    {
        View.levelProgressBar.SetTitle(title);
        return this;
    }

    /// <summary>Sets the number of rooms and the current one, counted from 0.</summary>
    public InGameController SetProgress(int count, int levelIndex)
    {
        View.levelProgressBar.SetLevels(count, levelIndex);
        return this;
    }

    public InGameController SetProgressBarLevel(int levelIndex) =>
        SetProgress(View.levelProgressBar.LevelsCount, levelIndex);

    public InGameController ShowSettingsButton(bool visible)
    {
        View.ShowSettingsButton(visible);
        return this;
    }

    public InGameController ShowNewRank(string? spriteName, string caption)
    {
        View.ShowNewRank(spriteName, caption);
        return this;
    }

    /// <summary>Where coins fly to, in UI units from the centre of the screen.</summary>
    public Vector3 GetCashBarPosition() => IconPosition(View.cashBar);

    /// <summary>Where crystals fly to.</summary>
    public Vector3 GetCrystalBarPosition() => IconPosition(View.crystalBar);

    protected override void Subscribe() => View.EventSettings += SettingsHandler;

    protected override void Unsubscribe() => View.EventSettings -= SettingsHandler;

    private static void SettingsHandler()
    {
        Menu.Screen<SettingsController>()
            .ShowRestartButton(true)
            .ShowPrivacyPolicyButton(true)
            .OnShow(() => Time.Scale = 0)
            .OnHide(() => Time.Scale = 1)
            .Show();
    }

    private InGameController SetCounter(CashBar counter, int value, bool animate)
    {
        counter.ResetView();
        if (animate)
            counter.Value = value;
        else
            counter.SetValue(value);
        return this;
    }

    private InGameController Slide(SlidingPanel panel, bool visible)
    {
        panel.Show(visible);
        return this;
    }

    private Vector3 IconPosition(CashBar counter) => View.PlaceOf(counter.Widget) + Vector3.UnitX * IconOffset;
}
