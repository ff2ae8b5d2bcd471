namespace Skulker.Platform.Graphics;

/// <summary>How much is spent on shadows: none, plain or soft.</summary>
public enum QualityLevel
{
    Low,
    Medium,
    High,
}

/// <summary>How stair steps on edges are smoothed.</summary>
public enum AntiAliasingMode
{
    None,

    /// <summary>A filter over the finished picture.</summary>
    Fast,

    /// <summary>Several samples a pixel.</summary>
    Multisample,
}

/// <summary>How many samples a pixel multisampling may take.</summary>
public enum AntiAliasingQuality
{
    Low,
    Medium,
    High,
}

/// <summary>The switches that trade looks for speed. The renderer reads them every frame.</summary>
public sealed class Quality
{
    private static readonly LaunchLocal<Quality> Local = new(() => new Quality());

    public static Quality Current => Local.Value;

    public QualityLevel Level { get; set; } = QualityLevel.High;
    public AntiAliasingMode AntiAliasing { get; set; } = AntiAliasingMode.Multisample;
    public AntiAliasingQuality AntiAliasingQuality { get; set; } = AntiAliasingQuality.Medium;

    /// <summary>Whether glowing things get a halo and the picture's corners are shaded.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Whether a new picture may be blurred for a frame or two, so that no frame waits for many.</summary>
    public bool SharpensGradually { get; set; }
}
