using System.Runtime.InteropServices;

namespace Skulker.Platform.Navigation;

/// <summary>Where an agent is and how it is about to move in this frame.</summary>
internal struct Footing
{
    /// <summary>None while the agent is off the walkable area.</summary>
    public WalkGrid? Grid;
    public Vector2 Position;

    /// <summary>The move along its path.</summary>
    public Vector2 Stride;

    /// <summary>The move that its neighbours ask for.</summary>
    public Vector2 Shove;
    public int Neighbours;
    public bool IsWalking;

    /// <summary>Whether a neighbour is walking the opposite way.</summary>
    public bool MeetsOncoming;

    /// <summary>The index of the last neighbour found.</summary>
    public int Neighbour;
}

/// <summary>Keeps agents from standing in one another, softly enough that two can always pass in a doorway.</summary>
internal static class Crowd
{
    /// <summary>The share of an overlap that is undone per second.</summary>
    private const float Stiffness = 30;

    /// <summary>Someone standing gives way less than someone walking, so a guard is not carried off his post.</summary>
    private const float StandingShare = 0.15f;

    /// <summary>The most of its stride that a walker loses when he is let pass.</summary>
    private const float MaxHindrance = 0.85f;
    private const float MaxShoveSpeed = 5;

    /// <summary>The share of its stride into a neighbour that a walker holds back; the rest leans on him.</summary>
    private const float Restraint = 0.8f;
    private const float OncomingCosine = -0.7f;
    private const float Tolerance = 0.01f;

    public static void KeepApart(List<NavAgent> agents, float deltaTime)
    {
        var firmness = MathF.Min(1, Stiffness * deltaTime);
        var all = CollectionsMarshal.AsSpan(agents);
        for (var i = 0; i < all.Length; i++)
        {
            ref var one = ref all[i].Footing;
            if (one.Grid is null)
                continue;
            for (var j = i + 1; j < all.Length; j++)
            {
                ref var other = ref all[j].Footing;
                var apart = all[i].Radius + all[j].Radius - Tolerance;
                if (Vector2.DistanceSquared(one.Position, other.Position) < apart * apart && one.Grid == other.Grid)
                {
                    (one.Neighbour, other.Neighbour) = (j, i);
                    Separate(ref one, ref other, apart + Tolerance, firmness, i + j);
                }
            }
        }

        foreach (var agent in all)
        {
            ref var one = ref agent.Footing;
            // A crowd may hold a walker back, but a lone neighbour or oncoming traffic never stops one.
            var isInPair = one.Neighbours == 1 && all[one.Neighbour].Footing.Neighbours == 1;
            var mustPass = one.IsWalking && (one.MeetsOncoming || isInPair);
            one.Shove = one.Shove.ClampedTo(mustPass ? one.Stride.Length() * MaxHindrance : MaxShoveSpeed * deltaTime);
        }
    }

    private static void Separate(ref Footing one, ref Footing other, float apart, float firmness, int pair)
    {
        var offset = one.Position - other.Position;
        var distance = offset.Length();
        // Agents spawned on one spot fan out.
        var away =
            distance > Tolerance
                ? offset / distance
                : new Vector2(MathF.Sin(pair * Scalar.GoldenAngle), MathF.Cos(pair * Scalar.GoldenAngle));
        var share =
            one.IsWalking == other.IsWalking ? 0.5f
            : one.IsWalking ? 1 - StandingShare
            : StandingShare;
        var push = (apart - distance) * firmness;
        if (
            one.IsWalking
            && other.IsWalking
            && Vector2.Dot(one.Stride.Normalized, other.Stride.Normalized) < OncomingCosine
        )
            one.MeetsOncoming = other.MeetsOncoming = true;
        Yield(ref one, away, push * share);
        Yield(ref other, -away, push * (1 - share));
    }

    private static void Yield(ref Footing agent, Vector2 away, float push)
    {
        agent.Neighbours++;
        agent.Shove += away * push;

        // What it would have walked into its neighbour goes sideways instead; when dead ahead, all pass on one side.
        var into = -Vector2.Dot(agent.Stride, away);
        if (into <= 0)
            return;
        var side = new Vector2(-away.Y, away.X);
        agent.Shove +=
            side * (Vector2.Dot(agent.Stride, side) < -Tolerance * into ? -into : into) + away * into * Restraint;
    }
}
