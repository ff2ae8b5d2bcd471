namespace Skulker.Game.Screens.Battles.Hud;

/// <summary>The battle's HUD: the ranking, the wave label, the leave button, the emojis and the base alert.</summary>
public sealed partial class InGamePveView : UIElement
{
    private const float WavePopScale = 1.2f;

    /// <summary>Holds the rows.</summary>
    public Transform? barContainer;

    public required Widget waveContainerWidget;
    public required UiLabel lblWave;

    /// <summary>The groups of the layout.</summary>
    public Widget? barContainerWidget,
        smilesBtnContainerWidget,
        smilesContainerWidget;

    public required UIButtonTrigger btnLeaveGame;

    /// <summary>The rows, in the order of their handles.</summary>
    public required InGamePvePlayerBarItem[] playerBars;

    private readonly SortByStarsComparer _comparer = new();
    private readonly WidgetFade _fade = new();
    private readonly WidgetFade _waveFade = new();
    private InGamePvePlayerBarItem[] _playerBarsCache = [];
    private int _waves = 10;

    public void Show()
    {
        Active = true;
        _fade.In(Widget);
        ResumeSmileButton();
    }

    public void Hide() => _fade.Out(Widget, () => Active = false);

    /// <summary>The row of a handle, or none for a handle out of range.</summary>
    public InGamePvePlayerBarItem? GetBar(int index) =>
        index >= 0 && index < playerBars.Length ? playerBars[index] : null;

    /// <summary>Shows the first free row, empty, and answers its handle; -1 when all are in use.</summary>
    public int RequestBar()
    {
        var index = Array.FindIndex(playerBars, row => !row.Alive);
        if (GetBar(index) is { } bar)
        {
            bar.SetName("");
            Empty(bar);
            bar.Show();
        }
        SortBarsByStars();
        return index;
    }

    public void ReleaseBar(int index)
    {
        if (GetBar(index) is not { } bar)
            return;

        Empty(bar);
        bar.Hide();
        SortBarsByStars();
    }

    public void ReleaseAllBars()
    {
        foreach (var bar in playerBars)
        {
            bar.Hide();
            bar.Active = false;
        }
    }

    public void SortBarsByStars()
    {
        Array.Sort(_playerBarsCache, _comparer);
        for (var place = 0; place < _playerBarsCache.Length; place++)
            _playerBarsCache[place].Place = place;
    }

    public void ShowWaveNumber(bool visible) => _waveFade.Set(waveContainerWidget, visible, immediately: !visible);

    public void SetWaveNumber(int number, string waveText)
    {
        lblWave.Text = $"{waveText} [FFAE3D]{number}[-]/{_waves}";
        lblWave.DoScale(new Vector3(WavePopScale), Vector3.One, WidgetFade.Seconds);
    }

    public void SetWavesCount(int number) => _waves = number;

    protected override void OnCreate()
    {
        base.OnCreate();
        _playerBarsCache = [.. playerBars];
    }

    protected override void OnUpdate()
    {
        if (_isFaceAnimation)
            AnimateFace();
        AnimateAlert();
    }

    private static void Empty(InGamePvePlayerBarItem bar)
    {
        bar.SetHealth(0);
        bar.SetStars(0);
        bar.ResetBar();
    }
}
