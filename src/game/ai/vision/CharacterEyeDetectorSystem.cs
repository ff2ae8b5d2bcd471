/*
 * Applies pending requests to the characters' vision cones. On level load each guard's patrol
 * settings are put in as a settings request; the next step writes such requests into the cones,
 * and the last sets view radii from weapon ranges. Each request is deleted once handled, so a cone
 * changes only when asked.
 */
namespace Skulker.Game.Ai.Vision;

/// <summary>Writes requested settings and weapon ranges into the characters' cones.</summary>
public sealed class CharacterEyeDetectorSystem : EntitySystem
{
    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();

    private readonly Filter _guards = Filter
        .Of<CharacterEnemyTag, CharacterRoomComponent, CharacterTargetsComponent>()
        .And<CharacterEyeDetectorSettingsComponent>();

    private readonly Filter _settingsRequests = Filter
        .Of<CharacterEnemyTag, CharacterEyeDetectorComponent>()
        .And<CharacterEyeDetectorSettingsUpdateFlag>();

    private readonly Filter _rangeRequests = Filter
        .Of<CharacterEyeDetectorComponent>()
        .And<CharacterEyeDetectorUpdateRangeFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        InitEyeDetectors();
        UpdateEyeDetectorSettings();
        // Ranges come after settings because both write viewRadius; if a guard has both requests,
        // the weapon's range wins.
        UpdateEyeDetectorRange();
    }

    private void InitEyeDetectors()
    {
        if (_levelLoads.IsEmpty)
            return;

        foreach (var guard in _guards)
        {
            var patrolSettings = guard.Get<CharacterEyeDetectorSettingsComponent>().patrolEyeDetectorSettings;
            // The patrol settings go through the request instead of straight into the cone, so
            // UpdateEyeDetectorSettings stays the one place that applies settings.
            guard.Get<CharacterEyeDetectorSettingsUpdateFlag>().value = patrolSettings;
        }
    }

    private void UpdateEyeDetectorSettings()
    {
        foreach (var guard in _settingsRequests)
        {
            var cone = guard.Get<CharacterEyeDetectorComponent>().value;
            var settings = guard.Get<CharacterEyeDetectorSettingsUpdateFlag>().value;
            cone.NoMesh = !settings.isVisible;
            cone.viewRadius = settings.viewRadius;
            cone.viewAngle = settings.viewAngle;
            // Invisible settings also switch off a mesh that is already showing, while visible
            // ones only clear NoMesh and do not enable the mesh here.
            if (!settings.isVisible)
                cone.SetMeshEnabled(false);
            guard.Delete<CharacterEyeDetectorSettingsUpdateFlag>();
        }
    }

    private void UpdateEyeDetectorRange()
    {
        foreach (var character in _rangeRequests)
        {
            // An unarmed character keeps his present radius, yet his request is still used up
            // below.
            if (character.Has<CharacterWeaponComponent>())
            {
                // A weapon without data counts as range 0, which brings the radius to 0.
                var range = character.Get<CharacterWeaponComponent>().activeWeapon.weaponData?.range ?? 0;
                character.Get<CharacterEyeDetectorComponent>().value.viewRadius = RangeFactor(character) * range;
            }
            character.Delete<CharacterEyeDetectorUpdateRangeFlag>();
        }
    }

    /// <summary>
    /// The perk's radius is a multiplier, not a distance: 1.5 with a weapon range of 4 gives a view
    /// radius of 6. In AlarmMode, or without the perk, the factor is 1 and the radius equals the
    /// range.
    /// </summary>
    private float RangeFactor(Entity character) =>
        !_sharedData.IsIn(GameState.AlarmMode) && character.Has<IncreaseStealthAttackDistanceComponent>()
            ? character.Get<IncreaseStealthAttackDistanceComponent>().radius
            : 1;
}
