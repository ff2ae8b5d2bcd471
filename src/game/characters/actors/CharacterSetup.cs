/*
 * Writes groups of components onto an entity, so that the actors building heroes, enemies and
 * hostages fill them in the same way. AddHeroRecords is the widest group and calls
 * AddPowerAttackBar and AddHealth itself; stealth and battle records are added by separate calls.
 * Bars belong to controllers fetched with Menu.Screen, and a component keeps the bar's index
 * beside its controller, because the index means nothing without it. Records that more than one
 * step fills are changed in place through Get, while Set writes a whole new record and would drop
 * what an earlier step stored.
 */
namespace Skulker.Game.Characters.Actors;

/// <summary>The groups of records that several kinds of character are given alike.</summary>
public static class CharacterSetup
{
    /// <summary>
    /// Shared by the power attack bar and the stealth bar, so a change here alters both.
    /// </summary>
    private const int BarSegments = 3;
    private const float HeroSegmentBarScale = 0.85f;
    /// <summary>
    /// Used for the health bar and the battle name bar alike, which keeps a hero's two bars at one
    /// scale.
    /// </summary>
    private const float HeroBarScale = 0.9f;

    extension(Entity character)
    {
        /// <summary>Adds full health under a new bar; without a scale the bar is left as it was handed out.</summary>
        public void AddHealth(
            int health,
            HealthBarKind kind,
            Vector3 barOffset,
            AssetRef<Template> hitEffect,
            float? barScale = null
        )
        {
            var bars = Menu.Screen<HealthBarController>();
            var bar = bars.RequestBar(kind);
            // Giving a scale also shows the bar. Heroes pass 0.9 and get a visible bar at once;
            // EnemyActor passes none, so its bar is neither scaled nor shown here.
            if (barScale is { } scale)
                bars.SetScale(bar, scale).SetVisible(bar, true);
            character.Set(
                new CharacterHealthComponent
                {
                    maxHealth = health,
                    currentHealth = health,
                    healthBarIndex = bar,
                    healthBarController = bars,
                    healthBarOffset = barOffset,
                    hitEffectReference = hitEffect,
                }
            );
        }

        // Covers both sides of targeting: the cone is what this character sees with, while
        // aimPoint is where others aim at it.
        internal void AddSight(EyeDetector cone, Transform aimPoint)
        {
            character.Set(new CharacterAttackTargetPointComponent(aimPoint));
            character.Set(new CharacterTargetsComponent(lockTarget: true));
            character.Set(new CharacterEyeDetectorComponent { value = cone });
        }

        // The actors also store this speed in CharacterMoveSpeedComponent. Nothing here ties the
        // two values together, so a later change of speed has to reach both.
        internal void AddNavigation(NavAgent agent, float speed)
        {
            agent.Speed = speed;
            // Only the agent is assigned, so the record's other fields stay; EnemyActor later sets
            // watchPoints on the same record.
            character.Get<CharacterMoveNavMeshComponent>().navMeshAgent = agent;
        }

        internal void AddPowerAttackBar(float scale, Vector3 offset)
        {
            // Must stay a reference to the existing record: AddHeroRecords has just put the turn
            // duration, model and lookAtTarget into it, and a fresh record would lose them.
            ref var attack = ref character.Get<CharacterAttackComponent>();
            attack.progressBarController = Menu.Screen<UniversalProgressBarController>();
            attack.progressBarIndex = RequestSegmentBar(UniversalProgressBarController.BaseColor, scale);
            attack.progressBarOffset = offset;
        }

        /// <summary>What the player and a bot have in common: the hero's animation, attack, health and death.</summary>
        internal void AddHeroRecords(HeroData hero, CharacterReferences parts, float moveSpeed)
        {
            // Takes the caller's moveSpeed, whereas the animation rate further down is worked out
            // from hero.moveSpeed. PlayerActor passes that same value, so for the player the two
            // agree.
            character.Set(
                new CharacterMoveSpeedComponent
                {
                    value = moveSpeed,
                    defaultAnimationSpeed = hero.defaultAnimationSpeed,
                }
            );
            character.Set(
                new CharacterAnimationComponent
                {
                    animator = parts.animator,
                    animationAttackSpeedMultiplier = hero.animationAttackSpeedMultiplier,
                }
            );
            // Speed is a playback ratio: a hero who moves at 6 with a default animation speed of 4
            // walks at 1.5 times the authored rate.
            character.Set(
                new CharacterAnimationParamsFlag
                {
                    Speed = hero.moveSpeed / hero.defaultAnimationSpeed,
                    AttackSpeed = hero.animationAttackSpeedMultiplier,
                }
            );

            // Field by field: the vision link may already have allowed attacks.
            ref var attack = ref character.Get<CharacterAttackComponent>();
            (attack.turnDuration, attack.model, attack.lookAtTarget) = (hero.turnDuration, parts.model, true);
            character.AddPowerAttackBar(HeroSegmentBarScale, hero.progressBarOffset);

            character.AddHealth(
                hero.GetHealth(),
                HealthBarKind.Player,
                hero.healthBarOffset,
                hero.hitEffectReference,
                HeroBarScale
            );
            character.Set(
                new CharacterDieComponent
                {
                    deadBody = parts.deadBody,
                    dieEffectReference = hero.dieEffectReference,
                    dieEffectOffset = hero.dieEffectOffset,
                }
            );
        }

        // Uses the same scale and offset as the power attack bar, so the two hang in the same
        // place. Each starts hidden, and whatever shows one has to mind the other.
        internal void AddStealthBar(HeroData hero) =>
            character.Set(
                new CharacterStealthComponent
                {
                    progressBarController = Menu.Screen<UniversalProgressBarController>(),
                    progressBarIndex = RequestSegmentBar(UniversalProgressBarController.GrayBlue, HeroSegmentBarScale),
                    progressBarOffset = hero.progressBarOffset,
                }
            );

        /// <summary>Adds a battle participant's emoji point, score and name bar.</summary>
        internal void AddBattleRecords(HeroData hero, BotInfo? participant)
        {
            character.Set<CharacterPvePlayerTag>();
            character.Set(
                new CharacterEmojiComponent
                {
                    emojiSpawnPoint = character.Transform,
                    emojiSpawnOffset = hero.emojiOffset,
                }
            );

            // The bar is requested, scaled and shown whether or not a participant is given; only
            // the name and flag depend on it. Its height comes from PveSettings and is the same
            // for all heroes, while barOffset in the score record below comes from the hero.
            var bars = Menu.Screen<PVEBarController>();
            var bar = bars.RequestBar();
            bars.SetScale(bar, HeroBarScale);
            bars.SetVisible(bar, true);
            bars.SetYOffset(bar, Engine.RequireSettings<PveSettings>().pveBarYOffset);
            if (participant != null)
            {
                bars.SetName(bar, participant.name);
                bars.SetFlag(bar, participant.flag);
            }
            character.Set(
                new CharacterScoreComponent
                {
                    barOffset = hero.pveBarOffset,
                    barIndex = bar,
                    barController = bars,
                }
            );
        }
    }

    /// <summary>
    /// Returns the index of a bar that is already divided, coloured and scaled but hidden. The
    /// caller must store the index, since it is the only handle by which the bar can later be shown
    /// or moved.
    /// </summary>
    private static int RequestSegmentBar(Color color, float scale)
    {
        var bars = Menu.Screen<UniversalProgressBarController>();
        var bar = bars.RequestBar();
        bars.SetAndReset(bar, BarSegments, color);
        bars.SetScale(bar, scale);
        bars.SetVisible(bar, false);
        return bar;
    }
}
