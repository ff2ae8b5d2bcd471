namespace Skulker.Content.Characters;

/// <summary>
/// The joints, sockets and animator of a character's model. It knows no rules: the template that uses it connects its
/// events to the character's animation-event component and hands its sockets to the actor.
/// </summary>
public sealed class CharacterRig : Component
{
    // Faces are tipped up, or a camera above would see nothing but hats.
    private const float HeadTilt = -13;

    private static readonly Vector3 Chest = new(0, 0.75f, 0);

    /// <summary>A bullet must start within the body's width, or a wall at the shoulder would stop every shot.</summary>
    private static readonly Vector3 MuzzleOffset = new(0.2f, 0.75f, 0.75f);

    private readonly SceneObject? _headgear;
    private ParticleEmitter? _swoosh;

    private CharacterRig(SceneObject model, Figure figure, Detail detail)
    {
        Figure = figure;
        Hips = model.AddChild("Hips").Transform;
        Hips.LocalScale = new Vector3(figure.Scale);
        Body = Joint(Hips, "Body", figure.Waist, figure.Body);
        LeftLeg = Joint(Hips, "LeftLeg", Left(figure.Hip), figure.Legs.Left);
        RightLeg = Joint(Hips, "RightLeg", figure.Hip, figure.Legs.Right);
        LeftArm = Joint(Body, "LeftArm", Left(figure.Shoulder) - figure.Waist, figure.Arms.Left);
        RightArm = Joint(Body, "RightArm", figure.Shoulder - figure.Waist, figure.Arms.Right);
        Tail = Joint(Body, "Tail", figure.TailRoot - figure.Waist, figure.Tail);
        Neck = Joint(Body, "Neck", figure.Neck - figure.Waist, null);
        Head = Joint(Neck, "Head", figure.HeadCentre - figure.Neck, figure.Head);
        Head.LocalEulerAngles = new Vector3(HeadTilt, 0, 0);
        Head.LocalScale = new Vector3(figure.HeadScale);
        HatSocket = Joint(Head, "HatSocket", figure.Brow, null);
        if (figure.Headgear is not null)
            _headgear = Joint(Head, "Headgear", figure.Brow, figure.Headgear).SceneObject;

        // These two stay out of the animation, so that shots fly level whatever the pose.
        var muzzle = figure.Aims is (true, false) ? Left(MuzzleOffset) : MuzzleOffset;
        Muzzle = model.AddChild("Muzzle", (muzzle * figure.Scale) with { Y = Chest.Y }).Transform;
        AimPoint = model.AddChild("AimPoint", Chest).Transform;
        Renderer = Head.SceneObject.GetComponentInChildren<Renderer>(includeInactive: true);
        Animator = model.Add(
            new Animator
            {
                CulledWith =
                    detail == Detail.Play ? model.GetComponentsInChildren<Renderer>(includeInactive: true) : [],
            }
        );

        Transform Joint(Transform parent, string name, Vector3 position, Model? shown)
        {
            var joint = parent.SceneObject.AddChild(name, position);
            if (shown is not null)
                joint.ShowDyed(shown, figure.MaterialOf, detail);
            return joint.Transform;
        }

        static Vector3 Left(Vector3 right) => right with { X = -right.X };
    }

    /// <summary>The moment of a hit or a shot, with the index of its muzzle.</summary>
    public event Action<int>? AttackStart;

    /// <summary>The end of an attack that was not stopped.</summary>
    public event Action? AttackEnd;

    /// <summary>A foot meets the ground.</summary>
    public event Action? Step;

    public Figure Figure { get; }
    public Animator Animator { get; }

    /// <summary>A renderer that is drawn whenever the character is.</summary>
    public Renderer? Renderer { get; }

    /// <summary>Where shots start.</summary>
    public Transform Muzzle { get; }

    /// <summary>Where others aim.</summary>
    public Transform AimPoint { get; }

    /// <summary>A hat put under this takes the place of the figure's own headgear.</summary>
    public Transform HatSocket { get; }

    /// <summary>Carries the whole figure, pivoting on the ground.</summary>
    public Transform Hips { get; }

    public Transform Body { get; }
    public Transform Neck { get; }
    public Transform Head { get; }
    public Transform LeftArm { get; }
    public Transform RightArm { get; }
    public Transform LeftLeg { get; }
    public Transform RightLeg { get; }
    public Transform Tail { get; }

    /// <summary>Builds a figure under <paramref name="model"/>, which gets the rig and the animator.</summary>
    public static CharacterRig Build(SceneObject model, Figure figure, Detail detail = Detail.Play)
    {
        var rig = model.Add(new CharacterRig(model, figure, detail));
        CharacterAnimations.Attach(rig);
        return rig;
    }

    internal void RaiseAttackStart() => AttackStart?.Invoke(0);

    /// <summary>Draws the arc of a swing in the air before the character.</summary>
    internal void Swoosh() => (_swoosh ??= AimPoint.SceneObject.AddSwoosh(Color.White, 2.3f * Figure.Scale)).Emit(1);

    internal void RaiseAttackEnd() => AttackEnd?.Invoke();

    internal void RaiseStep() => Step?.Invoke();

    protected override void OnLateUpdate()
    {
        if (_headgear is { ActiveSelf: true } && HatSocket.ChildCount > 0)
            _headgear.SetActive(false);
    }
}
