namespace Skulker.Game.Ai.Patrol;

/// <summary>A guard's own round, used when he has no <see cref="AIPath"/>.</summary>
public sealed class CharacterAIRoute
{
    /// <summary>Makes <see cref="GetNextRoutePoint"/> pick at random.</summary>
    public bool randomRoutePoint;

    /// <summary>The guard stays where he is and turns to face the points.</summary>
    public bool watchPoints;

    /// <summary>Seconds added to the guard's wait at each point.</summary>
    public float additionalIdleCooldown;

    /// <summary>The points, in order.</summary>
    public Transform[] routePoints = [];

    public int pointIndex;
    public bool activated;

    /// <summary>The first point on the first call, then each in turn, round and round.</summary>
    public Transform GetNextRoutePoint()
    {
        if (randomRoutePoint)
            return Rng.Pick(routePoints);
        if (!activated)
        {
            activated = true;
            return routePoints[0];
        }
        pointIndex = pointIndex + 1 < routePoints.Length ? pointIndex + 1 : 0;
        return routePoints[pointIndex];
    }
}
