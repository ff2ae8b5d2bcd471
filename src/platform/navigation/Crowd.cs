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
}

/// <summary>Keeps agents from standing in one another, softly enough that two can always pass in a doorway.</summary>
internal static class Crowd
{
    /// <summary>The share of an overlap that is undone per second.</summary>
    private const float Stiffness = 18;

    /// <summary>Someone standing gives way less than someone walking, so a guard is not carried off his post.</summary>
    private const float StandingShare = 0.15f;

    /// <summary>The most of its stride that one neighbour can take from a walker.</summary>
    private const float MaxHindrance = 0.6f;
    private const float Tolerance = 0.01f;
    private const float GoldenAngle = 2.3999632f;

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
                    Separate(ref one, ref other, apart + Tolerance, firmness, i + j);
            }
            LetPass(ref one);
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
                : new Vector2(MathF.Sin(pair * GoldenAngle), MathF.Cos(pair * GoldenAngle));
        var share =
            IsWalking(one) == IsWalking(other) ? 0.5f
            : IsWalking(one) ? 1 - StandingShare
            : StandingShare;
        var push = (apart - distance) * firmness;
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
        agent.Shove += side * (Vector2.Dot(agent.Stride, side) < -Tolerance * into ? -into : into) + away * into / 2;
    }

    /// <summary>A crowd may hold a walker back, but a single neighbour never stops one.</summary>
    private static void LetPass(ref Footing agent)
    {
        if (agent.Neighbours != 1 || !IsWalking(agent))
            return;
        var hindrance = -Vector2.Dot(agent.Shove, agent.Stride) / agent.Stride.LengthSquared();
        if (hindrance > MaxHindrance)
            agent.Shove += agent.Stride * (hindrance - MaxHindrance);
    }

    private static bool IsWalking(in Footing agent) => agent.Stride.LengthSquared() > 0;
}
