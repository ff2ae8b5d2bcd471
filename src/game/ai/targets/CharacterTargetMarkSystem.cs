/*
 * Waits for an enemy to receive CharacterAddTargetMarkFlag, then shrinks the marks of all markable
 * enemies and grows the mark of the new target. With no new target, the marks stay as they are.
 */
namespace Skulker.Game.Ai.Targets;

/// <summary>Moves the aim mark to the enemy whom the hero has just targeted.</summary>
public sealed class CharacterTargetMarkSystem : EntitySystem
{
    private const float TARGET_MARK_SCALE_DURATION = 0.2f;

    private readonly Filter _markable = Filter.Of<CharacterTargetMarkComponent>();
    private readonly Filter _newlyTargeted = Filter.Of<CharacterTargetMarkComponent, CharacterAddTargetMarkFlag>();

    public override void Run()
    {
        if (_newlyTargeted.IsEmpty)
            return;

        // This also starts shrinking the new target's mark, so it must come before AddTargetMark,
        // which cancels that.
        RemoveTargetMarkFromAllCharacters();
        foreach (var enemy in _newlyTargeted)
            AddTargetMark(enemy.Get<CharacterTargetMarkComponent>());
    }

    private void RemoveTargetMarkFromAllCharacters()
    {
        foreach (var enemy in _markable)
            RemoveTargetMark(enemy.Get<CharacterTargetMarkComponent>().targetMarkTransform);
    }

    private static void RemoveTargetMark(Transform mark)
    {
        // A mark that is still growing would otherwise be scaled by two tweens at once.
        mark.KillTweens();
        mark.ScaleTo(0, TARGET_MARK_SCALE_DURATION)
            .WithEase(Ease.OutCirc)
            .Then(() => mark.SceneObject.SetActive(false));
    }

    private static void AddTargetMark(CharacterTargetMarkComponent component)
    {
        var mark = component.targetMarkTransform;
        mark.SceneObject.SetActive(true);
        // Ends the shrinking begun just before, whose last step would switch this mark off again.
        mark.KillTweens();
        // Growth starts from nothing even if the enemy was already marked, so a repeated targeting
        // is visible.
        mark.LocalScale = Vector3.Zero;
        mark.ScaleTo(component.originScale, TARGET_MARK_SCALE_DURATION).WithEase(Ease.OutCirc);
    }
}
