namespace Skulker.Game.World.Rooms;

/// <summary>On the entity of the loaded level.</summary>
public record struct LevelComponent(Location location);

/// <summary>The root of a level or an arena. It tells the round what kind of place has been loaded.</summary>
public sealed class LevelActor : Actor
{
    public Location location;

    /// <summary>The number of <see cref="Room"/>s below it.</summary>
    public int roomsCount;

    /// <summary>What winning here adds toward the next element.</summary>
    public int elementUnlockProgress = 1;

    /// <summary>The loop that plays while a passage walks the hero; may be empty.</summary>
    public AssetRef<AudioClip> stepsSound;

    public override void ExpandEntity() => entity.Set(new LevelComponent(location));

    protected override void OnCreate()
    {
        base.OnCreate();
        Engine.GetService<SharedData>()?.ActiveLocation = location;
    }

    protected override void OnFirstFrame()
    {
        var round = Engine.RequireService<SharedData>().roundData;
        round.roomsCount = roomsCount;
        round.elementUnlockProgress = elementUnlockProgress;
        round.stepsSound = stepsSound;
    }
}
