namespace Skulker.Game.World.Chests;

/// <summary>A chest, and the room whose completion brings it out.</summary>
public record struct ChestComponent(
    int roomIndex,
    Transform? chestCap,
    Transform chest,
    ParticleEmitter? openEffect,
    ChestActor chestActor
);

/// <summary>One frame, on a chest's entity: the hero has touched it.</summary>
public struct ChestOpenFlag;

/// <summary>A chest with a perk in it. Its object carries the trigger that the hero touches.</summary>
public sealed class ChestActor : Actor, ITriggerHandler
{
    public const float OPEN_DURATION = 0.5f;
    public const float SHOW_DURATION = 0.5f;

    /// <summary>The lid's angles when it is open.</summary>
    public Vector3 openRotateValue = new(0, 0, 150);

    public Transform? chestCap;
    public ParticleEmitter? openEffect;

    private Vector3 _originScale;
    private Collider? _col;

    /// <summary>Its room has been completed.</summary>
    public bool IsShown => _col is { Enabled: true };

    public bool IsOpened { get; private set; }

    public override void ExpandEntity() =>
        entity.Set(new ChestComponent(Room.IndexOf(this), chestCap, Transform, openEffect, this));

    public void OnTriggerEnter(Collider other)
    {
        Log.Info($"Chest touched by {other.SceneObject.Name}");
        if (IsOpened || other.SceneObject.Tag != Tags.Player)
            return;

        Log.Info("Chest opened by the player");
        IsOpened = true;
        entity.Set<ChestOpenFlag>();
    }

    public void Show()
    {
        Transform.LocalScale = _originScale;
        _col?.Enabled = true;
    }

    public void Hide(bool instant)
    {
        if (instant)
            Transform.LocalScale = Vector3.Zero;
        else
            Transform.ScaleTo(0, SHOW_DURATION).WithEase(Ease.InBounce);
    }

    public void Open(Action? callback) => callback?.Invoke();

    protected override void OnFirstFrame()
    {
        _originScale = Transform.LocalScale;
        _col = RequireComponent<Collider>();
        _col.Enabled = false;
    }
}
