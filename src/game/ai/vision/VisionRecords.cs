namespace Skulker.Game.Ai.Vision;

/// <summary>The character's vision cone.</summary>
public record struct CharacterEyeDetectorComponent(EyeDetector value);

/// <summary>How a guard's or a boss's cone looks on patrol, and under alarm.</summary>
public record struct CharacterEyeDetectorSettingsComponent(
    EyeDetectorSettings patrolEyeDetectorSettings,
    EyeDetectorSettings attackEyeDetectorSettings
);

/// <summary>Request: apply these settings to the cone. Only enemies are served.</summary>
public record struct CharacterEyeDetectorSettingsUpdateFlag(EyeDetectorSettings value);

/// <summary>Request: set the cone's radius from the active weapon's range.</summary>
public struct CharacterEyeDetectorUpdateRangeFlag;
