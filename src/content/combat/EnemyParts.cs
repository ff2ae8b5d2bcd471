/*
 * Builds the figure, body, view cone, aim points and navigation of an enemy on a given root, and
 * bundles them for whoever creates the actor. Build runs first, the caller then fills the actor
 * from the record, and Link comes last because it needs an actor that already sits on its object.
 * The muzzle array is one instance, shared by the record and the model switch.
 */
namespace Skulker.Content.Combat;

/// <summary>Everything of a guard's or a boss's template but the actor, which goes on between making and linking.</summary>
public sealed record EnemyParts(
    NavAgent Agent,
    CharacterRig Rig,
    SceneObject Body,
    Transform AimMark,
    Transform AimPoint,
    EyeDetector Cone,
    WeaponAttackSettings[] Muzzles
)
{
    private const float BodyRadius = 0.5f;

    /// <summary>
    /// Dead bodies are included so that a guard's cone also finds the fallen, whom BuildBody marks
    /// as DeadEnemyBody.
    /// </summary>
    private static readonly LayerMask WatchedLayers = Side.Enemies.Victims | LayerMask.Of(Layers.DeadBody);

    /// <param name="build">Builds the figure, with the given face, under the given object.</param>
    /// <param name="isRanged">He then holds his fire while he is outside the picture.</param>
    public static EnemyParts Build(
        SceneObject root,
        Func<SceneObject, GuardFace, CharacterRig> build,
        EyeDetectorSettings cone,
        bool isRanged,
        float size = 1
    )
    {
        (root.Layer, root.Tag) = (Layers.Enemy, Tags.Enemy);
        root.AddSolid(new CapsuleCollider(), DetectableObjectType.Enemy, size);
        var agent = root.Add(new NavAgent { Radius = CharacterParts.Radius, UpdateRotation = false });

        // Both faces are built before the record, which takes its rig, aim point and muzzle from
        // the visored one. CharacterModelReplace gets both.
        var (eyed, visored) = (Variant(GuardFace.Eye), Variant(GuardFace.Visor));
        var parts = new EnemyParts(
            agent,
            visored,
            BuildBody(root, build),
            root.AddAimMark(size),
            root.AddChild("AimPoint", visored.AimPoint.LocalPosition).Transform,
            root.AddCone(WatchedLayers, cone),
            [new(visored.Muzzle)]
        );
        root.Add(
            new CharacterModelReplace
            {
                eyeModel = eyed.SceneObject,
                eyeModelAttackSpawnPoints = [new(eyed.Muzzle)],
                visorModel = visored.SceneObject,
                visorModelAttackSpawnPoints = parts.Muzzles,
                eyeDetector = parts.Cone,
            }
        );
        return parts;

        CharacterRig Variant(GuardFace face)
        {
            var rig = build(root.AddChild($"{face}Model"), face).WithEvents();
            if (isRanged)
                rig.Renderer?.SceneObject.Add<VisibilityDetector>();
            // Neither living model shows until something activates it.
            rig.SceneObject.SetActive(false);
            return rig;
        }
    }

    /// <summary>Connects the cone to the actor that has just been added.</summary>
    public void Link(Actor actor) => actor.SceneObject.Add(new EyeDetectorEcsLink { eyeDetector = Cone });

    private static SceneObject BuildBody(SceneObject root, Func<SceneObject, GuardFace, CharacterRig> build)
    {
        // A body has one figure, not two, so its face is settled here from the configuration.
        var face = CoreContent.Configuration.Value.useEyeForCharacters ? GuardFace.Eye : GuardFace.Visor;
        var body = root.AddBody(body => build(body, face), Sounds.GuardDeath);
        body.Add(new SphereCollider { Radius = BodyRadius, IsTrigger = true });
        body.Add(new EyeDetectableObject { Type = DetectableObjectType.DeadEnemyBody });
        return body;
    }
}
