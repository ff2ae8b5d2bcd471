namespace Skulker.Game.Screens;

/// <summary>A ring of dots round which a light travels, leaving a fading trail.</summary>
public sealed class PreloaderView : UIElement
{
    private const float ShowSeconds = 0.25f;
    private const float DimmestAlpha = 0.1f;

    /// <summary>One dot: a sprite.</summary>
    public required Template dotPrefab;

    /// <summary>Of the ring, in UI units.</summary>
    public float radius = 100;

    /// <summary>How many dots there are.</summary>
    public int count = 8;

    /// <summary>The light that a dot is given; the next dot is lit after half as many seconds.</summary>
    public float fadeTime = 0.25f;

    /// <summary>The light that a dot loses in a second.</summary>
    public float fadeSpeed = 0.25f;

    private LoaderItem[] _items = [];
    private int _nextIndex;
    private float _interval;
    private Tween? _tweenAlpha;

    /// <summary>Builds the dots, once.</summary>
    public new void Initialize()
    {
        if (_items.Length > 0)
            return;

        _interval = fadeTime / 2;
        _items = [.. Enumerable.Range(0, count).Select(CreateDot)];
    }

    public void Show(bool animate)
    {
        SceneObject.SetActive(true);
        _tweenAlpha?.Kill();
        if (animate)
            _tweenAlpha = Widget.DoAlpha(0, 1, ShowSeconds).WithEase(Ease.OutSine);
        else
            Alpha = 1;
    }

    public void Hide(bool animate)
    {
        _tweenAlpha?.Kill();
        if (animate)
            _tweenAlpha = Widget.DoAlpha(0, ShowSeconds).WithEase(Ease.InSine).Then(() => SceneObject.SetActive(false));
        else
            SceneObject.SetActive(false);
    }

    protected override void OnFirstFrame() => Initialize();

    protected override void OnUpdate()
    {
        foreach (ref var item in _items.AsSpan())
        {
            item.sprite.Alpha = item.time / fadeTime + DimmestAlpha;
            item.time = MathF.Max(0, item.time - fadeSpeed * Time.Delta);
        }

        _interval -= Time.Delta;
        if (_interval >= 0 || _items.Length == 0)
            return;

        _interval = fadeTime / 2;
        _nextIndex = (_nextIndex + _items.Length - 1) % _items.Length;
        _items[_nextIndex].time = fadeTime;
    }

    private LoaderItem CreateDot(int index)
    {
        var dot = dotPrefab.Instantiate(Transform);
        var degrees = index * 360f / count;
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        dot.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        dot.Transform.LocalPosition = new Vector3(cos, sin, 0) * radius;

        var item = new LoaderItem { sprite = dot.RequireComponent<UiSprite>(), time = fadeTime / (index + 1) };
        item.sprite.Alpha = item.time;
        return item;
    }

    private struct LoaderItem
    {
        public UiSprite sprite;
        public float time;
    }
}
