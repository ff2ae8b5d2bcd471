/*
 * Joins two rooms by a raft ride without any raft crossing the whole gap. Build keeps the way
 * clear, digs a canal unless the location stands in water, and opens a bay at the entrance. Ride
 * then parks one raft at each end, and Departing and Arriving give them their own durations and
 * cameras before Connect links them.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

/// <summary>A raft on the location's own water, or else on a canal.</summary>
internal sealed class RaftPassage() : Passage("raft", Vehicles.Distance)
{
    private const float Drift = 8;
    private const float CanalWidth = 4;
    private const int CanalLength = Vehicles.Distance - 2;

    /// <summary>
    /// Static fields are set in textual order, so this stays above the models whose lambdas read
    /// it.
    /// </summary>
    private static readonly Color Water = Color.Hex(0x37B4E6);

    private static readonly Model Raft = new(m =>
    {
        // Five logs at x = -0.8 to 0.8; sunk by their radius, they have their tops level with the
        // floor.
        m.Cylinder(Wood, 0.21f, 2, bevel: 0.04f, sides: 8)
            .Turn(x: 90)
            .Repeat(5, (log, i) => log.Paint(Wood.Darker(i % 2 * 0.12f)).At((i - 2) * 0.4f, -0.21f));
        m.Block(Leather, 2.05f, 0.06f, 0.12f).At(0, 0, 0.7f).MirrorZ();
        m.Rod(Leather, 0.045f, (0.9f, 0, 0.7f), (0.9f, 1.9f, 0.7f));
        m.Extrude(Coral, 0.03f, [(0, 0), (0.75f, 0.25f), (0, 0.5f)]).At(0.92f, 1.35f, 0.7f);
        m.Torus(Snow, 0.24f, 0.09f).Paint(p => p.X * p.Z > 0 ? Snow : Red).At(-0.72f, 0.09f, 0.6f);
        m.Disc(Snow, 1.5f, hole: 1.38f, sides: 4).Turn(y: 45).Scale(1.1f).At(y: LocationKit.PitLevel + 0.02f);
    });

    private static readonly Model Ripple = new(m =>
        m.Tile(Water.Lighter(0.5f), 0.08f, 0.7f).Glow(0.4f).At(y: LocationKit.PitLevel + 0.01f)
    );

    internal override void Build(PassageSite site)
    {
        site.Exit.Reserve(Length / 2f, width: 5, Length);
        if (!site.Kit.StandsInWater)
            DigCanal(site);
        site.AddBay();
        site.Connect(
            Ride(site.Exit, Vehicles.BayOffset).Departing(),
            Ride(site.Entrance, -Vehicles.BayOffset).Arriving()
        );
    }

    private static Model Canal(Color kerb) =>
        new(m =>
        {
            m.Tile(Water, CanalWidth, 1).At(y: LocationKit.PitLevel);
            m.Block(kerb, 0.4f, 0.7f, 1).Shade().At(CanalWidth / 2 - 0.2f, -0.35f).MirrorX();
        });

    private static void DigCanal(PassageSite site)
    {
        var canal = Canal(site.Kit.CanalKerb);
        // The wall is 42 long and centred on z = 22, so it spans 1 to 43, just like the canal
        // tiles below, and leaves a tile free at each threshold.
        var side = site.Kit.Facade(CanalLength);
        foreach (var sign in (ReadOnlySpan<int>)[-1, 1])
            site.Exit.Draw(
                side,
                new Vector3(sign * CanalWidth / 2, LocationKit.PitLevel, Vehicles.Distance / 2f),
                sign * -90
            );
        for (var i = 0; i < CanalLength; i++)
        {
            site.Exit.Draw(canal, Vector3.Forward * (i + 1.5f));
            // The remainder runs 0, 2, 4, 1, 3, which puts the ripples at x = -1.2, 0, 1.2, -0.6
            // and 0.6 before the pattern repeats, all between the kerbs.
            site.Exit.Draw(Ripple, new Vector3(i * 7 % 5 * 0.6f - 1.2f, 0, i + 1.5f));
        }
    }

    private static TransitionRaft Ride(PassageEnd end, float z)
    {
        var raft = Vehicles.Park(end, Raft, z).Transform;
        return new TransitionRaft
        {
            movePart = raft,
            targetPoint = raft,
            cameraTarget = raft,
            moveDistance = Vector3.Forward * Drift,
            soundReference = Sounds.Raft,
        };
    }
}
