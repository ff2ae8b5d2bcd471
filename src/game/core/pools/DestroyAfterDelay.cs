namespace Skulker.Game.Core.Pools;

/// <summary>Clears debris away: a while after it is enabled, its children shrink to nothing and the object goes.</summary>
public sealed class DestroyAfterDelay : Component
{
    private const float hideDuration = 1;

    /// <summary>Seconds before the shrinking starts.</summary>
    public float delay = 25;

    protected override void OnEnable() => StartRoutine(ShrinkAndDestroy());

    private IEnumerator<Wait> ShrinkAndDestroy()
    {
        yield return Wait.Seconds(delay);
        foreach (var child in Transform.Children)
            child.ScaleTo(Vector3.Zero, hideDuration).WithEase(Ease.InCubic);
        yield return Wait.Seconds(hideDuration);
        SceneObject.Destroy();
    }
}
