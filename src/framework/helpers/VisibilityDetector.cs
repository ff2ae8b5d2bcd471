using Skulker.Platform.Graphics;

namespace Skulker.Framework.Helpers;

/// <summary>Reports when the mesh renderer on its own object comes into view and leaves it.</summary>
public sealed class VisibilityDetector : Component
{
    /// <summary>Seconds the renderer must stay in view, so that a flicker at the screen's edge does not count.</summary>
    public float visibleEventDelay = 0.4f;

    private MeshRenderer? meshRenderer;
    private bool isVisible;

    /// <summary>Raised after the delay, just before <see cref="IsVisible"/> becomes true.</summary>
    public event Action? OnBecameVisible;

    /// <summary>Raised at once, even if the delay had not passed.</summary>
    public event Action? OnBecameInvisible;

    public bool IsVisible { get; private set; }

    protected override void OnCreate() => meshRenderer = RequireComponent<MeshRenderer>();

    protected override void OnLateUpdate()
    {
        if (meshRenderer is null || meshRenderer.IsVisible == isVisible)
            return;
        isVisible = meshRenderer.IsVisible;
        StopAllRoutines();
        if (isVisible)
        {
            StartRoutine(ReportVisible());
            return;
        }
        IsVisible = false;
        OnBecameInvisible?.Invoke();
    }

    private IEnumerator<Wait> ReportVisible()
    {
        yield return Wait.Seconds(visibleEventDelay);
        OnBecameVisible?.Invoke();
        IsVisible = true;
    }
}
