namespace Skulker.Game.Ai.Vision;

/// <summary>What a seen thing is. Target choice goes by the order of the values.</summary>
public enum DetectableObjectType
{
    None = 0,
    MainHero = 1,
    DeadEnemyBody = 2,
    Enemy = 3,
    MissionTarget = 4,
}

/// <summary>Marks something that vision cones can see. It goes on the same object as the collider they find.</summary>
public sealed class EyeDetectableObject : Component
{
    /// <summary>What the thing is; actors change it in play.</summary>
    public DetectableObjectType Type;

    /// <summary>The cones that see it now.</summary>
    public readonly List<EyeDetector> observers = [];

    /// <summary>While false, no cone sees it.</summary>
    public bool visible = true;
}
