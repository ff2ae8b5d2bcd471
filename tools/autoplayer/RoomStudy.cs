namespace Skulker.Autoplay;

/// <summary>What the player has seen of the threats in one room.</summary>
internal sealed class RoomStudy
{
    /// <summary>After so many seconds the player goes with what he knows.</summary>
    private const float Patience = 60;

    private const float LongestHesitation = 5;

    private readonly float _start = Time.Now;
    private float _nextLook = Time.Now;
    private float? _learntAt;

    // Nobody makes up his mind at the same moment twice, so another seed meets the patrols at another point.
    private readonly float _hesitation = Rng.Range(0f, LongestHesitation);

    public RoomStudy(Room room, bool mindsCones)
    {
        Room = room;
        if (mindsCones)
            Threats.AddRange(room.GetComponentsInChildren<EyeDetector>().Where(SeesHero).Select(eye => new Cone(eye)));
        foreach (var barrier in room.GetComponentsInChildren<LaserActor>())
            AddBeams(barrier, () => !barrier.deactivated);
        foreach (var laser in room.GetComponentsInChildren<ControllableLaser>())
            AddBeams(laser, () => laser.IsActive);
    }

    public Room Room { get; }
    public List<Threat> Threats { get; } = [];
    public bool IsDone { get; private set; }

    /// <summary>True in the frames in which a tick has passed and the threats were observed.</summary>
    public bool Look()
    {
        if (Time.Now < _nextLook - Time.Delta / 2)
            return false;

        _nextLook = MathF.Max(_nextLook + Threat.Tick, Time.Now);
        Threats.RemoveAll(threat => !threat.Exists);
        Threats.ForEach(threat => threat.Observe());
        return true;
    }

    public void Think()
    {
        Threats.ForEach(threat => threat.Study());
        if (Threats.TrueForAll(threat => threat.IsLearnt) || Time.Now > _start + Patience)
            _learntAt ??= Time.Now;
        IsDone = Time.Now >= _learntAt + (Threats.Count > 0 ? _hesitation : 0);
    }

    private static bool SeesHero(EyeDetector eye) => eye.targetMask.Contains(Layers.Player);

    private void AddBeams(Component device, Func<bool> isArmed) =>
        Threats.AddRange(
            device
                .GetComponentsInChildren<BoxCollider>(includeInactive: true)
                .Where(box => box.IsTrigger)
                .Select(box => new Beam(box, isArmed))
        );
}
