/*
 * Decides on each run whether the hero is disguised, from his movement, his observers, the game
 * state and his attack. Two things follow, and they can differ: ShowDisguise swaps the model for
 * the bush, while the PlayerActor switches whether guards can detect him. Nothing is remembered
 * but the bush record and the model's active state.
 */
namespace Skulker.Game.Characters.Abilities;

/// <summary>Hides the hero in a bush while he stands still, unseen and sneaking.</summary>
public sealed class CharacterInfiltratorSystem : EntitySystem
{
    private readonly Filter _infiltrators = Filter
        .Of<CharacterMoveComponent, CharacterBushComponent, InfiltratorComponent>()
        .And<CharacterAttackComponent>()
        .And<BaseComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var hero in _infiltrators)
        {
            var isMoving = hero.Get<CharacterMoveComponent>().isMoving;
            // Without a detectable object the comparison with null is false, so he counts as
            // unseen.
            var isSeen = hero.Get<InfiltratorComponent>().eyeDetectableObject?.observers.Count > 0;
            var isBusy = !_sharedData.IsIn(GameState.StealthMode) || hero.Get<CharacterAttackComponent>().attackStarted;
            var hides = !isMoving && !isSeen && !isBusy;

            // Striking from the bush does not give him away, but the first step does, in any state.
            if (isMoving)
                (hero.Actor as PlayerActor)?.EnableEyeDetectable();
            else if (hides)
                (hero.Actor as PlayerActor)?.DisableEyeDetectable();

            ShowDisguise(hero, hides);
            if (isSeen || isBusy)
                hero.Get<CharacterAnimationParamsFlag>().AttackSpeed =
                    hero.Get<CharacterAnimationComponent>().animationAttackSpeedMultiplier;
        }
    }

    private static void ShowDisguise(Entity hero, bool hides)
    {
        ref var disguise = ref hero.Get<CharacterBushComponent>();
        var model = hero.Get<CharacterMoveComponent>().modelTransform.SceneObject;
        // An active model means he was not hidden until now, so the effect plays only on the
        // change. This must be checked before SetActive below.
        if (hides && model.ActiveSelf)
            disguise.bushAppearingEffect.Play();
        disguise.isInBush = hides;
        disguise.bush.SetActive(hides);
        model.SetActive(!hides);
    }
}
