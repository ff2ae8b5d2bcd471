/*
 * Checks EyeDetector, which finds EyeDetectableObject targets in a cone and draws that cone as a
 * fan mesh, together with the link and the system that tie it to entities. Cone, Thing and Box
 * place a detector, a target and an obstacle, and host.Run(Scan) gives the detector time to look
 * before the results are read. Tests of CharacterEyeDetectorSystem get a world and a system group
 * from Systems and must call Run on the group themselves, because the host's frames do not.
 */
using static Skulker.Tests.Blockout;

namespace Skulker.Game.Tests.Ai;

public class VisionTests
{
    /// <summary>
    /// Seconds the tests wait for a change to be noticed. If the detector scanned less often than
    /// this, they would read old results.
    /// </summary>
    private const float Scan = 0.25f;
    private static readonly Vector3 Ahead = new(0, 0, 3);

    /// <summary>
    /// The cone is 90 degrees wide, so its edge lies at 45. A target at 5.3 is beyond the radius of
    /// 5 but still counts, as its sphere reaches inside, and at 5.6 it no longer does. The box at
    /// -30 degrees stands 2.5 away, leaving 1.2 in front of it and 4 behind it.
    /// </summary>
    [Theory]
    [InlineData(44.5f, 3, true)]
    [InlineData(45.5f, 3, false)]
    [InlineData(0, 5.3f, true)]
    [InlineData(0, 5.6f, false)]
    [InlineData(-30, 1.2f, true)]
    [InlineData(-30, 4, false)]
    public void SeesWhatIsInItsAngleAndRadiusAndNotHidden(float angle, float distance, bool isSeen)
    {
        using var host = new TestHost();
        var cone = Cone();
        Box(cone.DirFromAngle(-30) * 2.5f, Vector3.One);
        var thing = Thing(cone.DirFromAngle(angle) * distance);

        host.Run(Scan);

        Assert.Equal(isSeen, cone.CurrentVisibleTargets.Contains(thing));
        // Sight is recorded on both sides: the cone lists the thing and the thing lists the cone.
        Assert.Equal(isSeen, thing.observers.Contains(cone));
    }

    // A round cone has no edge, so nothing may hide on the line straight behind it, where a hero stands to strike.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(-2, -2)]
    [InlineData(0, -3)]
    public void ARoundConeSeesAllRound(float x, float z)
    {
        using var host = new TestHost();
        var cone = Cone(angle: 360);
        var thing = Thing(new Vector3(x, 0, z));

        host.Run(Scan);

        Assert.Contains(thing, cone.CurrentVisibleTargets);
    }

    [Fact]
    public void RaisesAnEventForEachEntryAndExitAndNeverSeesItsOwner()
    {
        using var host = new TestHost();
        // The owner is itself detectable and stands right at the cone, so the counts below would
        // be one too high if it were seen.
        var cone = Cone(Thing(Vector3.Zero).Transform);
        EyeDetectableObject[] things = [Thing(Ahead), Thing(Ahead), Thing(Ahead)];
        var counts = new List<int>();
        cone.OnTargetsChanged += () => counts.Add(cone.CurrentVisibleTargets.Count);

        host.Run(2 * Scan);
        things[0].visible = false;
        things[1].SceneObject.Destroy();
        host.Run(Scan);
        // Three entries raise three events, although they happen together. Hiding one thing and
        // destroying another then raise one event each.
        Assert.Equal([1, 2, 3, 2, 1], counts);
        Assert.Empty(things[0].observers);

        // Disabling withdraws the cone from its targets' observers and enabling restores it, but
        // neither raises OnTargetsChanged, so the count stays at 5.
        cone.Enabled = false;
        host.Run(Scan);
        Assert.Empty(things[2].observers);
        cone.Enabled = true;
        host.Run(Scan);
        Assert.Equal([cone], things[2].observers);
        Assert.Equal(5, counts.Count);
    }

    [Fact]
    public void TheFanIsClippedByAWallUntilItSinks()
    {
        using var host = new TestHost();
        var cone = Cone();
        var wall = Box(Ahead, Vector3.One);
        host.Step();
        var fan = cone.RequireComponent<MeshRenderer>().Mesh;

        // There is one triangle per degree. Vertex 0 is the tip and 1 to 91 form the rim, so 46
        // points straight ahead and 91 lies on the edge at 45 degrees.
        Assert.Equal(90, fan?.TriangleCount);
        AssertNear(new Vector3(0, 0, 2.5f), fan!.Vertices[46].Position);
        AssertNear(cone.DirFromAngle(45) * 5, fan.Vertices[91].Position);

        // The wall's near face was at 3 - 0.5 = 2.5. Lowered by 1, its top is below the eye's
        // height of 0.3, so the view reaches the full 5 again. The same Mesh object is updated in
        // place.
        wall.Transform.Position += Vector3.Down;
        host.Step();
        AssertNear(new Vector3(0, 0, 5), fan.Vertices[46].Position);

        // When nothing has moved, the mesh must not be written again, and an unchanged Version
        // proves it.
        var drawn = fan.Version;
        host.Step();
        Assert.Equal(drawn, fan.Version);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLinkPassesOnTheLatestListAndOutlivesItsEntity(bool mustBeOnScreen)
    {
        using var host = new TestHost();
        var actor = Place(Vector3.Zero, new Dummy());
        var entity = new EntityWorld().NewEntity().Set<CharacterAttackComponent>();
        actor.entity = entity;
        // This test adds no camera, so a model with a VisibilityDetector does not count as on
        // screen and canAttack stays false. Without a detector, being seen is not required.
        if (mustBeOnScreen)
            actor.SceneObject.AddChild("Model").Add<MeshRenderer>().SceneObject.Add<VisibilityDetector>();
        actor.SceneObject.Add(new EyeDetectorEcsLink { eyeDetector = Cone(actor.Transform) });
        EyeDetectableObject[] things = [Thing(Ahead), Thing(Ahead)];

        host.Run(Scan);
        // The things enter one by one, so the flag must end up with the full list and not the
        // first partial one.
        Assert.Equal(things, entity.Get<CharacterTargetChangeFlag>().value);
        Assert.Equal(!mustBeOnScreen, entity.Get<CharacterAttackComponent>().canAttack);

        // The change below reaches a link whose entity is gone. There is nothing to assert: the
        // test passes if no exception escapes.
        entity.Destroy();
        things[0].visible = false;
        host.Run(Scan);
    }

    [Fact]
    public void ALevelStartAppliesPatrolSettingsAndAHiddenFanStaysHidden()
    {
        using var host = new TestHost();
        var (world, systems) = Systems(GameState.Lobby);
        var cone = Cone();
        var (patrol, attack) = (
            new EyeDetectorSettings { viewRadius = 3, viewAngle = 40 },
            new EyeDetectorSettings
            {
                isVisible = true,
                viewRadius = 9,
                viewAngle = 360,
            }
        );
        var guard = world
            .NewEntity()
            .Set<CharacterEnemyTag>()
            .Set<CharacterRoomComponent>()
            .Set<CharacterTargetsComponent>();
        guard
            .Set(new CharacterEyeDetectorComponent(cone))
            .Set(new CharacterEyeDetectorSettingsComponent(patrol, attack));
        host.Step();

        var start = world.NewEntity().Set<GameInitFlag>();
        systems.Run();
        Assert.Equal((true, 3, 40), (cone.NoMesh, cone.viewRadius, cone.viewAngle));

        // Nothing in this group removes GameInitFlag. Left in place, it would let the level start
        // apply the patrol settings again on the second run.
        start.Destroy();
        guard.Set(new CharacterEyeDetectorSettingsUpdateFlag(attack));
        systems.Run();
        host.Step();
        Assert.Equal((false, 9, 360), (cone.NoMesh, cone.viewRadius, cone.viewAngle));
        // The attack settings turn NoMesh off again, yet after a further step the renderer still
        // has no fan.
        Assert.Null(cone.RequireComponent<MeshRenderer>().Mesh);
        Assert.False(guard.Has<CharacterEyeDetectorSettingsUpdateFlag>());
    }

    /// <summary>
    /// In stealth mode the weapon's range of 2 is multiplied by the bonus of 1.5 to give 3, and
    /// under alarm it stays 2. Holstered means 0, and without a weapon component the cone keeps its
    /// own 5.
    /// </summary>
    [Theory]
    [InlineData(GameState.StealthMode, "armed", 3)]
    [InlineData(GameState.AlarmMode, "armed", 2)]
    [InlineData(GameState.StealthMode, "holstered", 0)]
    [InlineData(GameState.StealthMode, "weaponless", 5)]
    public void TheRadiusFollowsTheWeaponAndTheStealthBonus(GameState state, string arms, float radius)
    {
        using var host = new TestHost();
        var (world, systems) = Systems(state);
        var cone = Cone();
        var hero = world.NewEntity().Set(new CharacterEyeDetectorComponent(cone));
        hero.Set(new IncreaseStealthAttackDistanceComponent(1.5f)).Set<CharacterEyeDetectorUpdateRangeFlag>();
        // A holstered hero has the weapon component with a default activeWeapon, while a
        // weaponless one lacks the component altogether. The system must tell the two apart.
        if (arms != "weaponless")
            hero.Get<CharacterWeaponComponent>().activeWeapon =
                arms == "armed" ? new WeaponEntity(default, new WeaponData { range = 2 }) : default;

        systems.Run();

        Assert.Equal(radius, cone.viewRadius);
        Assert.False(hero.Has<CharacterEyeDetectorUpdateRangeFlag>());
    }

    private static (EntityWorld, SystemGroup) Systems(GameState state)
    {
        var (world, shared) = (new EntityWorld(), new SharedData());
        shared.roundData.gameState = state;
        var systems = new SystemGroup(world).Add(new CharacterEyeDetectorSystem()).Share(shared);
        systems.Init();
        return (world, systems);
    }

    /// <summary>
    /// The eye sits 0.3 above its owner, or above the ground without one. The MeshRenderer is there
    /// to carry the fan, and the two masks keep targets and walls on separate layers.
    /// </summary>
    private static EyeDetector Cone(Transform? owner = null, float angle = 90)
    {
        var eye = new SceneObject("Cone", owner);
        eye.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        eye.Add<MeshRenderer>();
        return eye.Add(
            new EyeDetector
            {
                viewRadius = 5,
                viewAngle = angle,
                targetMask = LayerMask.Of(Layers.Player),
                obstacleMask = LayerMask.Of(WallLayer),
            }
        );
    }

    private static EyeDetectableObject Thing(Vector3 position)
    {
        // A target needs a collider and the Player layer, because the cone's targetMask covers
        // that layer alone.
        var thing = Place(position, new SphereCollider()).SceneObject;
        thing.Layer = Layers.Player;
        return thing.Add<EyeDetectableObject>();
    }

    /// <summary>
    /// Adds nothing to its entity, so the entity holds just what the test and the link put there.
    /// </summary>
    private sealed class Dummy : Actor
    {
        public override void ExpandEntity() { }
    }
}
