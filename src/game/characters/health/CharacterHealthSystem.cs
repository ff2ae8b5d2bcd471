/*
 * Turns the damage and heal flags set on characters into changes of CharacterHealthComponent,
 * consuming each flag as it is handled. A run goes through hits, then heals, then the world bars,
 * so the bars show the result of both. A hit must pass protection and dodge before TakeHit changes
 * the health, and what is left decides between Flinch and Kill. Kill sets the flag from which
 * CharacterScoreSystem credits the attacker. HUD rows are touched only while a PveComponent
 * exists.
 */
namespace Skulker.Game.Characters.Health;

/// <summary>Applies every hit and every heal, and keeps the health bars over their characters.</summary>
public sealed class CharacterHealthSystem : EntitySystem
{
    private const float DodgeNoticeRise = 100;
    private const int DodgeNoticeFontSize = 70;
    private const float DodgeNoticeDuration = 0.5f;

    private readonly Filter _hit = Filter.Of<BaseComponent, CharacterHealthComponent, CharacterDamageFlag>();
    private readonly Filter _healed = Filter.Of<CharacterHealthComponent, CharacterHealFlag>();
    private readonly Filter _living = Filter.Of<CharacterHealthComponent, BaseComponent>();
    private readonly Filter _battles = Filter.Of<PveComponent>();

    [Shared]
    private readonly SoundManager _soundManager = null!;

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly AsyncPooler _pooler = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    public override void Run()
    {
        ApplyHits();
        foreach (var character in _healed)
            CheckHeal(character);
        foreach (var character in _living)
            UpdateBar(character);
    }

    /// <summary>Spends a Citadel charge. The hit that takes the last one gets through.</summary>
    public static bool CheckForCitadelPerk(Entity character)
    {
        if (!character.Has<CharacterCitadelTag>())
            return false;

        ref var citadel = ref character.Get<CharacterCitadelTag>();
        // With 3 charges of 3, the first two hits leave 2 and 1 and return true; the third leaves
        // 0 and returns false. The tag stays, so later hits are held at 0 and also get through.
        // The cast keeps integer division from cutting the shield's fraction to 0.
        citadel.value = Math.Max(citadel.value - 1, 0);
        citadel.shield.OrNull()?.SetHealth((float)citadel.value / citadel.maxValue);
        return citadel.value > 0;
    }

    private void ApplyHits()
    {
        foreach (var character in _hit)
        {
            // Copied before the flag goes, since the rest of the loop needs it. Deleting it first
            // also uses up a hit that is then blocked or dodged, so it is not tried again next
            // run.
            var hit = character.Get<CharacterDamageFlag>();
            character.Delete<CharacterDamageFlag>();
            if (IsProtected(character) || Dodges(character, hit))
                continue;

            TakeHit(character, hit);
            if (character.Get<CharacterHealthComponent>().currentHealth > 0)
            {
                Flinch(character, hit);
                continue;
            }

            // One death a run: the hits still waiting land in the next.
            Kill(character, hit.attacker);
            return;
        }
    }

    // Nothing may undo a win, and a hero who died between two rooms would be revived with no way on.
    private bool IsProtected(Entity character) =>
        character.Has<CharacterDamageProtectionTag>()
        || character.Has<CharacterInPassageTag>()
        || _sharedData.roundData.isPlayerWin
            && (character.Has<CharacterPlayerTag>() || character.Has<MissionTargetComponent>());

    private static bool Dodges(Entity character, in CharacterDamageFlag hit)
    {
        // Only hits of 1 or more can be dodged, so a stealth kill never is. With a reflex value of
        // 30, a roll of 0.25 gives 25 and dodges, while 0.4 gives 40 and does not.
        if (
            hit.value < 1
            || !character.Has<CharacterReflexTag>()
            || Rng.Value * 100 > character.Get<CharacterReflexTag>().value
        )
            return false;

        Menu.Screen<PopupNotifyController>()
            .Clear()
            .SetDescription(Engine.Instance.textLoader.Get(TextId.Dodge))
            .SetWorldPos(character.Position)
            .SetOffset(DodgeNoticeRise)
            .FontSize(DodgeNoticeFontSize)
            .SetColor(Color.White)
            .SetDuration(DodgeNoticeDuration)
            .MoveUp()
            .Show();
        return true;
    }

    private void TakeHit(Entity character, in CharacterDamageFlag hit)
    {
        ref var health = ref character.Get<CharacterHealthComponent>();
        // Called once per hit, because the call itself spends a charge. A negative hit spends one
        // too, but only the first branch reads the answer.
        var isAbsorbed = CheckForCitadelPerk(character);
        if (hit.value >= 0)
        {
            health.currentHealth -= isAbsorbed ? 0 : hit.value;
            if (character.Has<CharacterDamageEventComponent>())
                character.Get<CharacterDamageEventComponent>().value?.Invoke();
        }
        else if (character.Has<CharacterBossComponent>())
        {
            // A boss loses a share of its current health, not of its maximum: at 200 health and a
            // setting of 30 it drops to 140, and the next such hit takes 42.
            health.currentHealth -= Scalar.RoundToInt(
                health.currentHealth * _configuration.bossStealthAttackDamage / 100f
            );
            World.Raise(new GameCycleSetStateFlag(GameState.AlarmMode));
        }
        else
            health.currentHealth = 0;
        UpdateHudRow(character);
    }

    private void Flinch(Entity character, in CharacterDamageFlag hit)
    {
        var isPushed = _configuration.enemyHitPushForce > 0 && character.Has<CharacterPushOnDamageTag>();
        // A blow names no point of impact, and its sparks must not fly at the world's origin.
        var impact = hit.hitPosition == default ? character.Position : hit.hitPosition;
        // The push runs against hitDirection, and the effect then appears at the spot pushed to,
        // not at the impact.
        var point = isPushed ? character.Position - hit.hitDirection * _configuration.enemyHitPushForce : impact;
        _pooler.Spawn(character.Get<CharacterHealthComponent>().hitEffectReference, point);
        if (isPushed && character.SceneObject.Tag != Tags.Player)
            character.Transform.MoveTo(point, _configuration.enemyHitPushDuration);
    }

    private void Kill(Entity character, Entity attacker)
    {
        ref var health = ref character.Get<CharacterHealthComponent>();
        // A hit may take more than was left: 10 health less 25 is -15, brought back to 0 here.
        health.currentHealth = 0;
        _pooler.Spawn(health.hitEffectReference, character.Position);
        character.Set(new CharacterKillFlag(attacker));
        if (_battles.IsEmpty)
            return;

        if (character.Has<CharacterInGamePveBarComponent>())
            Menu.Screen<InGamePveController>().ReleaseBar(character.Get<CharacterInGamePveBarComponent>().barIndex);
        // ReleaseBar clears barController in the stored component, so CharacterScoreSystem stops
        // moving the bar.
        if (character.Has<CharacterScoreComponent>())
            character.Get<CharacterScoreComponent>().ReleaseBar();
    }

    private void CheckHeal(Entity character)
    {
        var heal = character.Get<CharacterHealFlag>();
        ref var health = ref character.Get<CharacterHealthComponent>();
        // Multiplying before dividing matters in integers: 25 percent of 150 is 3750 / 100 = 37,
        // the rest cut off, while 25 / 100 first would give 0.
        var amount = heal.healFlatValue ? heal.value : health.maxHealth * heal.value / 100;
        health.currentHealth = Math.Min(health.maxHealth, health.currentHealth + amount);
        UpdateHudRow(character);
        if (!heal.dontPlayAudioFX)
            _soundManager.PlayAudioClip("heal");
        character.Delete<CharacterHealFlag>();
    }

    private void UpdateHudRow(Entity character)
    {
        if (_battles.IsEmpty || !character.Has<CharacterInGamePveBarComponent>())
            return;

        var row = character.Get<CharacterInGamePveBarComponent>().barIndex;
        Menu.Screen<InGamePveController>()
            .SetBarHealthValue(row, character.Get<CharacterHealthComponent>().currentHealth);
    }

    private static void UpdateBar(Entity character)
    {
        ref var health = ref character.Get<CharacterHealthComponent>();
        var fraction = (float)health.currentHealth / health.maxHealth;
        if (character.Transform.Exists())
            health.healthBarController?.UpdateBarWorld(
                health.healthBarIndex,
                fraction,
                character.Position + health.healthBarOffset
            );
    }
}
