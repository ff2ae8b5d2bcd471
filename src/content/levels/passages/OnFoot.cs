/*
 * Holds the passages that the hero crosses without a vehicle. Each Build draws its scenery
 * relative to the passage ends, then hands the site a transition with the point the hero runs to.
 * The corridor and the rope also furnish and seal the entrance and lead to the site's arrival
 * point, whereas the portal uses the exit alone.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

/// <summary>A short run between walls.</summary>
internal sealed class CorridorPassage() : Passage("corridor", length: 5)
{
    internal override void Build(PassageSite site)
    {
        // Three rows for a length of 5, which leaves a unit free at either end.
        site.Exit.Draw(string.Join('\n', Enumerable.Repeat("#::#", Length - 2)), z: 1);
        site.SealEntrance();
        site.Connect(
            new TransitionCorridor
            {
                targetPoint = site.Exit.Point(0),
                corridorEnd = site.Arrival,
                doorExit = Doorways.AddSlidingDoors(site.Entrance),
                virtualCameraName = VirtualCameraName.GameStealth,
            }
        );
    }
}

/// <summary>A dash along a tightrope, high over the surroundings.</summary>
internal sealed class RopePassage() : Passage("rope", length: 15)
{
    private const string Ledge = "~::~";

    /// <summary>The rope runs between two ledges, each one tile deep beyond its doorway.</summary>
    private const int LedgeEnd = 2;

    private static readonly Model Anchor = new(m =>
    {
        m.Cylinder(Leather, 0.11f, 1.3f, bevel: 0.03f).Shade().On(0.8f).MirrorX();
        m.Cylinder(Sand, 0.14f, 0.2f).At(0.8f, 0.95f).MirrorX();
        m.Cylinder(Slate, 0.2f, 0.7f, bevel: 0.04f).Turn(z: 90);
    });

    /// <summary>
    /// One unit of rope, made to repeat along z without a visible joint: the rods run from 0 to 1,
    /// the lashings are a third apart and the pennants on each side come once per unit.
    /// </summary>
    private static readonly Model Stretch = new(m =>
    {
        m.Rod(Sand, 0.11f, (0, -0.06f, 0), (0, -0.06f, 1), sides: 6);
        m.Lathe(Leather, [(0.125f, -0.045f), (0.125f, 0.045f)], sides: 6)
            .Turn(x: 70)
            .Row(3, z: 1 / 3f)
            .At(0, -0.06f, 0.16f);
        m.Rod(Cream, 0.025f, (0.8f, 0.95f, 0), (0.8f, 0.95f, 1), sides: 4).MirrorX();
        // The x of each pennant also sets its lean: 0.8 * 60 is 48 degrees, and -0.8 gives the
        // same lean mirrored on the other handrail.
        foreach (
            var (color, x, z) in (ReadOnlySpan<(Color, float, float)>)
                [(Coral, -0.8f, 0.25f), (Teal, 0.8f, 0.25f), (Gold, -0.8f, 0.75f), (Pink, 0.8f, 0.75f)]
        )
            m.Extrude(color, 0.02f, [(-0.17f, 0), (0.17f, 0), (0, -0.4f)]).Turn(y: 90).Turn(z: x * 60).At(x, 0.95f, z);
    });

    internal override void Build(PassageSite site)
    {
        site.Exit.Draw(Ledge, z: 1);
        site.Entrance.Draw(Ledge, z: -LedgeEnd);
        site.Exit.Draw(Anchor, Vector3.Forward * (LedgeEnd - 0.1f));
        site.Entrance.Draw(Anchor, Vector3.Back * (LedgeEnd - 0.1f));
        // Fills the gap between the ledges with unit pieces: for length 15, z goes from 2 to 12,
        // so eleven pieces cover 2 to 13. Length has to stay whole for the last one to meet the
        // far ledge.
        for (var z = LedgeEnd; z < Length - LedgeEnd; z++)
            site.Exit.Draw(Stretch, Vector3.Forward * z);
        site.Exit.Reserve(Length / 2f, width: 3, Length);

        Doorways.AddGate(site.Entrance, isWayOut: false);
        site.SealEntrance();
        // The target, 2 - 0.5 = 1.5, is the middle of the near ledge's single tile, just before
        // the rope starts.
        site.Connect(
            new TransitionRope
            {
                targetPoint = site.Exit.Point(LedgeEnd - 0.5f),
                ropeEnd = site.Arrival,
                useWalkAnimation = true,
                virtualCameraName = VirtualCameraName.TransitionRope,
            }
        );
    }
}

/// <summary>The way out of a level: a whirling pad on a landing of its own.</summary>
internal sealed class PortalPassage() : Passage("portal", length: 0)
{
    public static readonly Template Fanfare = PooledEffects.Of("LevelFinished", StockEffects.Celebration);

    private const float PadCentre = 2.5f;
    /// <summary>
    /// Slightly more than the ring's outer radius of 1.15 + 0.17 = 1.32, so the upright ring just
    /// clears the floor.
    /// </summary>
    private const float RingHeight = 1.35f;
    private const float RingBehindPad = 2.4f;

    /// <summary>
    /// The last row, with its two-tile opening, adjoins the exit; the first is the far wall.
    /// </summary>
    private const string Landing = """
        ######
        #::::#
        #::::#
        #::::#
        #::::#
        #::::#
        ##::##
        """;

    private static readonly Model Pad = new(m =>
    {
        m.Cone(Slate, 1.25f, 0.06f, top: 1.18f, sides: 20).On();
        m.Disc(WayOn, 1.08f, hole: 0.96f, sides: 20).Glow().At(y: 0.066f);
        m.Disc(Pine, 0.85f, sides: 20).Paint(p => Color.Lerp(WayOn, Pine, p.Length())).Glow().At(y: 0.066f);
        // The ring is modelled lying flat, so that Around can space the six clamps and lights
        // about the vertical axis, and only then is the whole group stood upright and moved behind
        // the pad.
        m.Group(ring =>
            {
                ring.Torus(Silver, 1.15f, 0.17f, sides: 18);
                ring.Box(Plum, 0.34f, 0.46f, 0.44f).At(z: 1.17f).Around(6);
                ring.Tile(WayOn, 0.18f, 0.26f).Glow().At(0, 0.235f, 1.17f).Around(6);
                ring.Disc(White, 1.05f, sides: 18).Paint(p => Color.Lerp(Snow, Teal, p.Length())).Glow();
            })
            .Turn(x: -90)
            .At(0, RingHeight, RingBehindPad);
        m.Box(Plum, 1.7f, 0.34f, 0.7f, 0.08f).Shade().On(z: RingBehindPad);
    });

    /// <summary>
    /// Six crescents shrink from scale 2 to 0.8, each turned 130 degrees further than the last.
    /// They are laid out flat and then stood upright like the ring, which makes z the axis to spin
    /// about.
    /// </summary>
    private static readonly Model Whirl = new(m =>
        m.Add(ParticleMeshes.Crescent).Repeat(6, (arm, i) => arm.Scale(2 - i * 0.24f).Turn(y: i * 130)).Turn(x: -90)
    );

    /// <summary>
    /// With no room to arrive in, Build connects a departure only and leaves the entrance alone.
    /// </summary>
    public override bool EndsLevel => true;

    internal override void Build(PassageSite site)
    {
        site.Exit.Draw(Landing, z: 0);
        site.Exit.Draw(Pad, Vector3.Forward * PadCentre);

        // Lies 0.03 before the ring's disc, at z 4.87 against 4.9, so that the two surfaces don't
        // fight for depth.
        var heart = new Vector3(0, RingHeight, PadCentre + RingBehindPad - 0.03f);
        var whirl = site.Exit.Root.AddModel("Whirl", Whirl, heart, Material.Translucent with { Color = WayOn });
        // The whirl is a model apart from the pad so that it can turn alone. A full 360 degrees
        // per loop brings it back to its starting pose, which hides the restart.
        whirl
            .Add(new ClipPlayer { PlayOnEnable = true })
            .Add(new Clip("Whirl", 1.6f).Spin(whirl.Transform, z: 360).Loop());

        site.Connect(
            new TransitionExitPortal
            {
                targetPoint = site.Exit.Point(PadCentre),
                virtualCameraName = VirtualCameraName.Wait,
            }
        );
    }
}
