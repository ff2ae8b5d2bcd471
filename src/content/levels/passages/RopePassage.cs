/*
 * Strings a rope between a ledge outside the exit and one outside the next room's entrance, with
 * an anchor on each. The entrance is gated and sealed, because the transition carries the hero
 * through it to the arrival point inside. Connect therefore gets no arrival transition.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Passages;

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

    private static readonly Model Stretch = new(m =>
    {
        m.Rod(Sand, 0.11f, (0, -0.06f, 0), (0, -0.06f, 1), sides: 6);
        // The wraps sit at z = 0.16, 0.49 and 0.83, so the next stretch's first, at 1.16, keeps
        // the same spacing.
        m.Lathe(Leather, [(0.125f, -0.045f), (0.125f, 0.045f)], sides: 6)
            .Turn(x: 70)
            .Row(3, z: 1 / 3f)
            .At(0, -0.06f, 0.16f);
        m.Rod(Cream, 0.025f, (0.8f, 0.95f, 0), (0.8f, 0.95f, 1), sides: 4).MirrorX();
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
        // Eleven stretches, each one tile long, fill z = 2 to 13; the far ledge starts at 15 - 2 =
        // 13. A change of Length must keep it a whole number.
        for (var z = LedgeEnd; z < Length - LedgeEnd; z++)
            site.Exit.Draw(Stretch, Vector3.Forward * z);
        site.Exit.Reserve(Length / 2f, width: 3, Length);

        Doorways.AddGate(site.Entrance, isWayOut: false);
        site.SealEntrance();
        // The target is the middle of the near ledge, which spans z = 1 to 2.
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
