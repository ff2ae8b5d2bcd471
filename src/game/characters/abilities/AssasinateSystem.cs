/*
 * Carries out two perks from records that CharacterAbilitiesSystem leaves in the world. A request
 * to narrow the guards' sight is served in Run and then deleted, so it acts once. The camera perk
 * is a cycle held in the hero's FailureOfElectronicComponent: ChooseCamera takes a target, Jam
 * counts the time he stays near it, and LetGo drops it after a break, a retreat or the loss of the
 * camera. The count itself is kept on the camera's record.
 */
namespace Skulker.Game.Characters.Abilities;

/// <summary>The assassin's perks: narrower sight for the guards, and cameras that break when the hero stays near.</summary>
public sealed class AssasinateSystem : EntitySystem
{
    /// <summary>
    /// The count must pass this, not just reach it: in steps of 0.25 the fourth gives 1 and the
    /// fifth breaks the camera.
    /// </summary>
    private const float SecondsToBreak = 1;

    private readonly Filter _fines = Filter.Of<AssasinateComponent>();
    private readonly Filter _jammers = Filter.Of<BaseComponent, PlayerComponent, FailureOfElectronicComponent>();
    private readonly Filter _guards = Filter.Of<CharacterEnemyTag, CharacterEyeDetectorComponent>();
    private readonly Filter _cameras = Filter.Of<SecurityCameraComponent, BaseComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        if (!_fines.IsEmpty)
            ApplyAssasinate();

        foreach (var hero in _jammers)
        {
            ref var jammer = ref hero.Get<FailureOfElectronicComponent>();
            // Outside stealth mode only the bar goes; target and count are left as they are, so
            // the wait can go on from there later.
            if (!_sharedData.IsIn(GameState.StealthMode))
                jammer.progressBar3d?.Hide(false);
            else if (jammer.hasTarget)
                Jam(ref jammer, hero.Position);
            else
                ChooseCamera(ref jammer, hero.Position);
        }
    }

    /// <summary>
    /// A target is held between runs and may have died since, so life is checked before the record
    /// is read.
    /// </summary>
    private static bool IsWatching(Entity camera) =>
        camera.IsAlive && camera.Get<SecurityCameraComponent>().securityCameraActor.IsActive;

    private static void Jam(ref FailureOfElectronicComponent jammer, Vector3 hero)
    {
        var target = jammer.targetCamera;
        if (!IsWatching(target))
        {
            LetGo(ref jammer);
            return;
        }

        ref var camera = ref target.Get<SecurityCameraComponent>();
        if (Vector3.Distance(target.Position, hero) >= jammer.distance)
        {
            camera.timeInPlayerRange = 0;
            LetGo(ref jammer);
            return;
        }

        camera.timeInPlayerRange += Time.Delta;
        jammer.progressBar3d?.SetValue(camera.timeInPlayerRange);
        jammer.progressBar3d?.Show();
        jammer.progressBar3d?.SetPosition(target.Position + Vector3.Up);
        if (camera.timeInPlayerRange > SecondsToBreak)
        {
            Break(camera.securityCameraActor);
            LetGo(ref jammer);
        }
    }

    private static void Break(SecurityCameraActor camera)
    {
        camera.Break();
        if (camera.GetComponent<DroneActor>() is { } drone)
            drone.entity.Get<DroneComponent>().isDestroyed = true;
    }

    private static void LetGo(ref FailureOfElectronicComponent jammer)
    {
        jammer.hasTarget = false;
        jammer.progressBar3d?.Hide(false);
    }

    private void ChooseCamera(ref FailureOfElectronicComponent jammer, Vector3 hero)
    {
        foreach (var camera in _cameras)
        {
            // Takes the first match, not the nearest. A camera at exactly the distance is out of
            // range both here and in Jam.
            if (!IsWatching(camera) || Vector3.Distance(camera.Position, hero) >= jammer.distance)
                continue;

            (jammer.targetCamera, jammer.hasTarget) = (camera, true);
            return;
        }
    }

    private void ApplyAssasinate()
    {
        // When several requests wait, only the first one's amount is used, but all are deleted.
        AddFineToEyeDetector(_fines.First.Get<AssasinateComponent>().fineAmount);
        foreach (var fine in _fines)
            fine.Delete<AssasinateComponent>();
    }

    private void AddFineToEyeDetector(float amount)
    {
        foreach (var guard in _guards)
        {
            var cone = guard.Get<CharacterEyeDetectorComponent>().value;
            // The amount is the part taken away: 0.33 turns 90 into 60, and a second request would
            // turn that 60 into 40.
            cone.viewAngle = Scalar.RoundToInt((1 - amount) * cone.viewAngle);
        }
    }
}
