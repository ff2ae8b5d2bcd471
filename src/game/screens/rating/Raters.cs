namespace Skulker.Game.Screens.Rating;

/// <summary>The game's way to the store's review, whichever store that is. It passes on what the store's rater reports.</summary>
public sealed class GameRater : Component
{
    private static readonly LaunchLocal<RaterState<GameRater>> Local = new(() => new());

    /// <summary>The review has been shown.</summary>
    public static event Action? ShowPopup
    {
        add => Local.Value.ShowPopup += value;
        remove => Local.Value.ShowPopup -= value;
    }

    /// <summary>The review could not be shown.</summary>
    public static event Action? OnClosed
    {
        add => Local.Value.OnClosed += value;
        remove => Local.Value.OnClosed -= value;
    }

    public static void ShowRaterPopup() => Local.Value.Instance.OrNull()?.Show();

    public void Show() => AndroidRateUs.ShowRaterPopup();

    protected override void OnCreate() => Local.Value.Instance = this;

    protected override void OnEnable()
    {
        AndroidRateUs.ShowPopup += ShowPopupHandler;
        AndroidRateUs.OnClosed += ClosedHandler;
    }

    protected override void OnDisable()
    {
        AndroidRateUs.ShowPopup -= ShowPopupHandler;
        AndroidRateUs.OnClosed -= ClosedHandler;
    }

    private static void ShowPopupHandler() => Local.Value.ShowPopup?.Invoke();

    private static void ClosedHandler() => Local.Value.OnClosed?.Invoke();
}

/// <summary>Runs the store's review flow. The store alone decides whether its dialog is really seen.</summary>
public class AndroidRateUs : Component
{
    private static readonly LaunchLocal<RaterState<AndroidRateUs>> Local = new(() => new());

    /// <summary>Logs how each review ended.</summary>
    public bool IsDebug;

    /// <summary>The flow was requested and launched.</summary>
    public static event Action? ShowPopup
    {
        add => Local.Value.ShowPopup += value;
        remove => Local.Value.ShowPopup -= value;
    }

    /// <summary>The request or the launch failed.</summary>
    public static event Action? OnClosed
    {
        add => Local.Value.OnClosed += value;
        remove => Local.Value.OnClosed -= value;
    }

    public static void ShowRaterPopup() => Local.Value.Instance.OrNull()?.Show();

    public void Show() => StartRoutine(Review());

    public virtual void Log(string? message)
    {
        if (IsDebug)
            Platform.Core.Log.Info(message ?? "");
    }

    protected override void OnCreate() => Local.Value.Instance = this;

    private IEnumerator<Wait> Review()
    {
        var step = StoreReview.Current.RequestFlow();
        yield return Wait.Until(() => step.IsDone);
        if (step.Succeeded)
        {
            step = StoreReview.Current.LaunchFlow(step);
            yield return Wait.Until(() => step.IsDone);
        }

        if (step.Succeeded)
            Local.Value.ShowPopup?.Invoke();
        Log($"Показан AndroidRateUs, isSuccessfullyShown:{step.Succeeded}");
        if (!step.Succeeded)
            Local.Value.OnClosed?.Invoke();
    }
}

/// <summary>Marks the object that carries the raters.</summary>
public sealed class AppraterScript : Component;

/// <summary>What a rater keeps for the length of a launch.</summary>
internal sealed class RaterState<T>
    where T : Component
{
    public T? Instance;
    public Action? ShowPopup;
    public Action? OnClosed;
}
