/*
 * Keeps a record of how each stay in a story room went. Write is called after every step of the
 * player and compares the round with what it remembered from the call before: a changed place
 * opens a new Visit, and otherwise the last one is updated. The totals are computed from the
 * visits on demand.
 */
namespace Skulker.Autoplay;

/// <summary>How one stay in a room went.</summary>
public sealed class Visit(string level, int room)
{
    public string Level { get; } = level;
    public int Room { get; } = room;

    /// <summary>Who saw what, if the alarm was raised.</summary>
    public string? AlarmCause { get; internal set; }

    public bool WasAlarmRaised => AlarmCause != null;
    public bool WasCleared { get; internal set; }
    public int Deaths { get; internal set; }
    public float Seconds { get; internal set; }

    public override string ToString() =>
        $"{Level}/{Room}: {(WasCleared ? "cleared" : "not cleared")} in {Seconds:0} s"
        + (WasAlarmRaised ? $", alarm ({AlarmCause})" : "")
        + (Deaths > 0 ? $", died {Deaths}x" : "");
}

/// <summary>The story rooms that the automatic player has been in.</summary>
public sealed class Diary
{
    private readonly List<Visit> _visits = [];
    /// <summary>
    /// No room has been entered yet; the first story room is meant to differ from this and so open
    /// the first visit, which the lookup of the last visit relies on.
    /// </summary>
    private (int Round, int Room) _place = (-1, -1);
    private bool _wasAlive;
    private float _lastEntry;

    public IReadOnlyList<Visit> Visits => _visits;
    public int Alarms => _visits.Count(visit => visit.WasAlarmRaised);
    public int Deaths => _visits.Sum(visit => visit.Deaths);

    public override string ToString() => string.Join('\n', _visits);

    internal void Write(RoundData round)
    {
        // The clock is moved on before the early return, so time spent outside the story states is
        // not charged to the next visit.
        var seconds = Time.Now - _lastEntry;
        _lastEntry = Time.Now;
        if (round.gameState is not (GameState.StealthMode or GameState.AlarmMode or GameState.RoomCleared))
            return;

        var isAlive = Hero.IsAlive;
        // The reset count is part of the place, so the same room after a reset is a new visit.
        // Taking over the present isAlive keeps a change from the previous room from counting as a
        // death here.
        if (_place != (round.ResetCount, round.roomIndex))
        {
            (_place, _wasAlive) = ((round.ResetCount, round.roomIndex), isAlive);
            _visits.Add(new Visit(SceneDirector.Active.Name, round.roomIndex));
        }

        var visit = _visits[^1];
        visit.Seconds += seconds;
        // Only the first cause is kept, and the search for witnesses runs only while there is
        // none.
        if (round.gameState == GameState.AlarmMode)
            visit.AlarmCause ??= $"after {visit.Seconds:0} s: {Sighting()}";
        visit.WasCleared |= round.gameState == GameState.RoomCleared || round.isBossKilled;
        // Counts the step from alive to dead, so a hero who stays dead over many calls adds one
        // death.
        visit.Deaths += _wasAlive && !isAlive ? 1 : 0;
        _wasAlive = isAlive;
    }

    private static string Sighting() =>
        (
            from eye in SceneObject.FindComponents<EyeDetector>()
            from seen in eye.CurrentVisibleTargets
            where seen.Exists() && seen.Type is DetectableObjectType.MainHero or DetectableObjectType.DeadEnemyBody
            let watcher = eye.GetComponentInParent<Actor>()?.SceneObject.Name
            select $"{watcher} at {Place(eye)} saw {seen.Type} at {Place(seen)}"
        ).FirstOrDefault("no witness");

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, as in 3.1/7.0.
    /// </summary>
    private static string Place(Component thing) =>
        FormattableString.Invariant($"{thing.Transform.Position.X:0.0}/{thing.Transform.Position.Z:0.0}");
}
