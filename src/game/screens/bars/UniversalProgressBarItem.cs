namespace Skulker.Game.Screens.Bars;

/// <summary>A bar of equal segments, which pops and glows when all are filled.</summary>
public sealed class UniversalProgressBarItem : BarItem
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.2f;
    private const float SettleSeconds = 0.125f;

    /// <summary>The length that the delimiters divide.</summary>
    public int width;

    /// <summary>What is scaled.</summary>
    public required Widget rootWidget;

    public required UiSprite fill;

    /// <summary>The line between two segments.</summary>
    public required Template delimiter;

    /// <summary>Plays while the bar is full.</summary>
    public required ParticleEmitter glowFX;

    private readonly List<SceneObject> _delimiters = [];
    private Vector3? _originScale;
    private Tween? _tweenScale;

    /// <summary>How many segments there are.</summary>
    public int Count { get; private set; } = 1;

    /// <summary>How many of them are filled.</summary>
    public int Value { get; private set; }

    public bool IsFull => Value >= Count;

    public IReadOnlyList<SceneObject> Delimiters => _delimiters;

    private Vector3 OriginScale => _originScale ??= rootWidget.Transform.LocalScale;

    /// <summary>True if this is a change and leaves the bar full.</summary>
    public bool SetValue(int value)
    {
        // Clamped before it is compared, or an owner that reports too much in every frame would restart the pop for ever.
        value = Math.Max(0, Math.Min(value, Count));
        if (value == Value)
            return false;

        Value = value;
        Redraw();
        return IsFull;
    }

    public void SetCount(int count)
    {
        Count = count;
        fill.FillAmount = (float)Value / Count;
        _delimiters.ForEach(old => old.Destroy());
        _delimiters.Clear();
        for (var i = 1; i < count; i++)
        {
            var line = delimiter.Instantiate(rootWidget.Transform);
            line.Transform.LocalPosition = new Vector3(i * (width / count) - width / 2, 0, 0);
            _delimiters.Add(line);
        }
    }

    public void SetColor(Color color) => fill.Color = glowFX.StartColor = color;

    /// <summary>Sets the scale that it rests at.</summary>
    public override void SetScale(float scale)
    {
        _tweenScale?.Kill();
        _originScale = rootWidget.Transform.LocalScale = new Vector3(scale);
    }

    private void Redraw()
    {
        fill.FillAmount = (float)Value / Count;
        if (Value == 0)
        {
            Settle();
            glowFX.Stop();
        }
        else if (IsFull)
        {
            _tweenScale?.Kill();
            _tweenScale = rootWidget.DoScale(OriginScale * PopScale, PopSeconds).Then(Settle);
            glowFX.Play();
        }
    }

    private void Settle()
    {
        _tweenScale?.Kill();
        _tweenScale = rootWidget.DoScale(OriginScale, SettleSeconds);
    }
}
