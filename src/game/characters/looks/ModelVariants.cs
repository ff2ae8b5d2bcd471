namespace Skulker.Game.Characters.Looks;

/// <summary>Keeps one of a character's two models, the one-eyed or the visored. It must come before the actor.</summary>
public abstract class ModelReplace : Component
{
    public required SceneObject eyeModel;
    public required SceneObject visorModel;

    internal static bool UsesEye => Engine.RequireSettings<GameConfiguration>().useEyeForCharacters;

    protected override void OnCreate()
    {
        var (kept, dropped) = UsesEye ? (eyeModel, visorModel) : (visorModel, eyeModel);
        Wear(kept.Transform, kept.RequireComponent<Animator>());
        kept.SetActive(true);
        dropped.SetActive(false);
        dropped.Destroy();
    }

    /// <summary>Hands the chosen model to the actor.</summary>
    protected abstract void Wear(Transform model, Animator animator);
}

/// <summary>Chooses the model of a guard or a boss.</summary>
public sealed class CharacterModelReplace : ModelReplace
{
    public required WeaponAttackSettings[] eyeModelAttackSpawnPoints;
    public required WeaponAttackSettings[] visorModelAttackSpawnPoints;

    /// <summary>Moved under the chosen model, so that it turns with it.</summary>
    public required EyeDetector eyeDetector;

    protected override void Wear(Transform model, Animator animator)
    {
        if (GetComponent<HostileActor>() is not { } actor)
            return;

        (actor.model, actor.animator) = (model, animator);
        actor.weaponsSpawnPoints = UsesEye ? eyeModelAttackSpawnPoints : visorModelAttackSpawnPoints;
        eyeDetector.Transform.SetParent(model);
    }
}

/// <summary>Chooses the model of a hostage.</summary>
public sealed class HostageModelReplace : ModelReplace
{
    protected override void Wear(Transform model, Animator animator)
    {
        var actor = RequireComponent<HostageActor>();
        (actor.model, actor.animator) = (model, animator);
    }
}

/// <summary>A part of a model that belongs to only one of the two variants.</summary>
public sealed class CharacterLook : Component
{
    /// <summary>The part belongs to the one-eyed variant.</summary>
    public bool eye;

    protected override void OnCreate() => SceneObject.SetActive(ModelReplace.UsesEye == eye);
}
