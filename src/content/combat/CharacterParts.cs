using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Combat;

/// <summary>The pieces that the templates of heroes, guards, bosses and pets share.</summary>
public static class CharacterParts
{
    public const float Radius = 0.38f;
    public const float Height = 1.5f;

    private const float ConeHeight = 0.3f;
    private const float RaysPerDegree = 0.6f;

    private static readonly Material ConeMaterial = Material.Translucent with { Color = Sight };

    private static readonly Model AimMark = new(m =>
    {
        m.Disc(Harm, 0.72f, hole: 0.61f, sides: 20);
        m.Extrude(Harm, 0.01f, [(-0.14f, 0.92f), (0, 0.62f), (0.14f, 0.92f)]).Turn(x: 90).Around(4);
    });

    extension(SceneObject owner)
    {
        /// <summary>A cone that sees all round and is not drawn; the weapon in hand sets its radius.</summary>
        public EyeDetector AddRoundSight(Side side) =>
            owner.AddCone(side.Victims, new EyeDetectorSettings { viewAngle = 360 });

        public EyeDetector AddCone(LayerMask targets, EyeDetectorSettings settings)
        {
            var cone = owner.AddChild("Cone", Vector3.Up * ConeHeight);
            cone.Add(new MeshRenderer { Material = ConeMaterial });
            return cone.Add(
                new EyeDetector
                {
                    targetMask = targets,
                    obstacleMask = Side.Walls,
                    viewRadius = settings.viewRadius,
                    viewAngle = settings.viewAngle,
                    NoMesh = !settings.isVisible,
                    meshResolution = RaysPerDegree,
                }
            );
        }

        /// <summary>The turning ring under the enemy whom the hero aims at.</summary>
        public Transform AddAimMark(float size = 1)
        {
            var mark = owner.AddChild("AimMark", Vector3.Up * 0.04f);
            mark.Transform.LocalScale = new Vector3(size);
            mark.AddModel("Ring", AimMark, material: Material.Translucent).KeepTurning(Vector3.Up, seconds: 3);
            return mark.Transform;
        }

        /// <summary>The inactive twin that cries out and tumbles over when the character dies.</summary>
        public SceneObject AddBody(Func<SceneObject, CharacterRig> build, AudioClip cry)
        {
            var body = owner.AddChild("Body");
            body.Layer = Layers.DeadBody;
            build(body).Animator.SetInteger(AnimatorParameters.State, (int)CharacterAnimationState.Die);
            body.SetActive(false);
            body.AddSound(cry).PlayOnEnable = true;
            return body;
        }

        /// <summary>Makes the object a solid character that cones of the other side can find.</summary>
        public T AddSolid<T>(T collider, DetectableObjectType type, float size = 1)
            where T : CapsuleCollider
        {
            (collider.Radius, collider.Height, collider.Center) = (
                Radius * size,
                Height * size,
                Vector3.Up * (Height * size / 2)
            );
            owner.Add(new EyeDetectableObject { Type = type });
            return owner.Add(collider);
        }
    }

    /// <summary>Sends the events of the rig's clips to the actor above it.</summary>
    public static CharacterRig WithEvents(this CharacterRig rig, string[]? steps = null)
    {
        var events = rig.SceneObject.Add<CharacterAnimationEvents>();
        events.steps = steps ?? events.steps;
        rig.AttackStart += events.AttackStart;
        rig.AttackEnd += events.AttackEnd;
        rig.Step += events.PlayStepSound;
        return rig;
    }
}
