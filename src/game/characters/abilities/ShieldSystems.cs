/*
 * Keeps the two shield perks working after CharacterAbilitiesSystem has granted them. The force
 * shield is driven by the game state on each run: stealth mode arms it, and alarm mode spends it
 * once. The Citadel shield has no Run here; it is refilled only when ResetPlayerCitadelAbility is
 * called, and without a bearer that call does nothing.
 */
namespace Skulker.Game.Characters.Abilities;

/// <summary>Raises the hero's force shield at the start of each alarm.</summary>
public sealed class CharacterForceShieldSystem : EntitySystem
{
    private readonly Filter _bearers = Filter.Of<CharacterPlayerTag, BaseComponent, CharacterForceShieldTag>();

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        foreach (var hero in _bearers)
        {
            ref var shield = ref hero.Get<CharacterForceShieldTag>();
            if (_sharedData.IsIn(GameState.StealthMode))
                shield.wasUsedOnTheFloor = false;
            // States other than stealth and alarm neither arm the shield nor raise it.
            if (shield.wasUsedOnTheFloor || !_sharedData.IsIn(GameState.AlarmMode))
                continue;

            shield.wasUsedOnTheFloor = true;
            // Protection and reflection get the same time so that they end together: a value of 5
            // gives 5 seconds of each.
            hero.Get<CharacterDamageProtectionTag>().timeLeft = shield.value;
            hero.Get<ReflectBullets>().time = shield.value;
            _pooler.Spawn(shield.effectReference, hero.Transform, shield.effectOffset);
        }
    }
}

/// <summary>What other parts of the game may ask of the hero's perks.</summary>
public sealed class PlayerAbilitiesHandlerSystem : EntitySystem, IService
{
    private readonly Filter _bearers = Filter.Of<PlayerComponent, CharacterCitadelTag>();

    /// <summary>Refills the Citadel shield.</summary>
    public void ResetPlayerCitadelAbility()
    {
        foreach (var hero in _bearers)
        {
            ref var citadel = ref hero.Get<CharacterCitadelTag>();
            citadel.value = citadel.maxValue;
            // The visual may be missing; the charges are refilled regardless.
            citadel.shield.OrNull()?.SetHealth(1);
        }
    }
}
