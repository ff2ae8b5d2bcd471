/*
 * Writes the keyframes of one rig's clips: idling, three gaits, birth, casting, sadness and death.
 * Each property builds its clip on the first read and returns that same clip afterwards, so the
 * rig's joints and figure must be in place before anything is read. Idle and the gaits start from
 * the same arm angles, which depend on the hands that aim. The looping clips end in the pose they
 * began with, so that they wrap without a jump, while Born leads into Idle and Die stays unlooped.
 */
namespace Skulker.Content.Characters;

/// <summary>
/// The clips of a character's states. A limb turned negatively about x swings forward; the body or neck turned
/// positively bows. About z, positive lifts the right arm outward and negative the left.
/// </summary>
internal sealed class StateClips(CharacterRig rig)
{
    /// <summary>How far forward an arm that holds no gun is carried.</summary>
    internal const float HandCarry = -14;

    /// <summary>
    /// An arm hangs at 0 and reaches straight ahead at -90, so -62 leaves a gun, which continues
    /// the line of the arm, 28 degrees below level.
    /// </summary>
    private const float GunCarry = -62;

    public Clip Idle => field ??= WriteIdle();

    /// <summary>
    /// The widest and quickest-striding gait: legs reach 58 degrees each way, and steps sound at
    /// 0.11 and 0.33 seconds.
    /// </summary>
    public Clip Run => field ??= Walk(nameof(Run), cycle: 0.44f, stride: 58, bounce: 0.11f, lean: 15, sway: 4);

    public Clip March => field ??= Walk(nameof(March), cycle: 0.34f, stride: 38, bounce: 0.055f, lean: 3, sway: 5);

    /// <summary>
    /// Trades stride for sway: the body rolls 11 degrees to either side, against 4 in Run, which
    /// gives a heavy build its waddle.
    /// </summary>
    public Clip Stomp => field ??= Walk(nameof(Stomp), cycle: 0.42f, stride: 30, bounce: 0.07f, lean: 7, sway: 11);

    /// <summary>A crouch, a leap with a pirouette, and a landing with a fist in the air.</summary>
    public Clip Born =>
        field ??= new Clip(nameof(Born), 1.25f)
            .Move(rig.Hips, (0.12f, 0), (0.38f, 0, 0.7f, 0), (0.55f, 0, 0.35f, 0), (0.62f, 0))
            .Turn(rig.Hips, (0.14f, 0), (0.6f, 0, 360, 0))
            .Scale(
                rig.Hips,
                (0, 1),
                (0.1f, 1.25f, 0.65f, 1.25f),
                (0.22f, 0.85f, 1.25f, 0.85f),
                (0.55f, 1),
                (0.66f, 1.2f, 0.78f, 1.2f),
                (0.8f, 0.97f, 1.05f, 0.97f),
                (0.92f, 1)
            )
            .Turn(
                rig.RightArm,
                (0.1f, 0),
                (0.3f, 0, 0, 100),
                (0.64f, 0, 0, 30),
                (0.82f, -35, 0, 115),
                (1.05f, -30, 0, 105),
                (1.25f, 0)
            )
            .Turn(rig.LeftArm, (0.1f, 0), (0.3f, 0, 0, -100), (0.7f, 10, 0, -25), (1.25f, 0))
            .Turn(rig.Neck, (0.62f, 0), (0.82f, -6, 0, 12), (1.05f, -6, 0, 10), (1.25f, 0))
            .Turn(rig.Tail, (0.1f, 0), (0.45f, 70, 0, 0), (0.8f, 0))
            .Then(Idle);

    /// <summary>
    /// The arms do the same wave half a cycle apart: the right is at (-50, 0, 70) at time 0, and
    /// the left reaches the mirrored (-50, 0, -70) at 0.45. The one key on the right leg holds it
    /// bent back throughout.
    /// </summary>
    public Clip Cast =>
        field ??= new Clip(nameof(Cast), 0.9f)
            .Loop()
            .Move(rig.Hips, (0, 0, 0.1f, 0), (0.45f, 0, 0.22f, 0), (0.9f, 0, 0.1f, 0))
            .Turn(rig.RightArm, (0, -50, 0, 70), (0.45f, -25, 0, 115), (0.9f, -50, 0, 70))
            .Turn(rig.LeftArm, (0, -25, 0, -115), (0.45f, -50, 0, -70), (0.9f, -25, 0, -115))
            .Turn(rig.Neck, (0, -12, 0, 5), (0.45f, -12, 0, -5), (0.9f, -12, 0, 5))
            .Turn(rig.RightLeg, (0, 25, 0, 0))
            .Turn(rig.Tail, (0, 35, 0, 10), (0.45f, 55, 0, -10), (0.9f, 35, 0, 10));

    /// <summary>
    /// The right leg draws back 22 degrees, kicks forward to -18 within 0.3 seconds and rests from
    /// 1.6 on, which is already its pose at the start of the next loop.
    /// </summary>
    public Clip Sad =>
        field ??= new Clip(nameof(Sad), 2.4f)
            .Loop()
            .Turn(rig.Body, (0, 12, 0, 0), (1.2f, 17, 0, 0), (2.4f, 12, 0, 0))
            .Scale(
                rig.Body,
                (0, 1.02f, 0.95f, 1.02f),
                (0.5f, 1),
                (1.3f, 1.04f, 0.92f, 1.04f),
                (2.4f, 1.02f, 0.95f, 1.02f)
            )
            .Turn(rig.Neck, (0, 18, -16, 0), (1.2f, 22, 16, 0), (2.4f, 18, -16, 0))
            .Turn(rig.RightArm, (0, -16, 0, -10))
            .Turn(rig.LeftArm, (0, -16, 0, 10))
            .Turn(rig.RightLeg, (0, 0), (0.8f, 22, 0, 0), (1.1f, -18, 0, 0), (1.6f, 0));

    /// <summary>Knocked off his feet, he spins, bounces once and lies spread out on his back.</summary>
    public Clip Die =>
        field ??= new Clip(nameof(Die), 0.8f)
            .Move(
                rig.Hips,
                (0, 0),
                (0.22f, Sized(0.85f, 0.3f)),
                (0.46f, Sized(0.28f, 0.6f)),
                (0.57f, Sized(0.42f, 0.62f)),
                (0.7f, Sized(0.28f, 0.65f))
            )
            .Turn(rig.Hips, (0, 0), (0.46f, -92, 360, 0), (0.57f, -80, 368, 0), (0.7f, -87, 372, 0))
            .Turn(rig.RightArm, (0, 0), (0.25f, -60, 0, 120), (0.7f, 25, 0, 85))
            .Turn(rig.LeftArm, (0, 0), (0.25f, -60, 0, -120), (0.7f, 25, 0, -60))
            .Turn(rig.RightLeg, (0, 0), (0.5f, -70, 0, 20), (0.8f, -5, 0, 28))
            .Turn(rig.LeftLeg, (0, 0), (0.56f, -80, 0, -20), (0.8f, -25, 0, -24))
            .Turn(rig.Neck, (0.4f, 0), (0.75f, 10, 35, 0));

    /// <summary>
    /// Each side is chosen on its own: a figure that aims only with the right hand gets (-14, -62).
    /// </summary>
    private (float Left, float Right) Carry =>
        (rig.Figure.Aims.Left ? GunCarry : HandCarry, rig.Figure.Aims.Right ? GunCarry : HandCarry);

    /// <summary>
    /// Offsets are written for a figure of scale 1 and grow with it: a Stomp bounce of 0.07 becomes
    /// about 0.08 at scale 1.14. Without this a large figure would sink when Die lays it down.
    /// </summary>
    private Vector3 Sized(float up, float ahead) => new Vector3(0, up, ahead) * rig.Figure.Scale;

    /// <summary>Two breaths, a glance to either side and a blink.</summary>
    private Clip WriteIdle()
    {
        var (left, right) = Carry;
        // Taller but narrower, so the volume hardly changes: 0.98 * 1.045 * 0.98 is about 1.004.
        var inhaled = new Vector3(0.98f, 1.045f, 0.98f);
        // The arms drift in opposition: while the right is at its carry angle the left is 7
        // degrees further forward, and they swap at 1.8.
        var clip = new Clip(nameof(Idle), 3.6f)
            .Loop()
            .Scale(rig.Body, (0, 1), (0.9f, inhaled), (1.8f, 1), (2.7f, inhaled), (3.6f, 1))
            .Turn(rig.Body, (0, 0, 0, -2), (1.8f, 0, 0, 2), (3.6f, 0, 0, -2))
            .Turn(
                rig.Neck,
                (1, 0),
                (1.3f, 0, 16, -4),
                (1.9f, 0, 16, -4),
                (2.3f, 0, -14, 4),
                (2.9f, 0, -14, 4),
                (3.3f, 0)
            )
            .Turn(rig.RightArm, (0, right, 0, 0), (1.8f, right - 7, 0, 6), (3.6f, right, 0, 0))
            .Turn(rig.LeftArm, (0, left - 7, 0, -6), (1.8f, left, 0, 0), (3.6f, left - 7, 0, -6))
            .Turn(rig.Tail, (0, 2, -10, 0), (1.8f, 10, 10, 0), (3.6f, 2, -10, 0));
        // A head without a part of this name just gets no blink. The blink falls between 2 and
        // 2.18, while the neck is turning from one glance to the other.
        if (rig.Head.Find(Skulkers.SkulkerSkin.Eyes) is { } eyes)
            clip.Scale(eyes, (2, 1), (2.07f, 1, 0.08f, 1), (2.18f, 1));
        return clip;
    }

    /// <param name="cycle">Seconds for two steps when "Speed" is 1.</param>
    private Clip Walk(string name, float cycle, float stride, float bounce, float lean, float sway)
    {
        // The legs are furthest apart at 0 and half, where the hips are highest, and pass each
        // other at the quarters, where the body is squashed and the step events fire. Moving one
        // of these tracks means moving the others.
        var (quarter, half) = (cycle / 4, cycle / 2);
        var (left, right) = Carry;
        var up = Sized(bounce, 0);
        var (squashed, stretched) = (new Vector3(1.04f, 0.94f, 1.04f), new Vector3(0.98f, 1.04f, 0.98f));
        // The neck turns against the body to keep the gaze steady: with a lean of 15 it tilts back
        // 9, and its roll cancels the sway.
        return new Clip(name, cycle)
            .Loop()
            .SpeedFrom("Speed")
            .Move(rig.Hips, (0, up), (quarter, 0), (half, up), (half + quarter, 0), (cycle, up))
            .Scale(
                rig.Body,
                (0, stretched),
                (quarter, squashed),
                (half, stretched),
                (half + quarter, squashed),
                (cycle, stretched)
            )
            .Turn(rig.Body, Swing(new(lean, 9, sway), new(lean, -9, -sway)))
            .Turn(rig.Neck, Swing(new(-lean * 0.6f, -7, -sway), new(-lean * 0.6f, 7, sway)))
            .Turn(rig.RightLeg, Swing(new(-stride, 0, 0), new(stride, 0, 0)))
            .Turn(rig.LeftLeg, Swing(new(stride, 0, 0), new(-stride, 0, 0)))
            .Turn(rig.RightArm, ArmSwing(right, rig.Figure.Aims.Right, 1))
            .Turn(rig.LeftArm, ArmSwing(left, rig.Figure.Aims.Left, -1))
            .Turn(rig.Tail, Swing(new(lean * 2, 18, 0), new(lean * 2.6f, -18, 0)))
            .Event(quarter, rig.RaiseStep)
            .Event(half + quarter, rig.RaiseStep);

        // Goes there and back in one cycle, and the last key repeats the first to close the loop.
        // Swapping the two arguments puts a limb half a cycle out of step, as with the two legs.
        ClipKey[] Swing(Vector3 from, Vector3 to) => [(0, from), (half, to), (cycle, from)];

        // The side is 1 for the right arm and -1 for the left, which opposes the two swings and
        // also turns the lean into an outward spread on both sides.
        ClipKey[] ArmSwing(float carry, bool steady, float side)
        {
            // An aiming arm barely swings, so the gun stays on its line. In Run a free right arm
            // goes from 35.3 to -63.3 about its carry of -14, an aiming one only from -53.3 to
            // -70.7. The arm is back while the leg on its side is forward.
            var swing = stride * side * (steady ? 0.15f : 0.85f);
            return Swing(new(carry + swing, 0, lean * side), new(carry - swing, 0, lean * side));
        }
    }
}
