namespace Skulker.Content.Pets;

/// <summary>A pet as a character. It has no collider and no cone finds it, so it never gives its owner away.</summary>
internal static class PetTemplates
{
    private const float Radius = 0.2f;
    private const float SwayDegrees = 4;
    private const float SwaySpeed = 2.6f;

    public static Template Create(PetSheet sheet, PetData data) =>
        new(
            $"Pet {sheet.Name}",
            root =>
            {
                var sway = root.AddChild("Sway");
                sway.Add(
                    new PetAnimation
                    {
                        axis = Vector3.Forward,
                        offset = 0,
                        amplitude = SwayDegrees,
                        speed = SwaySpeed,
                    }
                );

                // One template serves the level, where a pet has no parent, and its own screen.
                var rig = sheet.Look.Build(sway.AddChild("Model"), root.Parent is null ? Detail.Play : Detail.CloseUp);
                rig.SceneObject.Add<CharacterUpdateSkin>();
                var actor = root.Add(
                    new PetActor
                    {
                        petData = data,
                        animator = rig.Animator,
                        // A healer turns its root toward the hero, so walking has to turn the root as well.
                        model = root.Transform,
                        navMeshAgent = root.Add(new NavAgent { Radius = Radius, UpdateRotation = false }),
                    }
                );
                root.Add(new Greeting(sheet.Call));
                if (data.GetMainAbility() is { weaponData: not null } attack)
                    Arm(actor, rig, data, attack);
            }
        );

    private static void Arm(PetActor pet, CharacterRig rig, PetData data, Ability attack)
    {
        var events = rig.SceneObject.Add<CharacterAnimationEvents>();
        rig.AttackStart += events.AttackStart;
        rig.AttackEnd += events.AttackEnd;
        pet.weaponsSpawnPoint = new(rig.Muzzle);
        pet.eyeDetector = pet.SceneObject.AddRoundSight(Side.Heroes);
        pet.SceneObject.Add(new EyeDetectorEcsLink { eyeDetector = pet.eyeDetector });
        pet.SceneObject.Add(new GrowingDamage(data, attack));
    }

    /// <summary>The pet pipes up when it appears.</summary>
    private sealed class Greeting(AudioClip call) : Component
    {
        protected override void OnFirstFrame() => Playback.Play(call);
    }

    /// <summary>Makes the weapon hit as hard as the pet's screen says it does at its level.</summary>
    private sealed class GrowingDamage(PetData data, Ability attack) : Component
    {
        protected override void OnFirstFrame() =>
            attack.weaponData?.attacks[0].damage = Scalar.RoundToInt(data.GetAbilityValueByLevel(attack));
    }
}
