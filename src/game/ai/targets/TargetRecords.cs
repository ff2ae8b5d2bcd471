namespace Skulker.Game.Ai.Targets;

/// <summary>Whom the character attacks, chosen from what its cone sees.</summary>
public record struct CharacterTargetsComponent(bool lockTarget, SceneObject? target = null);

/// <summary>One frame: the cone now sees these.</summary>
public record struct CharacterTargetChangeFlag(EyeDetectableObject[] value);

/// <summary>The mark under an enemy that shows when he is aimed at.</summary>
public record struct CharacterTargetMarkComponent(Transform targetMarkTransform, Vector3 originScale);

/// <summary>One frame: show this enemy's mark.</summary>
public struct CharacterAddTargetMarkFlag;

public struct CharacterRemoveTargetMarkFlag;

/// <summary>How near a guard is to raising the alarm.</summary>
public struct CharacterAwarnessComponent
{
    /// <summary>Seconds for which he has seen the hero.</summary>
    public float currentTimer;

    public EyeDetector eyeDetector;
    public ProgressBar3d? progressBar3d;
    public Vector3 awarnessBarOffset;
}
