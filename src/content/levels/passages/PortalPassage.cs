/*
 * Builds the way out that ends a level: a walled landing beyond the exit, a pad on its floor and
 * an upright ring behind it. Landing and pad go into the room's scenery, but the whirl is its own
 * object so that it can turn. Connect adds gate, marker and trigger.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

/// <summary>The way out of a level: a whirling pad on a landing of its own.</summary>
internal sealed class PortalPassage() : Passage("portal", length: 0)
{
    public static readonly Template Fanfare = PooledEffects.Of("LevelFinished", StockEffects.Celebration);

    private const float PadCentre = 2.5f;
    private const float RingHeight = 1.35f;
    private const float RingBehindPad = 2.4f;

    /// <summary>
    /// The bottom row is the gap at the doorway, so the open floor runs from z = 1 to 6; the pad
    /// takes 1.25 to 3.75.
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
    /// The arms shrink from 2 to 0.8, at 0, 130, 260, 30, 160 and 290 degrees, so no two share an
    /// angle.
    /// </summary>
    private static readonly Model Whirl = new(m =>
        m.Add(ParticleMeshes.Crescent).Repeat(6, (arm, i) => arm.Scale(2 - i * 0.24f).Turn(y: i * 130)).Turn(x: -90)
    );

    public override bool EndsLevel => true;

    internal override void Build(PassageSite site)
    {
        site.Exit.Draw(Landing, z: 0);
        site.Exit.Draw(Pad, Vector3.Forward * PadCentre);

        // Sits 0.03 nearer the doorway than the ring's disc, so the two don't share a plane.
        var heart = new Vector3(0, RingHeight, PadCentre + RingBehindPad - 0.03f);
        var whirl = site.Exit.Root.AddModel("Whirl", Whirl, heart, Material.Translucent with { Color = WayOn });
        whirl.KeepTurning(Vector3.Forward, seconds: 1.6f);

        site.Connect(
            new TransitionExitPortal
            {
                targetPoint = site.Exit.Point(PadCentre),
                virtualCameraName = VirtualCameraName.Wait,
            }
        );
    }
}
