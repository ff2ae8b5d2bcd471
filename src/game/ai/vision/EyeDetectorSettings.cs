namespace Skulker.Game.Ai.Vision;

/// <summary>One way for a cone to look, such as a guard's on patrol or under alarm.</summary>
public record struct EyeDetectorSettings
{
    /// <summary>Whether the cone is drawn.</summary>
    public bool isVisible;

    /// <summary>How far it sees, in world units.</summary>
    public float viewRadius;

    /// <summary>The full opening angle, in degrees.</summary>
    public float viewAngle;
}
