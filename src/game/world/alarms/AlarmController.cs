namespace Skulker.Game.World.Alarms;

/// <summary>An alarm's pulse with colours of its own, for a scene that wants one. The lamps do not use it.</summary>
public sealed class AlarmController : Component
{
    /// <summary>The two ends of the pulse, and its pace.</summary>
    public readonly AlarmData colors = new();

    /// <summary>The pulse as it stands now.</summary>
    public AlarmProperties Properties => Pulse.Get();

    private AlarmCenter Pulse => field ??= new AlarmCenter(colors);

    /// <summary>Pulses from the dim end on, until it is disabled.</summary>
    public void Activate() => Pulse.Activate(float.PositiveInfinity);

    protected override void OnDisable() => Pulse.KillTweens();
}
