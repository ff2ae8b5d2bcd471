/*
 * Builds the crystal that a battle is fought over, with its hit effect and its explosion. AddTo
 * lays the stump and the floor inlay on the spot itself, then puts the stone, its collider, beacon
 * and attack points on a child. That split matters: once the child is switched off, the stump
 * stays in sight, and the Wreck component on the spot is still running to notice it and spawn the
 * blast. AddLooks holds just the visible part, so that the portrait can share it without the
 * gameplay components.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Battle;

/// <summary>The mission target: the crystal that Skulkers are made from, afloat over its shrine.</summary>
public static class Heartstone
{
    private const float Radius = 0.95f;
    private const float GemHeight = 1.75f;
    /// <summary>
    /// 0.95 + 0.55 = 1.5 from the centre, which keeps the attack points outside the collider, as
    /// that uses Radius alone.
    /// </summary>
    private const float AttackRadius = Radius + 0.55f;
    private const int AttackPoints = 8;

    private static readonly Model Plinth = new(m =>
    {
        m.Cylinder(Plum, Radius + 0.12f, 0.22f, bevel: 0.05f, sides: 8).Faceted().Shade().On();
        m.Lathe(
                Silver,
                [(0.86f, 0.22f), (0.62f, 0.4f), (0.56f, 0.62f), (0.78f, 0.78f), (0.78f, 0.86f), (0, 0.86f)],
                sides: 8
            )
            .Faceted()
            .Shade();
        m.Disc(Aqua, 0.6f, sides: 8).Glow().At(y: 0.87f);
        m.Tube(Gold, [(0, 0.2f, 0.92f, 0.14f), (0, 0.85f, 0.98f, 0.12f), (0, 1.35f, 0.72f, 0.02f)], sides: 5, smooth: 2)
            .Turn(y: 45)
            .Around(4);
    });

    private static readonly Model Gem = new(m =>
    {
        m.Lathe(Violet, [(0, -0.75f), (0.55f, -0.1f), (0.55f, 0.3f), (0, 0.95f)], sides: 6)
            .Faceted()
            .Gradient(Pink.Lighter(0.45f))
            .Glow(0.45f);
    });

    /// <summary>
    /// The three copies climb as they circle: heights 0, 0.18 and 0.36 at 0, 120 and 240 degrees.
    /// </summary>
    private static readonly Model Shards = new(m =>
        m.Lathe(Aqua, [(0, -0.2f), (0.11f, 0), (0, 0.2f)], sides: 4)
            .Faceted()
            .Glow(0.7f)
            .At(z: 0.92f)
            .Repeat(3, (shard, i) => shard.At(y: 0.18f * i).Turn(y: 120 * i))
    );

    /// <summary>What is left in sight once the stone is gone.</summary>
    private static readonly Model Stump = new(m =>
    {
        m.Cylinder(Plum.Darker(0.3f), Radius, 0.18f, sides: 8).Faceted().On();
        m.Cone(Violet, 0.14f, 0.34f, sides: 4).Faceted().Turn(x: 25).On(0, 0.12f, 0.2f).Around(3);
    });

    /// <summary>The rings inlaid in the floor around it.</summary>
    private static readonly Model Inlay = new(m =>
    {
        // Overlapping layers lie a little above each other, at 0.02, 0.028 and 0.036, since flat
        // faces at one height would flicker. The violet ring and the star can share 0.036 because
        // the star's points end at 1.7 and the ring begins at 1.76.
        m.Disc(Plum, 2.5f, sides: 24).At(y: 0.02f);
        m.Disc(Color.Hex(0xD3C4E6), 2.36f, sides: 24).At(y: 0.028f);
        m.Disc(Violet.Lighter(0.3f), 1.9f, hole: 1.76f, sides: 24).At(y: 0.036f);
        m.Star(Violet.Lighter(0.4f), 1.7f, 0.01f, points: 8, waist: 0.7f).Turn(x: 90).At(y: 0.036f);
        m.Disc(Aqua, 0.13f, sides: 4).Glow(0.8f).At(0, 0.038f, 2.13f).Around(12);
    });

    private static readonly Template Chip = PooledEffects.Of(
        "HeartstoneHit",
        root =>
        {
            // Lifts the chips to 0.9, the same height as the BulletTarget in AddTo, so that they
            // fly from the body of the stone and not from the floor.
            var height = root.AddChild("Chips", Vector3.Up * 0.9f);
            height.AddSparks(Pink, 1.3f);
            height.AddDebris(Violet, count: 4);
            return StockEffects.Conduct(root);
        }
    );

    private static readonly Setting<MissionTargetData> Data = new(() =>
        new MissionTargetData
        {
            maxHealth = 260,
            healthBarOffset = Vector3.Up * 3.9f,
            healthBarScale = 1.6f,
            hitEffectReference = Chip,
            dieEffectReference = PooledEffects.Explosion,
        }
    );

    /// <summary>Stands for an arena that has no picture of its own.</summary>
    public static Template Portrait { get; } = new("Heartstone portrait", AddLooks);

    /// <summary>Builds it under a spot on the floor of a room.</summary>
    public static void AddTo(SceneObject spot)
    {
        spot.Show(Stump);
        spot.AddModel("Inlay", Inlay, material: Material.Shadowless);
        var root = spot.AddChild("Heartstone");

        // Blasts reach only what is tagged as a fighter; it is the layer that decides whose.
        (root.Layer, root.Tag) = (Layers.MissionTarget, Tags.Enemy);
        // Centred at 0.8 with a height of 3, the capsule runs from -0.7 to 2.3, so most of its
        // narrowing lower cap is sunk in the floor and the stone is nearly full width at ground
        // level.
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = 3,
                Center = Vector3.Up * 0.8f,
            }
        );
        root.Add(new EyeDetectableObject { Type = DetectableObjectType.MissionTarget });
        AddLooks(root);

        var beacon = root.AddChild("Beacon")
            .Add(new NavigationPointActor { priority = 10, pointType = NavigationPointType.Danger });
        root.Add(
            new MissionTargetActor
            {
                missionTargetData = Data,
                attackTargetContainer = AddAttackPoints(root),
                bulletTarget = root.AddChild("BulletTarget", Vector3.Up * 0.9f).Transform,
                navigationPoint = beacon,
            }
        );
        spot.Add(new Wreck { target = root });
    }

    private static void AddLooks(SceneObject root)
    {
        root.Show(Plinth, Material.Inked);
        var gem = root.AddModel("Gem", Gem, Vector3.Up * GemHeight, Material.Inked).Transform;
        var shards = root.AddModel("Shards", Shards, Vector3.Up * (GemHeight - 0.1f), Material.Inked).Transform;
        // The loop shows no jump because each motion ends on a pose that looks like its start. The
        // six-sided gem repeats every 60 degrees, so 120 will do, but the shards sit at different
        // heights and need a full 360. The bob likewise begins and ends at 0.
        var hover = new Clip("Hover", 6)
            .Spin(gem, y: 120)
            .Spin(shards, y: -360)
            .Move(gem, (0, 0), (1.5f, 0, 0.16f, 0), (3, 0), (4.5f, 0, 0.16f, 0), (6, 0));
        root.Animate(hover.Loop());
    }

    /// <summary>The container counts as an attack point itself, so it stands on the ring with the rest.</summary>
    private static Transform AddAttackPoints(SceneObject root)
    {
        var first = Vector3.Back * AttackRadius;
        var container = root.AddChild("AttackPoints", first);
        // Starts at 1 because the container is point 0, so seven children make up the eight. Their
        // positions are relative to the container, which is itself off centre, hence the
        // subtraction: for i = 4 the turn is 180 degrees, the offset is 3 forward, and the point
        // lands 1.5 from the stone on the far side.
        for (var i = 1; i < AttackPoints; i++)
            container.AddChild($"AttackPoint{i}", Quaternion.Euler(0, 360f * i / AttackPoints, 0) * first - first);
        return container.Transform;
    }

    /// <summary>Blows the stone up as it leaves the picture.</summary>
    private sealed class Wreck : Component
    {
        public required SceneObject target;

        protected override void OnUpdate()
        {
            // Polls the object's own switch, so hiding a parent does not set off the blast.
            if (target.ActiveSelf)
                return;

            // Switched off before the spawn so that the stone blows up once and not on every
            // frame. A target that is switched on again is no longer watched unless this is
            // enabled too.
            Enabled = false;
            Engine.Instance.asyncPooler.Spawn(Data.Value.dieEffectReference, Transform.Position);
        }
    }
}
