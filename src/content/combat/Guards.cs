namespace Skulker.Content.Combat;

/// <summary>The guards' templates, one for each kind and rank of <see cref="GuardTable"/>.</summary>
public static class Guards
{
    private const float RangedFrom = 3;
    private const float RaiderBodySeconds = 2.5f;
    private const int CrystalsOfAnElite = 1;

    /// <summary>Raiders come by the dozen and nobody heals between waves, so each hits for less than a guard.</summary>
    private const float RaiderDamageShare = 0.6f;

    /// <summary>Every guard's template by his word in a level file: "pistol", "veteran-pistol", "elite-pistol" and so on.</summary>
    public static IReadOnlyDictionary<string, Template> Kinds { get; } = BuildAll(isRaider: false);

    /// <summary>The same guards as a battle's waves need them: they hit for less, and from outside the picture too.</summary>
    public static IReadOnlyDictionary<string, Template> Raiders { get; } = BuildAll(isRaider: true);

    /// <summary>The <see cref="EnemyData.enemyId"/> of every kind, which is the same at all ranks.</summary>
    public static string[] Ids => [.. GuardTable.Kinds.Select(kind => kind.Word)];

    /// <summary>The weapon with which a force shield answers bullets of this type.</summary>
    internal static Setting<WeaponData> Reflection(BulletType type, int damage) =>
        new(() =>
            Side.Heroes.Weapon(
                $"Reflection{type}",
                range: 0,
                cooldown: 0,
                new AttackStyle(Sounds.Ricochet, Bullets.Reflected) { Type = type }.Shot(0, damage)
            )
        );

    private static Dictionary<string, Template> BuildAll(bool isRaider) =>
        GuardTable
            .Ranks.SelectMany(
                rank => GuardTable.Kinds,
                (rank, kind) => KeyValuePair.Create(rank.Prefix + kind.Word, Build(kind, rank, isRaider))
            )
            .ToDictionary();

    private static Template Build(GuardKind kind, GuardRank rank, bool isRaider)
    {
        var name = $"{(isRaider ? "Raider" : "Guard")} {rank.Prefix}{kind.Word}";
        var look = rank.Uniform is { } uniform
            ? kind.Look with
            {
                Uniform = uniform,
                Trousers = uniform.Darker(0.3f),
                Gloves = Palette.Gold,
            }
            : kind.Look;
        var data = new Setting<EnemyData>(() => Describe(name, kind, rank, isRaider ? RaiderDamageShare : 1));
        return new Template(
            name,
            root =>
            {
                Assemble(root, look, data, isRanged: !isRaider && kind.Range > RangedFrom);
                // A battle leaves dozens of bodies, too many to keep.
                if (isRaider)
                    root.RequireComponent<EnemyActor>()
                        .deadBody.Add(new DestroyAfterDelay { delay = RaiderBodySeconds });
            }
        );
    }

    private static void Assemble(SceneObject root, GuardLook look, EnemyData data, bool isRanged)
    {
        var parts = EnemyParts.Build(
            root,
            (model, face) => look.Build(model, face),
            data.patrolEyeDetectorSettings,
            isRanged
        );
        GuardHats.AddTo(root, parts.Body);

        parts.Link(
            root.Add(
                new EnemyActor
                {
                    enemyData = data,
                    navMeshAgent = parts.Agent,
                    model = parts.Rig.Transform,
                    animator = parts.Rig.Animator,
                    deadBody = parts.Body,
                    aimTransform = parts.AimMark,
                    targetTransform = parts.AimPoint,
                    eyeDetector = parts.Cone,
                    weaponsSpawnPoints = parts.Muzzles,
                }
            )
        );
    }

    private static EnemyData Describe(string name, GuardKind kind, GuardRank rank, float damageShare)
    {
        var damage = Scalar.RoundToInt(kind.Damage * rank.Damage * damageShare);
        var weapon = Side.Enemies.Weapon(name + " weapon", kind.Range, kind.Cooldown, kind.Attack(damage));
        if (kind.BlowsUp)
            weapon.damageLayerMask |= Side.Heroes.Victims;

        DropItemsAmount coins = new(DropItemEnum.Coins, Scalar.RoundToInt(kind.Coins * rank.Coins));
        return new EnemyData
        {
            Name = name,
            enemyId = kind.Word,
            maxHealth = kind.BlowsUp ? damage : Scalar.RoundToInt(kind.Health * rank.Health),
            moveSpeed = kind.Speed,
            defaultAnimationSpeed = 2.2f,
            idleCooldown = 1.2f,
            healthBarOffset = new Vector3(0, 2.1f, 0),
            awarnessBarOffset = new Vector3(0, 2.4f, 0),
            hitEffectReference = PooledEffects.GuardHit,
            dieEffectReference = PooledEffects.Knockout,
            weapons = [weapon],
            dropItemsAmount =
                rank == GuardTable.Ranks[^1] ? [coins, new(DropItemEnum.Crystals, CrystalsOfAnElite)] : [coins],
            patrolEyeDetectorSettings = new()
            {
                isVisible = true,
                viewRadius = kind.Sight.Radius,
                viewAngle = kind.Sight.Angle,
            },
            attackEyeDetectorSettings = new() { viewRadius = kind.Range, viewAngle = 360 },
        };
    }
}
