namespace Skulker.Game.World.Passages;

/// <summary>
/// An animation that takes the hero out of the player's hands at one end of a passage. It moves his root with tweens,
/// past his controller, so no collider stops it.
/// </summary>
public abstract class TransitionBase : Component
{
    private const string DefaultStepsSound = "steps";
    private const int NoSound = -1;

    /// <summary>Where the hero walks to when he leaves, or is put when he arrives by a vehicle.</summary>
    public required Transform targetPoint;

    /// <summary>The camera that watches.</summary>
    public VirtualCameraName virtualCameraName;

    protected Entity playerEntity;

    private Action? _callback;
    private int _audioId = NoSound;

    public enum Direction
    {
        /// <summary>The hero leaves a room through this point.</summary>
        Enter,

        /// <summary>The hero arrives at this point.</summary>
        Exit,
    }

    protected static EntityWorld world => Engine.World;

    protected static GameConfiguration gameConfiguration => Engine.RequireSettings<GameConfiguration>();

    protected static SharedData sharedData => Engine.RequireService<SharedData>();

    protected static SoundManager soundManager => Engine.Instance.soundManager;

    protected PlayerActor? playerActor => playerEntity.Actor as PlayerActor;

    protected Transform heroTransform => playerEntity.Transform;

    protected Transform model => playerEntity.Get<CharacterMoveComponent>().modelTransform;

    /// <summary>Starts the animation, which calls back once. Every kind calls this first.</summary>
    public virtual void DoTransition(Direction direction, Action? callback)
    {
        playerEntity = Engine.Instance.playerEntity;
        _callback = callback;
        ToggleHealthBar(false);
    }

    internal static void ShowHealthBar(Entity character, bool visible)
    {
        var health = character.Get<CharacterHealthComponent>();
        health.healthBarController?.SetVisible(health.healthBarIndex, visible);
    }

    protected void CallBack() => _callback?.Invoke();

    protected void SwitchCamera() => world.Raise(new CameraSwitchFlag(virtualCameraName));

    /// <summary>Walks the hero to <see cref="targetPoint"/> at his own pace.</summary>
    protected void WalkIn(Action arrived)
    {
        var goal = targetPoint.Position;
        var seconds =
            Vector3.Distance(heroTransform.Position, goal) / playerEntity.Get<CharacterMoveSpeedComponent>().value;

        model.TurnToward(goal, seconds);
        playerEntity.Set<CharacterDisableInputFlag>();
        ToggleMoveAnimation(true);
        ToggleStepsSound(true);
        heroTransform.MoveTo(goal, seconds).WithEase(Ease.Linear).Then(arrived);
    }

    /// <summary>Carries the hero in a straight line, after a pause.</summary>
    protected Tween DashTo(Vector3 goal, float speed, float delay)
    {
        var seconds = Vector3.Distance(heroTransform.Position, goal) / speed;
        model.TurnToward(goal, seconds);
        return heroTransform.MoveTo(goal, seconds).After(delay).OnPhysicsSteps();
    }

    protected void StopWalking()
    {
        ToggleMoveAnimation(false);
        ToggleStepsSound(false);
    }

    protected void ToggleMoveAnimation(bool on)
    {
        playerEntity.Set(
            new CharacterAnimationStateFlag(on ? CharacterAnimationState.Walk : CharacterAnimationState.Idle)
        );
        playerEntity.Get<CharacterMoveComponent>().isStopped = !on;
    }

    protected void ToggleHealthBar(bool visible) => ShowHealthBar(playerEntity, visible);

    protected void ToggleCharacterShadow(bool on) => playerActor?.ToggleShadows(on);

    protected void ToggleCharacter(bool on) => model.SceneObject.SetActive(on);

    /// <summary>Turns the hero to face the way on, or else the camera.</summary>
    protected void TurnAround(bool forward, bool instant, Action? callback = null) =>
        model
            .RotateLocalTo(
                new Vector3(0, forward ? 0 : 180, 0),
                instant ? 0 : gameConfiguration.transitionRotateDuration
            )
            .WithEase(Ease.InSine)
            .Then(callback);

    protected void ToggleStepsSound(bool on)
    {
        if (on)
        {
            var steps = sharedData.roundData.stepsSound;
            _audioId = steps.IsEmpty
                ? soundManager.PlayAudioClipLoop(DefaultStepsSound)
                : soundManager.PlayAudioClipLoop(steps);
        }
        else if (_audioId >= 0)
        {
            soundManager.StopPlayingClip(_audioId);
            _audioId = NoSound;
        }
    }
}
