/*
 * Keeps a look for each type of navigation point and applies it to the arrow when the type
 * changes. CharacterNavigationSystem passes the chosen type to UpdateBehavior, which finds the
 * matching entry in the NavigationArrowData asset, tints the renderer and puts the new behavior in
 * place of the old one. The resting scale and position that this relies on are captured in
 * OnCreate.
 */
namespace Skulker.Game.World.Guidance;

public enum NavigationArrowAnimation
{
    None,
    Scale,
}

/// <summary>How the arrow looks while it points at one type of point.</summary>
public sealed class NavigationArrowBehavior
{
    public NavigationPointType navigationPointType;
    public Color color;
    public NavigationArrowAnimation animation;
    public float loopDuration = 0.5f;
    public Ease animationEase = Ease.InSine;
    public float moveDistance = 1;
    public float scaleMultiplier = 1.6f;

    public bool hasAnimation => animation != NavigationArrowAnimation.None;
}

/// <summary>The arrow's looks.</summary>
public sealed class NavigationArrowData : SettingsAsset
{
    public NavigationArrowBehavior[] navigationArrowBehaviors = [];

    /// <summary>
    /// The first entry wins if a type is listed twice; a type with no entry gives null.
    /// </summary>
    public NavigationArrowBehavior? GetBehavior(NavigationPointType type) =>
        Array.Find(navigationArrowBehaviors, behavior => behavior.navigationPointType == type);
}

/// <summary>The arrow at the hero's feet.</summary>
public sealed class NavigationArrow : Component
{
    public required MeshRenderer arrowRenderer;
    public required NavigationArrowData navigationArrowData;

    /// <summary>The arrow points at something in danger.</summary>
    public bool isDangerTarget;

    private NavigationPointType _navigationPointType;
    private Vector3 _originScale = Vector3.One;
    private Vector3 _originLocalPosition;

    public void UpdateBehavior(NavigationPointType pointType)
    {
        // The stored type starts as Default, so a first call with Default leaves the arrow as it
        // was built.
        if (pointType == _navigationPointType)
            return;

        _navigationPointType = pointType;
        isDangerTarget = pointType == NavigationPointType.Danger;
        // With no entry for the type, the arrow keeps its previous tint and tweens, though the
        // type and the danger mark have already changed.
        if (navigationArrowData.GetBehavior(pointType) is not { } behavior)
            return;

        arrowRenderer.Tint = behavior.color;
        StopAnimation();
        StartAnimation(behavior);
    }

    public void StartAnimation(NavigationArrowBehavior behavior)
    {
        // Killed tweens leave the transform wherever they had got to, so the resting values are
        // put back here.
        if (behavior.animation == NavigationArrowAnimation.Scale)
            (Transform.LocalScale, Transform.LocalPosition) = (_originScale, _originLocalPosition);
    }

    public void StopAnimation() => Transform.KillTweens();

    protected override void OnCreate() =>
        (_originScale, _originLocalPosition) = (Transform.LocalScale, Transform.LocalPosition);
}
