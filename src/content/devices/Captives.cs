/*
 * Builds the two ends of a rescue: a cage with a hostage in it, and the pad that notices him when
 * he arrives. Cage joins the model, its blockers, a trigger for the player and the hostage under a
 * QuestCageActor. RescuePoint makes a trigger that looks for the hostages' layer, which Hostage
 * sets on the object carrying the capsule. The two are linked by that layer alone, so it must stay
 * the same in both.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>The hostage, his cage, and the green pad to which he is led.</summary>
public static class Captives
{
    /// <summary>The side of the square of tiles that a cage needs.</summary>
    public const int CageTiles = 2;

    private const float Side = 1.5f;
    private const float Height = 1.45f;

    /// <summary>Wide enough for the hostage, who lags behind, to be in it when the hero stands on the pad.</summary>
    private const float RescueRadius = 1.75f;

    private static readonly Template Saved = PooledEffects.Of("HostageSaved", StockEffects.Celebration);

    private static readonly Setting<HostageData> Data = new(() =>
        new HostageData
        {
            moveSpeed = 4.8f,
            saveSoundReference = Sounds.HostageSaved,
            saveEffectReference = Saved,
            dropItemsAmount = [new(DropItemEnum.Coins, 20), new(DropItemEnum.Crystals, 1)],
        }
    );

    private static readonly SkulkerLook Look = new()
    {
        Skins = [new(Snow, Orange, Lemon)],
        Attacks = [AttackMove.Stab],
        Head = new(m =>
        {
            m.Add(SkulkerBody.RoundHood);
            m.Add(SkulkerBody.RoundRim);
            m.Cylinder(Snow, 0.2f, 0.24f, sides: 10).On(y: 0.33f).Turn(z: -14);
            m.Cylinder(Charcoal, 0.208f, 0.06f, sides: 10).At(y: 0.42f).Row(2, y: 0.11f).Turn(z: -14).NoInk();
        }),
        Body = new(m =>
        {
            m.Cone(Snow, 0.3f, 0.58f, top: 0.17f, sides: 10).On(y: 0.16f);
            // The bands follow the body's taper. It narrows from 0.3 to 0.17 over a height of
            // 0.58, about 0.036 for each step of 0.16, which is some 0.12 of a band's radius of
            // 0.296.
            m.Cone(Charcoal, 0.296f, 0.08f, top: 0.278f, sides: 10)
                .Repeat(3, (band, i) => band.Scale(1 - 0.122f * i, 1, 1 - 0.122f * i).At(y: 0.26f + 0.16f * i))
                .NoInk();
            m.Add(SkulkerBody.Collar);
        }),
    };

    /// <summary>One side of the cage, from the origin along +x.</summary>
    private static readonly Model Bars = new(m =>
    {
        // Bars stand at 0.3, 0.6, 0.9 and 1.2, which leaves the same gap of 0.3 to the corner at
        // either end.
        m.Block(White, 0.05f, Height, 0.05f).Shade().On(Side / 5).Row(4, x: Side / 5);
        m.Block(White, Side, 0.09f, 0.09f).At(Side / 2, 0.1f).Row(2, y: Height - 0.1f);
    });

    private static readonly Model Frame = new(m =>
    {
        m.Block(Slate, Side + 0.1f, 0.05f, Side + 0.1f).On();
        m.Box(Charcoal, 0.15f, Height + 0.12f, 0.15f).On(Side / 2, 0, Side / 2).Around(4);
        // Turns of -90, 0 and 90 degrees put bars on the two flanks and the +z side. The -z side
        // stays open for the door, which Cage adds from the same Bars model.
        m.Add(Bars).Paint(Steel).At(-Side / 2, 0, Side / 2).Repeat(3, (side, i) => side.Turn(y: 90 * (i - 1)));
    });

    private static readonly Model Pad = new(m =>
    {
        m.Disc(WayOn.Darker(0.35f), 0.85f, sides: 20).At(y: DeviceParts.Marking);
        m.Disc(WayOn, 0.95f, hole: 0.82f, sides: 20).Glow().At(y: DeviceParts.Marking + 0.005f);
        // The ring is drawn at 1.45, so the trigger reaches 0.3 beyond what the player sees.
        m.Dashes(WayOn, RescueRadius - 0.3f, 16).Glow();
    });

    private static readonly Model Heart = new(m =>
    {
        // A square of side 0.5 turned by 45 degrees has the middles of its upper edges at 0.177
        // each way. Discs of radius 0.25 centred there meet the edges exactly and make the heart's
        // lobes.
        m.Cylinder(Snow, 0.25f, 0.01f, sides: 12).At(0.177f, 0, 0.177f).MirrorX();
        m.Block(Snow, 0.5f, 0.01f, 0.5f).Turn(y: 45);
    });

    /// <summary>A cage whose door faces -z, with a hostage inside.</summary>
    public static void Cage(SceneObject root)
    {
        // The barrier layer is not among Side.Walls, so the cage holds walkers back without
        // blocking sight or bullets. Blockers stand on three sides, not at the door.
        var cage = root.AddModel("Cage", Frame);
        cage.AddBlocker(Side, 0.1f, Layers.Barrier, Vector3.Forward * Side / 2);
        cage.AddBlocker(0.1f, Side, Layers.Barrier, Vector3.Left * Side / 2);
        cage.AddBlocker(0.1f, Side, Layers.Barrier, Vector3.Right * Side / 2);
        // Reaches 0.2 past the cage on each side, so the player can touch it from outside. Its
        // detector starts with checking off and has to be switched on.
        cage.AddTrigger(Side + 0.4f, Side + 0.4f);
        cage.Add(
            new CollisionDetector
            {
                checkCollisions = false,
                disableAfterDetect = true,
                detectLayerMask = LayerMask.Of(Layers.Player),
            }
        );
        // The door's origin is its corner, so turning it by 115 degrees swings it about the post.
        // The hostage hangs from the root and not from the cage, so whatever is done to the cage
        // model leaves him alone.
        cage.Add(
            new QuestCageActor
            {
                navMeshObstacle = cage.Add(new NavObstacle { Size = new(Side, 1, Side) }),
                cageModel = cage,
                doorTransform = cage.AddTinted("Door", Bars, Gold, new Vector3(-Side / 2, 0, -Side / 2)).Transform,
                hostageActor = Hostage(root.AddChild("Hostage")),
                doorRotateValue = new Vector3(0, 115, 0),
                doorSound = Sounds.CageDoor,
            }
        );
        cage.Add(new NavigationPointActor { priority = Locks.DeliverPriority });
    }

    public static void RescuePoint(SceneObject root)
    {
        root.Show(Pad);
        var heart = root.AddModel("Heart", Heart, new Vector3(0, DeviceParts.Marking + 0.01f, -0.04f));
        heart.Animate(new Clip("Beat", 1).Scale(heart.Transform, (0, 1), (0.2f, 1.25f), (0.5f, 1)).Loop());
        root.AddTwinkles(WayOn.Lighter(0.5f), 1.5f).Pouring(5);
        root.Layer = Layers.Trigger;
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Center = Vector3.Up * 0.5f,
                Radius = RescueRadius,
            }
        );
        // Only the hostage's layer counts: a hero standing here alone sets nothing off.
        root.Add(new CollisionDetector { detectLayerMask = LayerMask.Of(Layers.Hostage) });
        root.Add<QuestHostageSavePointActor>();
    }

    private static HostageActor Hostage(SceneObject root)
    {
        (root.Layer, root.Tag) = (Layers.Hostage, Tags.Hostage);
        root.Add(
            new CapsuleCollider
            {
                Radius = CharacterParts.Radius,
                Height = CharacterParts.Height,
                Center = Vector3.Up * CharacterParts.Height / 2,
            }
        );
        // Turning and shrinking a child leaves the capsule on the root at full size. The agent
        // starts disabled and does not turn the root.
        var model = root.AddChild("Model", localEulerAngles: new Vector3(0, 180, 0));
        model.Transform.LocalScale = new Vector3(0.85f);
        return root.Add(
            new HostageActor
            {
                hostageData = Data,
                navMeshAgent = root.Add(
                    new NavAgent
                    {
                        Radius = 0.3f,
                        UpdateRotation = false,
                        Enabled = false,
                    }
                ),
                model = model.Transform,
                animator = Look.Build(model).Animator,
            }
        );
    }
}
