namespace Skulker.Game.World.Doors;

/// <summary>A wall that sinks for good at its room's alarm.</summary>
public record struct WallComponent(bool opened, int roomIndex, Transform wallTransform, float height);

/// <summary>A wall that gives way at the alarm, to take the hero's cover or let more guards in.</summary>
public sealed class WallActor : Actor
{
    /// <summary>The part that sinks.</summary>
    public required Transform wallTransform;

    /// <summary>How far it sinks.</summary>
    public float height;

    public override void ExpandEntity() =>
        entity.Set(new WallComponent(opened: false, Room.IndexOf(this), wallTransform, height));
}

/// <summary>Sinks a room's walls when its alarm goes off.</summary>
public sealed class WallSystem : EntitySystem
{
    private const string WallSound = "wall";

    private readonly Filter _walls = Filter.Of<WallComponent>();
    private readonly Filter _alarms = Filter.Of<LevelAlarmFlag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SoundManager _soundManager = null!;

    public override void Run()
    {
        if (_alarms.IsEmpty)
            return;

        var room = _alarms.First.Get<LevelAlarmFlag>().roomIndex;
        foreach (var holder in _walls)
        {
            ref var wall = ref holder.Get<WallComponent>();
            if (wall.roomIndex == room && !wall.opened)
                Sink(ref wall);
        }
    }

    private void Sink(ref WallComponent wall)
    {
        wall.opened = true;
        var rumble = _soundManager.PlayAudioClip(WallSound);
        wall.wallTransform.MoveYBy(-wall.height, _configuration.doorOpenDuration)
            .WithEase(Ease.InSine)
            .Then(() => _soundManager.StopPlayingClip(rumble));
    }
}
