/*
 * Turns an alarm flag into a reaction in the current room and a flash across the level. Run first
 * handles new flags, then advances the one AlarmCenter pulse and hands its values to the lamps,
 * and lastly darkens them once the pulse is complete.
 */
namespace Skulker.Game.World.Alarms;

/// <summary>Answers the alarm: the room's guards look about for a fight, and every lamp of the level flashes.</summary>
public sealed class AlarmSystem : EntitySystem
{
    private readonly Filter _guards = Filter
        .Of<CharacterEnemyTag, CharacterRoomComponent, CharacterTargetsComponent>()
        .And<CharacterEyeDetectorSettingsComponent>();
    private readonly Filter _lamps = Filter.Of<LevelAlarmComponent, BaseComponent>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    private AlarmCenter _center = null!;

    public override void Init() => _center = new AlarmCenter(Engine.RequireSettings<AlarmData>());

    public override void Run()
    {
        if (!_alarms.IsEmpty)
        {
            AlertGuards();
            // An alarm raised during a flash restarts the pulse and its full duration.
            _center.Activate(_configuration.alarmDuration);
        }

        if (_center.IsActive)
            FlashLamps();
        // Tested after FlashLamps, which may end the pulse: the lamps are then painted and
        // darkened in the same run.
        if (_center.IsComplete)
            DarkenLamps();
    }

    private void AlertGuards()
    {
        foreach (var guard in _guards)
        {
            // Guards in other rooms keep their sight settings; the lamps have no such room test.
            if (guard.Get<CharacterRoomComponent>().value != _sharedData.roundData.roomIndex)
                continue;

            var sight = guard.Get<CharacterEyeDetectorSettingsComponent>().attackEyeDetectorSettings;
            guard.Set(new CharacterEyeDetectorSettingsUpdateFlag(sight)).Set<CharacterEyeDetectorUpdateRangeFlag>();
        }
    }

    private void FlashLamps()
    {
        // Execute comes first because Get works out the flares' turn from the delta stored here.
        _center.Execute(Time.Delta);
        var properties = _center.Get();
        foreach (var lamp in _lamps)
            lamp.Get<LevelAlarmComponent>().alarmActor.ActivateAndUpdate(properties);
    }

    private void DarkenLamps()
    {
        foreach (var lamp in _lamps)
            lamp.Get<LevelAlarmComponent>().alarmActor.Deactivate();
        // Left set, this would darken the lamps again on every run until the next alarm.
        _center.IsComplete = false;
    }
}
