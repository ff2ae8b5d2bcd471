namespace Skulker.Game.Ai.Machines;

/// <summary>What the brains of bots and enemies both ask.</summary>
public static class Senses
{
    /// <summary>The character's cone has given it someone to attack.</summary>
    public static bool CanAttack(Entity character) =>
        character.Has<CharacterTargetsComponent>() && character.Get<CharacterTargetsComponent>().target.Exists();

    /// <summary>The candidate nearest to a point, the earlier one of equals; a dead handle when there is none.</summary>
    public static Entity Nearest(Entity[] candidates, Vector3 point)
    {
        (Entity Entity, float Distance) best = (default, float.PositiveInfinity);
        foreach (var candidate in candidates)
            if (Vector3.DistanceSquared(candidate.Position, point) is var distance && distance < best.Distance)
                best = (candidate, distance);
        return best.Entity;
    }
}
