/*
 * Writes the keyframes of a character's attacks and ties the moment of each blow to the events of
 * its rig. For picks a builder by the move, and the builder lays keys on the joints: a time from
 * the clip's start, then three axis values or a single number. Joints are nested, neck and arms
 * under the body, body and legs under the hips, so a parent's turn carries its children and some
 * keys exist only to counter that. CharacterAnimations keeps the clip it gets for each attack slot
 * of the rig, so a slot's clip is built once.
 */
namespace Skulker.Content.Characters;

/// <summary>
/// The attack clips: a wind-up, a fast strike that raises the attack event, and a follow-through. Most leave the legs
/// alone, so that a character can attack on the move. Angles are as in <see cref="StateClips"/>.
/// </summary>
internal sealed class AttackClips(CharacterRig rig)
{
    /// <summary>Where a blow leaves the arms: as an arm that holds no gun is carried.</summary>
    private const float Rest = StateClips.HandCarry;

    /// <summary>
    /// A move without a case of its own falls through to Summon. The speed parameter and the end
    /// callback are attached here, so a new builder needs to supply only its keys and its attack
    /// events; without the callback the rig would never raise AttackEnd.
    /// </summary>
    public Clip For(AttackMove move) =>
        (
            move switch
            {
                AttackMove.Stab => Stab(),
                AttackMove.Slash => Slash(),
                AttackMove.Whirl => Whirl(),
                AttackMove.Bite => Bite(),
                AttackMove.Punches => Punches(),
                AttackMove.Kick => Kick(),
                AttackMove.Slam => Slam(),
                AttackMove.Throw => Throw(),
                AttackMove.Shoot => Fire(nameof(AttackMove.Shoot), shots: 1),
                AttackMove.Burst => Fire(nameof(AttackMove.Burst), shots: 3),
                _ => Summon(),
            }
        )
            .SpeedFrom("AttackSpeed")
            .OnEnd(rig.RaiseAttackEnd);

    /// <summary>
    /// The neck turns against the body to keep the face on the target: at the strike the body yaws
    /// -35 and the neck +30, which leaves about -5. The event comes at 0.14, just before the lunge
    /// is longest at 0.15, so a change to the strike's timing must move the event too.
    /// </summary>
    private Clip Stab() =>
        new Clip(nameof(Stab), 0.4f)
            .Move(rig.Hips, (0.08f, 0, 0, -0.1f), (0.15f, 0, 0.05f, 0.45f), (0.4f, 0))
            .Turn(rig.Body, (0.08f, -8, 35, 0), (0.15f, 24, -35, 0), (0.4f, 0))
            .Turn(rig.Neck, (0.08f, 0, -30, 0), (0.15f, -15, 30, 0), (0.4f, 0))
            .Turn(rig.RightArm, (0.08f, 45, 0, 15), (0.15f, -55, 25, 0), (0.4f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.08f, -40, 0, -20), (0.15f, 45, 0, -40), (0.4f, Rest, 0, 0))
            .Event(0.14f, rig.RaiseAttackStart);

    /// <summary>
    /// The arc is drawn at 0.14, just after the arm leaves its wind-up at 0.12, and the hit follows
    /// at 0.18, before the swing ends at 0.21.
    /// </summary>
    private Clip Slash() =>
        new Clip(nameof(Slash), 0.46f)
            .Move(rig.Hips, (0.12f, 0, 0, -0.05f), (0.2f, 0, 0.04f, 0.28f), (0.46f, 0))
            .Turn(rig.Body, (0, 0), (0.12f, -10, 45, 0), (0.21f, 18, -50, 0), (0.46f, 0))
            .Turn(rig.Neck, (0, 0), (0.12f, 0, -35, 0), (0.21f, -10, 35, 0), (0.46f, 0))
            .Turn(rig.RightArm, (0.12f, -125, 30, 40), (0.21f, -20, -25, 55), (0.46f, Rest, 0, 0))
            .Event(0.14f, rig.Swoosh)
            .Event(0.18f, rig.RaiseAttackStart);

    /// <summary>
    /// The hips go from 45 to -720 degrees, 765 in 0.42 of time. Ending on two whole turns leaves
    /// the figure facing as it began, so no key has to turn it back. There is one hit, at 0.3,
    /// though the arc is drawn twice.
    /// </summary>
    private Clip Whirl() =>
        new Clip(nameof(Whirl), 0.66f)
            .Turn(rig.Hips, (0, 0), (0.14f, 0, 45, 0), (0.56f, 0, -720, 0))
            .Move(rig.Hips, (0.14f, 0), (0.33f, 0, 0.35f, 0), (0.54f, 0))
            .Scale(rig.Body, (0, 1), (0.13f, 1.1f, 0.82f, 1.1f), (0.26f, 1))
            .Turn(rig.RightArm, (0.12f, -30, 0, 0), (0.22f, 0, 55, 75), (0.5f, 0, 55, 75), (0.66f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.12f, -30, 0, 0), (0.22f, 0, -55, -75), (0.5f, 0, -55, -75), (0.66f, Rest, 0, 0))
            .Turn(rig.Tail, (0.14f, 0), (0.3f, 60, 0, 0), (0.66f, 0))
            .Event(0.2f, rig.Swoosh)
            .Event(0.3f, rig.RaiseAttackStart)
            .Event(0.38f, rig.Swoosh);

    /// <summary>
    /// Scaling the neck joint makes the snap: it stretches to 1.4 in height at 0.11 and is squashed
    /// to 0.72 at 0.18, with the hit between them at 0.16.
    /// </summary>
    private Clip Bite() =>
        new Clip(nameof(Bite), 0.44f)
            .Move(rig.Hips, (0.09f, 0, 0, -0.1f), (0.17f, 0, 0.12f, 0.45f), (0.44f, 0))
            .Turn(rig.Body, (0.09f, -16, 0, 0), (0.17f, 26, 0, 0), (0.44f, 0))
            .Turn(rig.Neck, (0.09f, -22, 0, 0), (0.17f, -8, 0, 0), (0.26f, -8, 16, 0), (0.44f, 0))
            .Scale(rig.Neck, (0, 1), (0.11f, 1.15f, 1.4f, 1.2f), (0.18f, 1.25f, 0.72f, 1.25f), (0.34f, 1))
            .Turn(rig.RightArm, (0.09f, -50, 0, 40), (0.17f, 50, 0, 30), (0.44f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.09f, -50, 0, -40), (0.17f, 50, 0, -30), (0.44f, Rest, 0, 0))
            .Event(0.16f, rig.RaiseAttackStart);

    /// <summary>
    /// One clip raises the attack event twice, at 0.13 and 0.33, each 0.01 before an arm is at its
    /// longest, so whoever listens gets two blows from one attack. The right arm strikes first,
    /// then the left.
    /// </summary>
    private Clip Punches() =>
        new Clip(nameof(Punches), 0.6f)
            .Move(rig.Hips, (0.07f, 0), (0.14f, 0, 0, 0.22f), (0.24f, 0, 0, 0.1f), (0.34f, 0, 0, 0.3f), (0.6f, 0))
            .Turn(rig.Body, (0.07f, 0, 25, 0), (0.14f, 12, -38, 0), (0.24f, 4, -30, 0), (0.34f, 14, 38, 0), (0.6f, 0))
            .Turn(rig.Neck, (0.07f, 0, -20, 0), (0.14f, -8, 32, 0), (0.24f, 0, 25, 0), (0.34f, -8, -32, 0), (0.6f, 0))
            .Turn(rig.RightArm, (0.07f, 25, 0, 10), (0.14f, -100, 15, 0), (0.34f, 10, 0, 10), (0.6f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.07f, -50, 0, 0), (0.24f, 25, 0, -10), (0.34f, -100, -15, 0), (0.6f, Rest, 0, 0))
            .Scale(rig.RightArm, (0.08f, 1), (0.14f, 1.5f), (0.28f, 1))
            .Scale(rig.LeftArm, (0.27f, 1), (0.34f, 1.5f), (0.5f, 1))
            .Event(0.13f, rig.RaiseAttackStart)
            .Event(0.33f, rig.RaiseAttackStart);

    /// <summary>
    /// The leg hangs from the hips, so their pitches add up: about -32 and -75 give roughly -107
    /// degrees, a little above level. This attack needs the leg, so it cannot leave the walk
    /// undisturbed.
    /// </summary>
    private Clip Kick() =>
        new Clip(nameof(Kick), 0.46f)
            .Move(rig.Hips, (0.08f, 0), (0.17f, 0, 0.32f, 0.5f), (0.42f, 0))
            .Turn(rig.Hips, (0.08f, 12, 0, 0), (0.17f, -32, -15, 0), (0.46f, 0))
            .Turn(rig.RightLeg, (0.08f, 60, 0, 0), (0.16f, -75, 0, 0), (0.46f, 0))
            .Scale(rig.RightLeg, (0.08f, 1), (0.16f, 1.8f), (0.36f, 1))
            .Turn(rig.RightArm, (0.08f, -30, 0, 10), (0.17f, 30, 0, 70), (0.46f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.08f, 20, 0, -10), (0.17f, -40, 0, -70), (0.46f, Rest, 0, 0))
            .Event(0.15f, rig.RaiseAttackStart);

    /// <summary>
    /// The hit at 0.41 belongs to the landing at 0.42, not to the top of the leap at 0.3. The
    /// squash at 0.46 follows the landing, as the crouch at 0.11 comes before the leap.
    /// </summary>
    private Clip Slam() =>
        new Clip(nameof(Slam), 0.76f)
            .Move(rig.Hips, (0.12f, 0), (0.3f, 0, 0.8f, 0.15f), (0.42f, 0, 0, 0.3f), (0.76f, 0))
            .Scale(
                rig.Hips,
                (0, 1),
                (0.11f, 1.15f, 0.8f, 1.15f),
                (0.24f, 0.9f, 1.15f, 0.9f),
                (0.39f, 1),
                (0.46f, 1.25f, 0.72f, 1.25f),
                (0.66f, 1)
            )
            .Turn(rig.Body, (0.12f, 10, 0, 0), (0.3f, -20, 0, 0), (0.42f, 32, 0, 0), (0.76f, 0))
            .Turn(rig.RightArm, (0.12f, 20, 0, 10), (0.3f, -150, 0, 25), (0.42f, -55, 0, 0), (0.76f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.12f, 20, 0, -10), (0.3f, -150, 0, -25), (0.42f, -55, 0, 0), (0.76f, Rest, 0, 0))
            .Event(0.41f, rig.RaiseAttackStart);

    /// <summary>
    /// The event falls at 0.23, while the arm is still swinging from -190 at 0.16 to -65 at 0.26.
    /// The hips have no keys, so the figure throws from where it stands.
    /// </summary>
    private Clip Throw() =>
        new Clip(nameof(Throw), 0.52f)
            .Turn(rig.Body, (0, 0), (0.16f, -14, 40, 0), (0.26f, 20, -32, 0), (0.52f, 0))
            .Turn(rig.Neck, (0, 0), (0.16f, 8, -35, 0), (0.26f, -14, 28, 0), (0.52f, 0))
            .Turn(rig.RightArm, (0.16f, -190, 0, 45), (0.26f, -65, 0, 10), (0.52f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.16f, -70, 0, -10), (0.26f, 30, 0, -25), (0.52f, Rest, 0, 0))
            .Event(0.23f, rig.RaiseAttackStart);

    /// <summary>
    /// The event comes at 0.4, when the arms reach their full spread; they stay almost there until
    /// 0.65 before sinking to rest.
    /// </summary>
    private Clip Summon() =>
        new Clip(nameof(Summon), 0.9f)
            .Move(rig.Hips, (0.22f, 0), (0.42f, 0, 0.3f, 0), (0.75f, 0))
            .Scale(rig.Body, (0, 1), (0.2f, 1.15f, 0.8f, 1.15f), (0.4f, 0.95f, 1.15f, 0.95f), (0.9f, 1))
            .Turn(rig.Neck, (0.2f, 18, 0, 0), (0.4f, -22, 0, 0), (0.9f, 0))
            .Turn(rig.RightArm, (0.2f, -50, -30, 0), (0.4f, -20, 0, 125), (0.65f, -20, 0, 115), (0.9f, Rest, 0, 0))
            .Turn(rig.LeftArm, (0.2f, -50, 30, 0), (0.4f, -20, 0, -125), (0.65f, -20, 0, -115), (0.9f, Rest, 0, 0))
            .Event(0.4f, rig.RaiseAttackStart);

    private Clip Fire(string name, int shots)
    {
        // Shots lie further apart than the longest frame, so that the rules never see two of them as one.
        const float FirstShot = 0.16f;
        const float Interval = 0.15f;
        const float Kickback = 0.04f;
        const float Recovery = 0.14f;

        // One shot gives 0.16 + 0.15 + 0.14 = 0.45, and three give 0.75. The last shot of a burst
        // is at 0.46 and its kick ends at 0.5, which leaves 0.25 to settle.
        var clip = new Clip(name, FirstShot + shots * Interval + Recovery);
        List<ClipKey> arm = [];
        List<ClipKey> body = [];
        for (var shot = 0; shot < shots; shot++)
        {
            var time = FirstShot + shot * Interval;
            // The arm is level at the shot and thrown up 20 degrees by the kick. The next shot's
            // first key brings it down again, which needs Kickback to stay shorter than Interval,
            // or the keys would be out of order.
            arm.AddRange((time, -92, 0, 0), (time + Kickback, -112, 0, 0));
            body.AddRange((time, 3, 0, 0), (time + Kickback, -8, 0, 0));
            clip.Event(time, rig.RaiseAttackStart);
        }
        // The rig uses the same test to choose the muzzle's side, so the two must change together.
        // A figure that aims with both arms, or with neither, fires with the right. The arm ends
        // at -80 and not at Rest, so the gun stays raised.
        return clip.Turn(
                rig.Figure.Aims is (true, false) ? rig.LeftArm : rig.RightArm,
                [.. arm, (clip.Length, -80, 0, 0)]
            )
            .Turn(rig.Body, [.. body, (clip.Length, 0)]);
    }
}
