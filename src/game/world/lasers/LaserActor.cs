namespace Skulker.Game.World.Lasers;

/// <summary>The rhythm and the sounds of the laser barriers.</summary>
public sealed class InteractiveData : SettingsAsset
{
    /// <summary>Kept with the settings; no rule reads it.</summary>
    public float moveSpeed;

    /// <summary>Seconds a beam stays on.</summary>
    public float laserActiveDuration;

    /// <summary>Seconds a beam stays off, its charging included.</summary>
    public float laserInactiveDuration;

    /// <summary>Played as a beam starts to charge.</summary>
    public AssetRef<AudioClip> laserActivationSound;

    /// <summary>Looped while a beam is on.</summary>
    public AssetRef<AudioClip> laserActiveSound;
}

public record struct LaserComponent(int roomIndex, LaserActor laserActor);

/// <summary>A barrier of beams that kill the hero. It is deadly from its creation, before its rhythm starts.</summary>
public sealed class LaserActor : Actor, ITriggerHandler
{
    public Laser[] lasers = [];

    /// <summary>Stopped for good.</summary>
    public bool deactivated;

    public override void ExpandEntity()
    {
        lasers = GetComponentsInChildren<Laser>();
        entity.Set(new LaserComponent(Room.IndexOf(this), this));
    }

    public void Activate(
        float laserActiveDuration,
        float laserInactiveDuration,
        AssetRef<AudioClip> laserActivationSound,
        AssetRef<AudioClip> laserActiveSound
    )
    {
        Log.Info("LaserActor Activate");
        foreach (var laser in lasers)
        {
            laser.Init(laserActiveDuration, laserInactiveDuration, laserActivationSound, laserActiveSound);
            laser.Activate();
        }
    }

    public void Deactivate()
    {
        Log.Info("LaserActor Deactivate");
        deactivated = true;
        foreach (var laser in lasers)
            laser.Stop();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!deactivated)
            DeadlyBeam.TryKill(other);
    }
}
