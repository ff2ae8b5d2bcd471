/*
 * Turns a BossSheet into a boss that can be spawned: a character template and the BossData that
 * describes him. The constructor hands over Assemble and Describe as callbacks. Assemble builds
 * the figure and reads Data for the sight cone, while Describe reads Character for the names and
 * the prefab reference. The raider flag steers both, so one sheet can serve a story boss and a
 * battle's boss alike. A story boss also gets a taunt, which waits for the actor's Introduced
 * event.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>A boss's data and his template, which refer to each other.</summary>
internal sealed class Boss
{
    /// <summary>The factor on a guard's collider. Any larger, and a hero could not get near enough to strike.</summary>
    private const float Bulk = 1.7f;

    /// <summary>His first wait lasts through the entrance, and each later one is a chance to strike from behind.</summary>
    private const float PatrolWait = 3.6f;

    /// <summary>
    /// Goes on a raider's body alone; a story boss's body gets no such timer.
    /// </summary>
    private const float RaiderBodySeconds = 4;

    /// <summary>
    /// Describe picks by the sheet's type, so a boss with at least one element drops 40 coins and 3
    /// crystals, and one without drops 24 and 1.
    /// </summary>
    private static readonly DropItemsAmount[] BigLoot = [new(DropItemEnum.Coins, 40), new(DropItemEnum.Crystals, 3)];
    private static readonly DropItemsAmount[] MiniLoot = [new(DropItemEnum.Coins, 24), new(DropItemEnum.Crystals, 1)];

    private static readonly Template Downfall = PooledEffects.Of(
        "BossDownfall",
        root =>
        {
            root.AddConfetti(1.4f);
            root.AddRing(White, 7).Delay = 0.15f;
            return StockEffects.Explosion(root, 2.4f);
        }
    );

    private readonly BossSheet _sheet;
    private readonly bool _isRaider;

    /// <param name="isRaider">A battle's boss attacks from outside the picture too, and grants nothing.</param>
    public Boss(BossSheet sheet, bool isRaider)
    {
        (_sheet, _isRaider) = (sheet, isRaider);
        // Assemble must not run before the constructor ends, as Data is still null here; Describe
        // finds Character already set. The prefix keeps two bosses of one sheet apart: "Curfew"
        // gives "BossCurfew" or "RaiderBossCurfew".
        Character = new Template((isRaider ? "RaiderBoss" : "Boss") + sheet.Name, Assemble);
        Data = new Setting<BossData>(Describe);
    }

    public Template Character { get; }
    public Setting<BossData> Data { get; }

    private void Assemble(SceneObject root)
    {
        // The ranged flag follows the kind of boss and not his weapon, so a story boss who strikes
        // with a mallet has it too.
        var parts = EnemyParts.Build(
            root,
            (model, face) => _sheet.Look.Build(model, face),
            Data.Value.patrolEyeDetectorSettings,
            isRanged: !_isRaider,
            Bulk
        );
        var actor = root.Add(
            new BossActor
            {
                bossData = Data,
                navMeshAgent = parts.Agent,
                model = parts.Rig.Transform,
                animator = parts.Rig.Animator,
                deadBody = parts.Body,
                aimTransform = parts.AimMark,
                targetTransform = parts.AimPoint,
                eyeDetector = parts.Cone,
                weaponsSpawnPoints = parts.Muzzles,
            }
        );
        // Link takes the actor, so the actor has to be added first.
        parts.Link(actor);
        parts.Body.Add<Groan>();
        if (_isRaider)
            parts.Body.Add(new DestroyAfterDelay { delay = RaiderBodySeconds });
        else
            AddTaunt(actor);
    }

    private void AddTaunt(BossActor actor)
    {
        var ring = actor.SceneObject.AddChild("Taunt", Vector3.Up * 0.1f).AddRing(_sheet.Color, 8);
        // Otherwise the ring would play as soon as he is spawned, and not when he is introduced.
        ring.PlayOnEnable = false;
        actor.Introduced += () =>
        {
            ring.Play();
            Playback.Play(Sounds.BossEntrance);
            Playback.Play(_sheet.Voice);
            HxCameraShake.Current?.Shake(CoreContent.KillShake.Value.Name);

            // In a fight the taunt's event would count as a shot.
            if (Engine.RequireService<SharedData>().IsIn(GameState.StealthMode) && actor.entity.IsAlive)
                actor.entity.Set<CharacterAnimationAttackFlag>().Get<CharacterAnimationParamsFlag>().AttackId =
                    BossSheet.TauntMove;
        };
    }

    private BossData Describe()
    {
        var weapon = Side.Enemies.Weapon(
            Character.Name + "Weapon",
            _sheet.Range,
            _sheet.Cooldown,
            _sheet.Attack(),
            _sheet.PowerAttack()
        );
        weapon.powerAttackInterval = _sheet.PowerInterval;
        // Both bars hang from the boss's height: at 2.7 the health bar is at 4.6 and the progress
        // bar at 4. A raider's elements are emptied here, but his type and his loot still follow
        // the sheet. Before the alarm he sees within his cone, and afterwards all round, to the
        // same distance.
        return new BossData
        {
            Name = Character.Name,
            bossType = _sheet.Type,
            bossId = _sheet.TextKey,
            bossColor = _sheet.Color,
            bossPrefabReference = Character,
            bossModelReference = BossDisplay.Prize(_sheet),
            elements = _isRaider ? [] : _sheet.Elements,
            isPveMode = _isRaider,
            maxHealth = _sheet.Health,
            moveSpeed = _sheet.Speed,
            defaultAnimationSpeed = 2.6f,
            animationAttackSpeedMultiplier = _sheet.Tempo,
            idleCooldown = PatrolWait,
            healthBarOffset = Vector3.Up * (_sheet.Height + 1.9f),
            progressBarOffset = Vector3.Up * (_sheet.Height + 1.3f),
            hitEffectReference = PooledEffects.GuardHit,
            dieEffectReference = Downfall,
            weapons = [weapon],
            dropItemsAmount = _sheet.Type == BossType.BigBoss ? BigLoot : MiniLoot,
            patrolEyeDetectorSettings = new()
            {
                isVisible = true,
                viewRadius = _sheet.Range,
                viewAngle = _sheet.SightAngle,
            },
            attackEyeDetectorSettings = new() { viewRadius = _sheet.Range, viewAngle = 360 },
        };
    }

    /// <summary>Goes on the body, which is activated at his death.</summary>
    private sealed class Groan : Component
    {
        protected override void OnEnable() => Playback.Play(Sounds.BossDownfall);
    }
}
