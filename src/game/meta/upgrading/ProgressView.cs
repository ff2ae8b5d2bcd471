namespace Skulker.Game.Meta.Upgrading;

/// <summary>A character's level, and a pip for each level gained within its block of five.</summary>
public sealed class ProgressView : UIElement
{
    public const int LevelsInBlock = 5;

    private const float CollapseDelay = 0.1f;
    private const float PopSeconds = 0.25f;
    private const float PopScale = 1.5f;

    /// <summary>By pip; the first is the last to go.</summary>
    private static readonly float[] CollapseSeconds = [0.15f, 0.14f, 0.12f, 0.11f, 0.1f];

    public Color activeColor;
    public Color inActiveColor;
    public required UiLabel lblLevel;

    /// <summary>The five pips.</summary>
    public required UiSprite[] sprLevels;

    /// <summary>The ease of a pip's pop. It runs 0-1-0, so the pip ends as it began.</summary>
    public required Curve scaleCurve;

    private readonly TweenSlot[] _tweenScales = [.. CollapseSeconds.Select(_ => new TweenSlot())];
    private int _maxLevel = 11;

    /// <summary>A full strip starts to collapse.</summary>
    public event ViewAction? EventReset;

    /// <summary>The level on show.</summary>
    public int Level { get; private set; }

    /// <summary>The block that a level lies in: its first level, and the first level of the next.</summary>
    public static Vector2 GetProgressLevelRange(int level)
    {
        var end = MathF.Ceiling((float)level / LevelsInBlock) * LevelsInBlock + 1;
        return new Vector2(end - LevelsInBlock, end);
    }

    public void SetMaxLevel(int maxLevel) => _maxLevel = maxLevel;

    public void SetLevel(int level)
    {
        Level = level;
        lblLevel.Text = $"{level}";
        var lit = level <= 1 ? 0 : (level - 2) % LevelsInBlock + 1;
        HxDebug.Log($"CUR MOD: {lit}");
        Light(lit);

        if (lit == LevelsInBlock && level < _maxLevel)
            HxDelayed.Call(CollapseDelay, () => Collapse(level));
        else if (lit > 0)
            _tweenScales[lit - 1]
                .Play(sprLevels[lit - 1].DoScale(new Vector3(PopScale), PopSeconds))
                .WithEase(scaleCurve);
    }

    public void Reset() => Light(0);

    private void Light(int count)
    {
        foreach (var (index, pip) in sprLevels.Index())
        {
            _tweenScales[index].Kill();
            pip.Color = index < count ? activeColor : inActiveColor;
            pip.Transform.LocalScale = Vector3.One;
        }
    }

    private void Collapse(int fullLevel)
    {
        // A quick further upgrade has already begun the next block.
        if (Level != fullLevel)
            return;

        EventReset?.Invoke();
        foreach (var (index, pip) in sprLevels.Index())
            _tweenScales[index]
                .Play(pip.DoScale(Vector3.One, Vector3.Zero, CollapseSeconds[index]))
                .WithEase(Ease.Flash)
                .Then(index == 0 ? Reset : null);
    }
}
