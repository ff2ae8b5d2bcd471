namespace Skulker.Game.Screens.Hud;

/// <summary>A crosshair whose parts jump out at a shot and come back.</summary>
public sealed class CrossChair : UIElement
{
    /// <summary>The share of the way back, over the share of the time.</summary>
    public Curve animationCurve = new();

    /// <summary>Seconds for the way back.</summary>
    public float animationTime;

    public Item[] items = [];

    private bool _isAnimate;
    private float _time;

    /// <summary>A part, where it rests and where it jumps to.</summary>
    public readonly record struct Item(Transform transform, Vector3 defaultPos, Vector3 outPos);

    public void ShotAnimation()
    {
        _time = Time.Now;
        _isAnimate = true;
        Place(wayBack: 0);
    }

    protected override void OnUpdate()
    {
        if (!_isAnimate)
            return;

        var elapsed = Time.Now - _time;
        Place(Math.Clamp(animationCurve.Evaluate(elapsed / animationTime), 0, 1));
        _isAnimate = elapsed <= animationTime;
    }

    private void Place(float wayBack)
    {
        foreach (var item in items)
            item.transform.LocalPosition = Vector3.Lerp(item.outPos, item.defaultPos, wayBack);
    }
}
