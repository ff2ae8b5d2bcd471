namespace Skulker.Game.Screens;

/// <summary>A character's model standing on a screen, turned to face the player.</summary>
public sealed class DisplayModel
{
    private static readonly Vector3 FacingThePlayer = new(0, 180, 0);

    public DisplayModel(Template template, Transform container, float scale, Vector3 offset = default)
    {
        Root = template.Instantiate(container);
        Root.SetActive(true);
        Root.SetLayerRecursively(UiRoot.Layer);
        Root.Transform.LocalPosition = offset;
        Root.Transform.LocalEulerAngles = FacingThePlayer;
        Root.Transform.LocalScale = new Vector3(scale);
    }

    public SceneObject Root { get; }

    public Animator? Animator => Root.GetComponentInChildren<Animator>(includeInactive: true);

    public void SetState(CharacterAnimationState state) => Animator?.SetInteger(AnimatorParameters.State, (int)state);

    /// <summary>Large and rejoicing, or at rest.</summary>
    public void Pose(bool isShownOff, float scale)
    {
        Root.Transform.LocalScale = new Vector3(scale);
        SetState(isShownOff ? CharacterAnimationState.Born : CharacterAnimationState.Idle);
    }

    /// <summary>Without an id, the skin that the character wears.</summary>
    public void ApplySkin(ICharacterSkin wardrobe, int skinId = 0) =>
        Root.GetComponentInChildren<CharacterUpdateSkin>(includeInactive: true)?.ApplySkin(wardrobe, skinId);

    public void Destroy() => Root.Destroy();
}
