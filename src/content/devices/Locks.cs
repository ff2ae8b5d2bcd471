/*
 * Builds keys, floor buttons and the gates and doors they open, by filling a given root with
 * models, colliders, behaviours and clips. A key and its gate are tied by an equal id, in a
 * MasterActor on one and a SlaveActor on the other, while a button is handed the object it
 * controls. Gates and doors start from AddFrame, whose blocker is then passed to whatever clears
 * the way. Where a clip calls back into a behaviour, that behaviour has to be created before the
 * clip.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>Keys and buttons, and the gates and doors that they open. What belongs together shares a colour.</summary>
public static class Locks
{
    /// <summary>The arrow leads to what must be fetched before it leads to where it is taken.</summary>
    internal const int FetchPriority = 3;
    /// <summary>
    /// Has to stay below FetchPriority. Locked gates, buttons and the safe in Sabotage carry it.
    /// </summary>
    internal const int DeliverPriority = 2;

    /// <summary>
    /// Taken off twice to get the opening: a gate of width 3 has a leaf of 2.44. Widths must
    /// therefore be well above 0.56.
    /// </summary>
    private const float PostWidth = 0.28f;
    /// <summary>
    /// Height of leaf and field. The posts, the padlock's place and the depth to which a leaf sinks
    /// are derived from it.
    /// </summary>
    private const float Height = 1.15f;
    private const float Depth = 0.3f;
    /// <summary>
    /// Deeper than the blocker's 0.3, so the trigger reaches 0.3 out on either side and can be
    /// entered while the way is still shut.
    /// </summary>
    private const float TouchDepth = 0.9f;
    private const float KeyHeight = 0.85f;

    /// <summary>
    /// White leaves the colour to the channel given to AddTinted, so one mesh serves every channel.
    /// Padlock and ButtonCap do the same.
    /// </summary>
    private static readonly Model KeyShape = new(m =>
        m.Group(key =>
            {
                key.Torus(White, 0.19f, 0.075f, sides: 10).Turn(x: 90).At(y: 0.3f);
                key.Box(White, 0.12f, 0.62f, 0.12f).At(y: -0.17f);
                key.Block(White, 0.2f, 0.1f, 0.1f).At(0.13f, -0.41f).Row(2, y: 0.18f);
            })
            .Glow(0.35f)
            .Turn(z: -65)
    );

    private static readonly Model Padlock = new(m =>
        m.Group(padlock =>
            {
                padlock.Torus(White, 0.17f, 0.05f, sides: 10).Turn(x: 90).At(y: 0.22f);
                padlock.Box(White, 0.56f, 0.44f, 0.22f, 0.06f).Glow(0.35f);
                // The keyhole parts are 0.24 deep against the body's 0.22, so they stand out on
                // both faces. Their dark colour sets them off from the tinted body.
                padlock.Cylinder(Ink, 0.065f, 0.24f, sides: 6).Turn(x: 90).At(y: 0.04f).NoInk();
                padlock.Block(Ink, 0.06f, 0.15f, 0.24f).At(y: -0.06f).NoInk();
            })
            .Turn(x: 35)
    );

    private static readonly Model ButtonBase = new(m =>
    {
        m.Cone(Charcoal, 0.56f, 0.1f, top: 0.5f, sides: 14).On();
        m.Disc(Silver, 0.47f, sides: 14).At(y: 0.105f);
    });

    private static readonly Model ButtonCap = new(m =>
        m.Cylinder(White, 0.38f, 0.2f, bevel: 0.07f, sides: 14).Shade(0.25f).Glow(0.45f).On(y: 0.08f)
    );

    /// <summary>The colours that tie a key or a button to what it opens, in the order in which a room uses them.</summary>
    public static IReadOnlyList<Color> Channels { get; } =
    [Color.Hex(0xFFA51F), Color.Hex(0xFF5CC8), Color.Hex(0x35D6FF)];

    public static void Key(SceneObject root, int id, Color channel)
    {
        // The pad is shown on the root while everything else hangs on a child, so the key can be
        // moved or removed without its pad.
        AddPad(root, channel);
        var key = root.AddChild("Key", Vector3.Up * KeyHeight);
        key.Layer = Layers.Trigger;
        key.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        key.Add(new MasterActor { id = id, offset = Vector3.Up * 2.15f });
        key.Add(new NavigationPointActor { priority = FetchPriority });

        // The lean has a parent of its own because the Idle clip sets the model's angles outright;
        // put on the model, it would be overwritten.
        var tilt = key.AddChild("Tilt", localEulerAngles: new Vector3(45, 0, 0));
        var model = tilt.AddTinted("Model", KeyShape, channel, material: Material.Inked).Transform;
        tilt.AddTwinkles(channel.Lighter(0.6f)).Pouring(4);
        // Waits until the FadeIn and FadeOut clips play it.
        var burst = key.AddTwinkles(channel.Lighter(0.4f), 1.5f, count: 10).Waiting();
        // Created with an empty player, because the clips added below need its OnFadeIn and
        // OnFadeOut.
        var looks = key.Add(
            new PickableSoundAndAnimation
            {
                keyAnimation = key.Add(new ClipPlayer { PlayOnEnable = true }),
                audioSource = key.AddSound(Sounds.KeyPickup),
                destroyOnUse = true,
            }
        );
        // A key frame is a time followed by x, y and z, or by one value for all three: (0.8f, 0,
        // 0.14f, 0) is 0.14 up at 0.8. Idle begins and ends on the same values, so its loop has no
        // jump. FadeIn and FadeOut report back when they end.
        looks.keyAnimation.Add(
            new Clip("Idle", 1.6f)
                .Move(model, (0, 0), (0.8f, 0, 0.14f, 0), (1.6f, 0))
                .Turn(model, (0, 0, -25, 0), (0.8f, 0, 25, 0), (1.6f, 0, -25, 0))
                .Loop(),
            new Clip("FadeIn", 0.3f)
                .Scale(model, (0, 0.3f), (0.18f, 1.35f), (0.3f, 1))
                .Event(0, burst.Play)
                .OnEnd(looks.OnFadeIn),
            new Clip("FadeOut", 0.45f)
                .Scale(model, (0, 1), (0.12f, 1.4f), (0.35f, 0))
                .Event(0, burst.Play)
                .OnEnd(looks.OnFadeOut)
        );
    }

    /// <summary>A padlocked gate of planks and bars, which sinks when its key is brought.</summary>
    public static void Gate(SceneObject root, float width, int id, Color channel)
    {
        // Kept so that the Open clip can turn it off.
        var blocker = AddFrame(root, width, channel);
        root.AddTrigger(width, TouchDepth);
        var leaf = root.AddModel("Leaf", new Model(m => Grille(m, width - 2 * PostWidth, channel))).Transform;
        var padlock = AddPadlock(root, channel);
        var dust = root.AddPuff(Silver, width * 0.6f).Waiting();
        // These clips call nothing on the gate's behaviour, so they can be added before it exists.
        // The padlock has shrunk to nothing at 0.28, just before Sinking turns the blocker off at
        // 0.3.
        var player = root.Add<ClipPlayer>()
            .Add(
                new Clip("Locked", 0.4f).Turn(padlock, Rattle(18)).Scale(padlock, (0, 1), (0.1f, 1.35f), (0.4f, 1)),
                Sinking(leaf, blocker, dust).Scale(padlock, (0, 1), (0.1f, 1.4f), (0.28f, 0))
            );
        root.Add(
            new SimpleGateSlave
            {
                animationComponent = player,
                audioSourceComponent = root.AddSound(),
                lockedClip = Sounds.GateLocked,
                openClip = Sounds.GateOpen,
            }
        );
        // The id must be that of the key which opens this gate.
        AddLock(root, id);
    }

    /// <summary>A padlocked force field, which fades when its key is brought.</summary>
    public static void FieldGate(SceneObject root, float width, int id, Color channel)
    {
        // Handed to the behaviour below, whereas Gate has its clip turn the blocker off.
        var blocker = AddFrame(root, width, channel);
        root.AddTrigger(width, TouchDepth);
        var field = AddField(root, width, channel);
        var padlock = AddPadlock(root, channel);
        var gate = root.Add(
            new ForceFieldGateSlave
            {
                animationComponent = root.Add(new ClipPlayer { PlayOnEnable = true }),
                audioSourceComponents = root.AddSound(),
                lockedClip = Sounds.ForceFieldLocked,
                openClip = Sounds.ForceFieldOpen,
                colliderGameObject = blocker,
            }
        );
        // Added after the behaviour because Locked ends with its OnLockedAnimationEnd. The
        // padlock's shake lasts 0.4, exactly as long as the Locked clip it is added to.
        gate.animationComponent.Add(
            Shimmer(field, channel),
            Repel(field, channel).Turn(padlock, Rattle(18)).OnEnd(gate.OnLockedAnimationEnd),
            Fade("Open", field).Scale(padlock, (0, 1), (0.1f, 1.4f), (0.28f, 0))
        );
        AddLock(root, id);
    }

    /// <summary>A floor button, with a cable that runs through points given as offsets. Both turn green when it is pressed.</summary>
    public static void Button(SceneObject root, SceneObject controlled, Color channel, IReadOnlyList<Vector3> cable)
    {
        root.Show(ButtonBase);
        // Cap and cable are tinted objects of their own, so the clip can recolour both while the
        // base keeps its colours.
        var cap = root.AddTinted("Cap", ButtonCap, channel);
        var wire = root.AddTinted("Cable", new Model(m => Cable(m, cable)), channel);
        var beckon = root.AddRing(channel, 2).Pouring(1);
        (beckon.StartLifetime, beckon.Duration) = (0.9f, 1);
        // Kept in a variable so that the clip can switch it off as soon as the button goes down.
        var point = root.Add(new NavigationPointActor { priority = DeliverPriority });
        // The controlled object must exist already, so a door is built before its button.
        var button = root.Add(
            new ControlButton
            {
                animationComponent = root.Add<ClipPlayer>(),
                boxCollider = root.AddTrigger(0.7f, 0.7f),
                audioSource = root.AddSound(Sounds.FloorButton),
                controllable = controlled,
            }
        );
        // At 0 the navigation point goes off and the ring stops. At 0.12 the cap is at its lowest
        // and white, and OnPressed runs at that moment. By 0.3 it has come back up a little to
        // -0.13 and turned green, its top at 0.15, still above the base.
        button.animationComponent.Add(
            new Clip("Diactivate", 0.3f)
                .Move(cap.Transform, (0, 0), (0.12f, 0, -0.16f, 0), (0.3f, 0, -0.13f, 0))
                .Tint(color => cap.Tint = wire.Tint = color, (0, channel), (0.12f, White), (0.3f, WayOn))
                .Switch(isOn => point.Enabled = isOn, (0, false))
                .Event(0, beckon.Stop)
                .Event(0.12f, button.OnPressed)
        );
    }

    /// <summary>A steel door that its button sinks.</summary>
    public static void Door(SceneObject root, float width, Color channel)
    {
        // Unlike Gate, this gets neither trigger nor id, since its button refers to it directly.
        var blocker = AddFrame(root, width, channel);
        var leaf = root.AddModel("Leaf", new Model(m => Slab(m, width - 2 * PostWidth, channel))).Transform;
        var dust = root.AddPuff(Silver, width * 0.6f).Waiting();
        root.Add(
            new ControllableDoor
            {
                doorAnimation = root.Add<ClipPlayer>().Add(Sinking(leaf, blocker, dust)),
                audioSource = root.AddSound(Sounds.GateOpen),
            }
        );
    }

    /// <summary>A force field that its button switches off.</summary>
    public static void Field(SceneObject root, float width, Color channel)
    {
        var blocker = AddFrame(root, width, channel);
        root.AddTrigger(width, TouchDepth);
        var field = AddField(root, width, channel);
        var door = root.Add(
            new ControllableForceFieldDoor
            {
                animationComponent = root.Add<ClipPlayer>(),
                audioSourceComponent = root.AddSound(),
                lockClip = Sounds.ForceFieldLocked,
                unlockClip = Sounds.ForceFieldOpen,
            }
        );
        // Shares the door's player and holds the blocker. It must exist before the clips, which
        // call its OpenAction.
        var after = root.Add(
            new ForceGatePostAction { animationComponent = door.animationComponent, colliderGameObject = blocker }
        );
        // Unlock calls the door at 0 and OpenAction at 0.2, half-way through the collapse; the
        // field itself is switched off at 0.4.
        door.animationComponent.Add(
            Shimmer(field, channel),
            Repel(field, channel).OnEnd(door.OnLockAnimationEvent),
            Fade("Unlock", field).Event(0, door.OnUnlockAnimationEvent).Event(0.2f, after.OpenAction)
        );
    }

    /// <summary>The glowing ring under something to be fetched.</summary>
    internal static void AddPad(SceneObject root, Color color) =>
        root.Show(
            new Model(m =>
            {
                m.Disc(color, 0.6f, hole: 0.5f, sides: 20).At(y: DeviceParts.Marking);
                // Fills the hole of the ring exactly, so the two can lie at the same height
                // without overlapping.
                m.Disc(color with { A = 0.3f }, 0.5f, sides: 20).At(y: DeviceParts.Marking);
            }),
            Material.Translucent
        );

    /// <summary>
    /// Used by the gates that take a key. Door and Field do without it, as the navigation point is
    /// on their button.
    /// </summary>
    private static void AddLock(SceneObject root, int id)
    {
        root.Add(new SlaveActor { id = id });
        root.Add(new NavigationPointActor { priority = DeliverPriority });
    }

    /// <summary>
    /// Returns the blocker so that the caller can have it turned off. It spans the full width,
    /// posts included.
    /// </summary>
    private static SceneObject AddFrame(SceneObject root, float width, Color channel)
    {
        root.Show(
            new Model(m =>
            {
                m.Stripes(channel, width - 2 * PostWidth, 0.36f);
                // The posts' outer edges lie on the full width: for 3 they are centred at 1.36
                // either side and end at 1.5.
                m.Box(Slate, PostWidth, Height + 0.1f, 0.5f, 0.05f).Shade().On((width - PostWidth) / 2).MirrorX();
                // Starts 0.04 below the post's top and is 0.04 wider and deeper, so it sits over
                // the post like a cap.
                m.Box(channel, PostWidth + 0.04f, 0.14f, 0.54f, 0.04f)
                    .Glow(0.5f)
                    .On((width - PostWidth) / 2, Height + 0.06f)
                    .MirrorX();
            })
        );
        return root.AddBlocker(width, Depth);
    }

    // It leans toward the camera, whichever way the gate stands.
    private static Transform AddPadlock(SceneObject root, Color channel)
    {
        var mount = root.AddChild("Padlock", Vector3.Up * (Height + 0.2f));
        // Cancels the root's turn, so it has to follow the mount's attachment to the root. The
        // model is a child, which leaves the clips free to turn it.
        mount.Transform.Rotation = Quaternion.Identity;
        return mount.AddTinted("Model", Padlock, channel, material: Material.Inked).Transform;
    }

    private static MeshRenderer AddField(SceneObject root, float width, Color channel) =>
        root.AddTinted(
            "Field",
            new Model(m =>
            {
                var span = width - 2 * PostWidth;
                // The foot of the field, at height 0, gets alpha 0.55 and its top, at 1.15, gets
                // 0.2, so it thins out upward.
                m.Block(White, span, Height, 0.16f).On().Paint(p => White with { A = p.Y > 0.5f ? 0.2f : 0.55f });
                // Four bars from 0.15 in steps of a third of the rest, so the last one lies on the
                // top edge. They are 0.02 deeper than the field and stand out from it.
                m.Block(White, span, 0.05f, 0.18f).At(y: 0.15f).Row(4, y: (Height - 0.15f) / 3);
            }),
            channel,
            material: Material.Translucent
        );

    private static void Grille(Modeller m, float span, Color channel)
    {
        // Rounds down, then spreads the bars evenly. A span of 2.44 gives 10 bars 0.244 apart, and
        // the shift of -1.098 centres the row. The span must be at least 0.24, or there is no bar
        // to divide by.
        var bars = (int)(span / 0.24f);
        m.Block(Silver, 0.09f, Height, 0.09f).Shade().On().Row(bars, x: span / bars).At(x: (span / bars - span) / 2);
        m.Box(Steel, span, 0.45f, 0.16f).Shade().On();
        m.Box(channel, span, 0.14f, 0.2f).At(y: Height - 0.12f);
    }

    private static void Slab(Modeller m, float span, Color channel)
    {
        // Depths grow from 0.24 for the slab through 0.26 and 0.28 to 0.32 for the boss, so each
        // layer stands out from the one beneath it.
        m.Box(Silver, span, Height, 0.24f, 0.05f).Shade().On();
        m.Block(channel, span - 0.1f, 0.16f, 0.26f).At(y: 0.6f);
        m.Block(channel, span - 0.1f, 0.02f, 0.1f).At(y: Height);
        m.Cylinder(Charcoal, 0.28f, 0.28f, sides: 12).Turn(x: 90).At(y: 0.6f);
        m.Cylinder(channel, 0.19f, 0.32f, sides: 12).Glow(0.5f).Turn(x: 90).At(y: 0.6f);
    }

    private static void Cable(Modeller m, IReadOnlyList<Vector3> points)
    {
        const float Gauge = 0.09f;
        // Pairs each point with the one before it, beginning at the button; an empty list draws
        // nothing. Points (2, 0, 0) and (2, 0, 3) give tiles of 2.09 by 0.09 and 0.09 by 3.09, the
        // extra gauge filling the corner. Each stretch must run along X or Z, as a slanting one
        // would become a filled rectangle.
        foreach (var (from, to) in points.Prepend(Vector3.Zero).Zip(points))
            m.Tile(White, MathF.Abs(to.X - from.X) + Gauge, MathF.Abs(to.Z - from.Z) + Gauge)
                .Glow(0.6f)
                .At((from + to) / 2 + Vector3.Up * 0.04f);
    }

    /// <summary>
    /// Swings about z, the last swing at half strength, and ends at rest.
    /// </summary>
    private static ClipKey[] Rattle(float degrees) =>
        [(0, 0), (0.08f, 0, 0, degrees), (0.18f, 0, 0, -degrees), (0.28f, 0, 0, degrees / 2), (0.4f, 0)];

    /// <summary>
    /// The leaf lifts by 0.08 before it drops to -1.2, which is below the floor. The blocker goes
    /// at 0.3, so the way is free before the leaf is hidden at 0.55.
    /// </summary>
    private static Clip Sinking(Transform leaf, SceneObject blocker, ParticleEmitter dust) =>
        new Clip("Open", 0.55f)
            .Move(leaf, (0, 0), (0.12f, 0, 0.08f, 0), (0.55f, 0, -Height - 0.05f, 0))
            .Event(0.15f, dust.Play)
            .Switch(blocker.SetActive, (0.3f, false))
            .Switch(leaf.SceneObject.SetActive, (0.55f, false));

    private static Clip Shimmer(MeshRenderer field, Color channel) =>
        new Clip("Idle", 1.2f)
            .Tint(
                color => field.Tint = color,
                (0, channel),
                (0.6f, channel.Lighter(0.35f) with { A = 0.75f }),
                (1.2f, channel)
            )
            .Loop();

    /// <summary>
    /// Ends in the channel's colour, the one Shimmer starts from, so going back to Idle shows no
    /// jump.
    /// </summary>
    private static Clip Repel(MeshRenderer field, Color channel) =>
        new Clip("Locked", 0.4f).Tint(color => field.Tint = color, (0, White), (0.15f, Harm), (0.4f, channel));

    /// <summary>
    /// Stretches the field upward, then flattens it to the floor; width and depth stay. The name is
    /// a parameter because FieldGate registers the clip as Open and Field as Unlock.
    /// </summary>
    private static Clip Fade(string name, MeshRenderer field) =>
        new Clip(name, 0.4f)
            .Scale(field.Transform, (0, 1), (0.1f, 1, 1.2f, 1), (0.4f, 1, 0, 1))
            .Switch(field.SceneObject.SetActive, (0.4f, false));
}
