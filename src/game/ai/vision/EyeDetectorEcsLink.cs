namespace Skulker.Game.Ai.Vision;

/// <summary>
/// Tells a character's entity what his cone sees. With a <see cref="VisibilityDetector"/> on his model, it also lets him
/// attack only while he is on screen. It goes on the actor's object, after the actor.
/// </summary>
public sealed class EyeDetectorEcsLink : Component
{
    /// <summary>The character's cone.</summary>
    public required EyeDetector eyeDetector;

    private Entity _characterEntity;
    private VisibilityDetector? _visibilityDetector;

    protected override void OnCreate()
    {
        _characterEntity = RequireComponent<Actor>().entity;
        _visibilityDetector = GetComponentInChildren<VisibilityDetector>();
    }

    protected override void OnEnable()
    {
        eyeDetector.OnTargetsChanged += OnTargetsChanged;
        if (_visibilityDetector is null)
        {
            EnableAttack();
            return;
        }
        _visibilityDetector.OnBecameVisible += EnableAttack;
        _visibilityDetector.OnBecameInvisible += DisableAttack;
    }

    protected override void OnDisable()
    {
        eyeDetector.OnTargetsChanged -= OnTargetsChanged;
        _visibilityDetector?.OnBecameVisible -= EnableAttack;
        _visibilityDetector?.OnBecameInvisible -= DisableAttack;
    }

    // A dead character's object can outlast his entity, so every handler tests it first.
    private void OnTargetsChanged()
    {
        if (_characterEntity.IsAlive)
            _characterEntity.Get<CharacterTargetChangeFlag>().value = [.. eyeDetector.CurrentVisibleTargets];
    }

    private void EnableAttack() => AllowAttack(true);

    private void DisableAttack() => AllowAttack(false);

    private void AllowAttack(bool canAttack)
    {
        if (_characterEntity.IsAlive)
            _characterEntity.Get<CharacterAttackComponent>().canAttack = canAttack;
    }
}
