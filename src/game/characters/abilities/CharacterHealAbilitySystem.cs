namespace Skulker.Game.Characters.Abilities;

/// <summary>Lets healers cast on the hurt hero at their intervals.</summary>
public sealed class CharacterHealAbilitySystem : EntitySystem
{
    /// <summary>Seconds from the start of the cast until the heal lands.</summary>
    private const float CastTime = 0.3f;

    private readonly Filter _healers = Filter.Of<CharacterHealAbilityComponent, BaseComponent>();
    private readonly Filter _battles = Filter.Of<PveComponent>();

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    public override void Run()
    {
        foreach (var healer in _healers)
        {
            ref var ability = ref healer.Get<CharacterHealAbilityComponent>();

            // A revived hero is a new entity. In a story level he has taken the healing over; in a battle he has not.
            if (!ability.targetEntity.IsAlive && !_battles.IsEmpty)
                ability.targetEntity = Engine.Instance.playerEntity;

            if (ability.lastAbilityTime == 0)
                ability.lastAbilityTime = Time.Now;
            else if (Time.Now > ability.lastAbilityTime + ability.repeatInterval && IsHurt(ability.targetEntity))
            {
                ability.lastAbilityTime = Time.Now;
                Cast(healer, ability);
            }
        }
    }

    private static bool IsHurt(Entity target) =>
        target.Has<CharacterHealthComponent>()
        && target.Get<CharacterHealthComponent>() is var health
        && health.currentHealth < health.maxHealth;

    private void Cast(Entity healer, CharacterHealAbilityComponent ability)
    {
        var spot = ability.targetEntity.Position;
        healer.Transform.LookAt(spot);
        healer.Set<CharacterAnimationAttackFlag>();
        HxDelayed.Call(CastTime, Land);

        void Land()
        {
            if (!ability.targetEntity.IsAlive)
                return;

            ability.targetEntity.Get<CharacterHealFlag>().value = Scalar.RoundToInt(ability.value);
            _pooler.Spawn(ability.effectReference, spot);
        }
    }
}
