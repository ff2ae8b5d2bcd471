/*
 * Builds a bomb to carry and the safe it is meant for, tied to each other by an equal id in a
 * MasterActor and a SlaveActor. Bomb resembles Locks.Key: a pad on the root and a floating child
 * that holds the trigger, the actors and the clips. Target puts together the whole safe, its
 * fragments and a shower of coins, and hands them to an ExplodeSlave along with the shared Data
 * and Blast.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>The bomb, and the safe that it blows up. The dashed ring is the reach of the blast, which spares the hero.</summary>
public static class Sabotage
{
    /// <summary>
    /// The dashed ring, the damage, the explosion effect and the spread of the coins all use this
    /// value, so what the player sees matches what is hit.
    /// </summary>
    public const float BlastRadius = 3.2f;

    /// <summary>
    /// Together with BombRadius this gives 1.57, the centre of a bomb resting on the safe, which is
    /// where the blast is placed.
    /// </summary>
    private const float SafeHeight = 1.25f;
    private const float BombRadius = 0.32f;

    /// <summary>
    /// The hero is spared because layer mask and tags name just enemies and props.
    /// </summary>
    private static readonly Setting<SabotageSlaveData> Data = new(() =>
        new SabotageSlaveData
        {
            delay = 3,
            explodeForce = 1.3f,
            dropItemsAmount = [new(DropItemEnum.Coins, 24)],
            damage = 1000,
            damageLayerMask = LayerMask.Of(Layers.Enemy, Layers.Prop),
            damageTags = [Tags.Enemy, Tags.Prop],
        }
    );

    private static readonly Template Blast = WornEffect.Of(
        "SabotageBlast",
        root =>
        {
            // The effect's origin is the bomb's centre on top of the safe, so this part goes down
            // by the same 1.57 to reach the floor.
            StockEffects.Explosion(root.AddChild("Ground", Vector3.Down * (SafeHeight + BombRadius)), BlastRadius);
            return StockEffects.Conduct(root);
        }
    );

    private static readonly Model BombShape = new(m =>
    {
        m.Ball(Charcoal, BombRadius, sides: 12).Gradient(Slate);
        m.Torus(Orange, BombRadius - 0.01f, 0.04f, sides: 12).Glow(0.4f).Turn(z: -25).NoInk();
        // Moved to the surface first and turned afterwards, so it swings round the ball's centre
        // and ends up slanted beside the start of the fuse.
        m.Cylinder(Silver, 0.11f, 0.14f, sides: 8).At(y: BombRadius).Turn(z: -25);
        // The tube's last point must match the place of the Fuse child in Bomb, or the sparks
        // would come from beside the fuse.
        m.Tube(
            Cream,
            [(0.15f, 0.33f, 0, 0.035f), (0.2f, 0.5f, 0, 0.035f), (0.35f, 0.56f, 0, 0.03f)],
            sides: 4,
            smooth: 2
        );
    });

    private static readonly Model Safe = new(m =>
    {
        m.Box(Teal.Darker(0.25f), 1.2f, SafeHeight, 1.1f, 0.1f).Shade().On();
        m.Box(Teal.Lighter(0.2f), 0.94f, 0.94f, 0.1f).At(0, 0.64f, -0.56f);
        m.Torus(Gold, 0.24f, 0.05f, sides: 10).Turn(x: 90).At(0, 0.64f, -0.66f);
        // Three bars through the centre, turned by 0, 60 and 120 degrees, look like six spokes.
        m.Block(Gold, 0.62f, 0.06f, 0.06f).Repeat(3, (spoke, i) => spoke.Turn(z: 60 * i)).At(0, 0.64f, -0.66f);
        m.Disc(Orange, 0.44f, sides: 16).Glow(0.4f).At(y: SafeHeight + 0.005f);
        m.Disc(Charcoal, 0.24f, sides: 12).At(-0.03f, SafeHeight + 0.012f, -0.04f);
        m.Tile(Charcoal, 0.12f, 0.2f).At(0, SafeHeight + 0.012f, 0.24f).Turn(y: 30);
        // Being part of the safe's model, the ring is shown and hidden together with it.
        m.Dashes(Orange, BlastRadius, 30).Glow(0.6f);
    });

    /// <summary>
    /// The alpha falls from 0.9 in the middle to 0 at distance 0.5. Painting precedes scaling, so
    /// that distance is in the halo's own units; after both scales, 2.6 here and 0.55 in Target, it
    /// is about 0.72, a little beyond the safe's half width of 0.6.
    /// </summary>
    private static readonly Model Scorch = new(m =>
        m.Add(DeviceParts.Halo).Paint(p => Ink with { A = 0.9f - 1.8f * p.Length() }).Scale(2.6f)
    );

    public static void Bomb(SceneObject root, int id)
    {
        Locks.AddPad(root, Orange);
        // Leaves a gap of 0.1 between the ball and the pad.
        var bomb = root.AddChild("Bomb", Vector3.Up * (BombRadius + 0.1f));
        bomb.Layer = Layers.Trigger;
        bomb.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        bomb.Add(new MasterActor { id = id, offset = Vector3.Up * 2.05f });
        bomb.Add(new NavigationPointActor { priority = Locks.FetchPriority });

        var model = bomb.AddModel("Model", BombShape, material: Material.Inked);
        var master = bomb.Add(
            new ExplodeMaster
            {
                animation = bomb.Add(new ClipPlayer { PlayOnEnable = true }),
                sparksParticle = model
                    .AddChild("Fuse", new Vector3(0.35f, 0.56f, 0))
                    .AddSparks(Lemon, 0.55f)
                    .Pouring(50)
                    .Waiting(),
                pickUpSound = Sounds.BombPickup,
                bombFuseSound = Sounds.BombFuse,
            }
        );
        // Added after the master because FadeIn ends with its OnFadeIn. FadeIn finishes at scale
        // 1, where Idle begins.
        master.animation.Add(
            new Clip("Idle", 0.9f).Scale(model.Transform, (0, 1), (0.45f, 1.14f), (0.9f, 1)).Loop(),
            new Clip("FadeIn", 0.3f).Scale(model.Transform, (0, 0.3f), (0.18f, 1.35f), (0.3f, 1)).OnEnd(master.OnFadeIn)
        );
    }

    public static void Target(SceneObject root, int id)
    {
        // Reaches 0.35 beyond the blocker on each side, so it can be entered although the safe is
        // solid.
        root.AddTrigger(1.9f, 1.8f);
        root.AddModel("Scorch", Scorch, Vector3.Up * DeviceParts.Marking, Material.Translucent).Transform.LocalScale =
            new Vector3(0.55f);
        var safe = root.AddModel("Safe", Safe);
        // Hung on the safe and not on the root, so that switching the safe off also clears the
        // way.
        safe.AddBlocker(1.2f, 1.1f);
        // Given the measurements and colours of the safe's body, so the fragments fill the space
        // it took up.
        var pieces = LooseProps.Pieces(
            root.AddChild("Pieces"),
            new Vector3(1.2f, SafeHeight, 1.1f),
            [Teal.Darker(0.25f), Teal.Lighter(0.2f), Gold],
            Sounds.MetalBreak
        );
        // Sits on the fragments' object and is set up apart from the 24 coins listed in Data.
        AddCoinShower(pieces.SceneObject);
        root.Add(
            new ExplodeSlave
            {
                damageRadius = BlastRadius,
                sabotageSlaveData = Data,
                explodeOffset = Vector3.Up * (SafeHeight + BombRadius),
                model = safe,
                destroyableObject = pieces,
                explodeParticleEffect = Blast,
                explodeSoundEffect = Sounds.Explosion,
                tickSoundEffect = Sounds.BombTick,
            }
        );
        // Must equal the id passed to Bomb.
        root.Add(new SlaveActor { id = id });
        root.Add(new NavigationPointActor { priority = Locks.DeliverPriority });
    }

    /// <summary>A reward is drawn as a handful of coins however large it is; a safe should look as if it had been full.</summary>
    private static void AddCoinShower(SceneObject pieces) =>
        pieces.Add(
            new DropItemSpawner
            {
                moneyPrefab = Pickups.ShowerCoin,
                countRange = new(12, 16),
                dropHeight = 0.4f,
                dropRange = BlastRadius,
                collectDelay = 1.2f,
            }
        );
}
