namespace Skulker.Game.Ai.Targets;

/// <summary>Chooses a character's target whenever its cone sees something new, and lets guards find bodies.</summary>
public sealed class CharacterTargetDetectSystem : EntitySystem
{
    private readonly Filter _changedViews = Filter.Of<CharacterTargetsComponent, CharacterTargetChangeFlag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var character in _changedViews)
            ChangeTargets(character, character.Get<CharacterTargetChangeFlag>().value);
    }

    private void ChangeTargets(Entity character, EyeDetectableObject[] seen)
    {
        if (character.Has<CharacterEnemyTag>() && _sharedData.IsIn(GameState.StealthMode))
        {
            if (Lists(seen, DetectableObjectType.DeadEnemyBody))
                AlarmRequest.ActivateAlarm(World);
            // A guard with awareness reports the hero only once he has watched him long enough.
            if (!character.Has<CharacterAwarnessComponent>() && Lists(seen, DetectableObjectType.MainHero))
                AlarmRequest.ActivateAlarm(World);
        }

        var target = ChooseTarget(seen, character.Position);
        character.Get<CharacterTargetsComponent>().target = target;
        if (character.Has<CharacterPlayerTag>() && target.ActorEntity is { IsAlive: true } marked)
            marked.Set<CharacterAddTargetMarkFlag>();
    }

    private static bool Lists(EyeDetectableObject[] seen, DetectableObjectType type) =>
        Array.Exists(seen, thing => thing.Type == type);

    /// <summary>Heroes before enemies before the mission target, and the nearest of its kind.</summary>
    private static SceneObject? ChooseTarget(EyeDetectableObject[] seen, Vector3 from)
    {
        SceneObject? best = null;
        (int Kind, float Distance) bestRank = default;
        foreach (var thing in seen)
        {
            if (!thing.Exists() || thing.Type is DetectableObjectType.None or DetectableObjectType.DeadEnemyBody)
                continue;

            var rank = ((int)thing.Type, Vector3.Distance(from, thing.Transform.Position));
            if (best == null || rank.CompareTo(bestRank) < 0)
                (best, bestRank) = (thing.SceneObject, rank);
        }
        return best;
    }
}
