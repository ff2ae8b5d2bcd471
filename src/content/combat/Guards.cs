namespace Skulker.Content.Combat;

/// <summary>What sets one kind of guard apart, at the lowest rank.</summary>
internal sealed record GuardKind(string Word, GuardLook Look)
{
    public required int Health { get; init; }

    /// <summary>Points of one hit.</summary>
    public required int Damage { get; init; }

    /// <summary>Units a second, on patrol and in a chase.</summary>
    public required float Speed { get; init; }

    /// <summary>How far and how wide he sees before the alarm.</summary>
    public required (float Radius, float Angle) Sight { get; init; }

    /// <summary>From how far he attacks.</summary>
    public required float Range { get; init; }

    /// <summary>Seconds between his attacks.</summary>
    public required float Cooldown { get; init; }

    /// <summary>His attack, given its damage.</summary>
    public required Func<int, BaseAttackData> Attack { get; init; }

    /// <summary>Coins he drops.</summary>
    public int Coins { get; init; } = 6;

    /// <summary>His blast must kill him too, so his health is never above its damage.</summary>
    public bool BlowsUp { get; init; }
}

/// <summary>A step up in strength for every kind of guard, worn as a colour.</summary>
internal sealed record GuardRank(string Prefix, float Health, float Damage, float Coins, Color? Uniform);

/// <summary>The guards.</summary>
public static class Guards
{
    private const float RangedFrom = 3;
    private const float RaiderBodySeconds = 2.5f;
    private const int CrystalsOfAnElite = 1;

    /// <summary>Raiders come by the dozen and nobody heals between waves, so each hits for less than a guard.</summary>
    private const float RaiderDamageShare = 0.6f;

    private static readonly AttackStyle Club = new(Sounds.Punch) { Impact = null };
    private static readonly AttackStyle Handgun = new(Sounds.Pistol, Bullets.Slug)
    {
        Speed = 9,
        Flash = PooledEffects.MuzzleFlash,
        Type = BulletType.Pistol,
    };
    private static readonly AttackStyle Silenced = new(Sounds.Dart, Bullets.Needle)
    {
        Speed = 14,
        Type = BulletType.PistolSilencer,
    };
    private static readonly AttackStyle Automatic = Handgun with
    {
        Sound = Sounds.Rifle,
        Speed = 11,
        Type = BulletType.Rifle,
    };
    private static readonly AttackStyle Scatter = Handgun with
    {
        Sound = Sounds.Shotgun,
        Bullet = Bullets.Pellet,
        Type = BulletType.ShootGun,
    };
    private static readonly AttackStyle Grenade = new(Sounds.Throw, Bullets.Grenade)
    {
        Speed = 5.5f,
        ImpactSound = Sounds.SmallExplosion,
    };
    private static readonly AttackStyle Dynamite = new(Sounds.Explosion)
    {
        Flash = PooledEffects.Explosion,
        Impact = null,
    };

    private static readonly GuardKind[] RankAndFile =
    [
        new("baton", GuardLooks.Watchman)
        {
            Health = 60,
            Damage = 12,
            Speed = 2.6f,
            Sight = (3.6f, 70),
            Range = 1.3f,
            Cooldown = 0.6f,
            Attack = damage => Club.Blow(0, damage),
        },
        new("pistol", GuardLooks.Officer)
        {
            Health = 50,
            Damage = 9,
            Speed = 2,
            Sight = (4.2f, 60),
            Range = 5.5f,
            Cooldown = 1,
            Attack = damage => Handgun.Shot(0, damage),
        },
        new("silencer", GuardLooks.Agent)
        {
            Health = 45,
            Damage = 13,
            Speed = 2.3f,
            Sight = (5.2f, 40),
            Range = 7,
            Cooldown = 1.4f,
            Attack = damage => Silenced.Shot(0, damage),
            Coins = 8,
        },
        new("rifle", GuardLooks.Trooper)
        {
            Health = 75,
            Damage = 5,
            Speed = 1.9f,
            Sight = (4.6f, 55),
            Range = 6,
            Cooldown = 1.4f,
            Attack = damage => Automatic.Shot(0, damage),
            Coins = 8,
        },
        new("shotgun", GuardLooks.Bruiser)
        {
            Health = 110,
            Damage = 12,
            Speed = 1.6f,
            Sight = (3.4f, 95),
            Range = 4,
            Cooldown = 1.5f,
            Attack = damage => Scatter.Fan(0, damage, bullets: 4, angle: 44),
            Coins = 10,
        },
        new("grenadier", GuardLooks.Sapper)
        {
            Health = 55,
            Damage = 16,
            Speed = 1.8f,
            Sight = (4, 65),
            Range = 6,
            Cooldown = 2,
            Attack = damage => Grenade.Area(0, damage, radius: 1.2f, Delivery.Thrown),
            Coins = 8,
        },
        new(
            "bomber",
            GuardLooks.Sapper with
            {
                Uniform = Palette.Red,
                Headgear = GuardGear.Helmet(Palette.Red, Palette.Gold),
            }
        )
        {
            Health = 30,
            Damage = 30,
            Speed = 3.2f,
            Sight = (3.4f, 80),
            Range = 1.3f,
            Cooldown = 0.1f,
            Attack = damage => Dynamite.SelfDestruct(damage, radius: 2, fuse: 0.8f),
            BlowsUp = true,
        },
    ];

    private static readonly GuardRank[] Ranks =
    [
        new("", Health: 1, Damage: 1, Coins: 1, Uniform: null),
        new("veteran-", Health: 1.6f, Damage: 1.4f, Coins: 1.5f, Uniform: Palette.Plum),
        new("elite-", Health: 2.4f, Damage: 1.9f, Coins: 2, Uniform: Palette.Charcoal),
    ];

    /// <summary>Every guard's template by his word in a level file: "pistol", "veteran-pistol", "elite-pistol" and so on.</summary>
    public static IReadOnlyDictionary<string, Template> Kinds { get; } = BuildAll(isRaider: false);

    /// <summary>The same guards as a battle's waves need them: they hit for less, and from outside the picture too.</summary>
    public static IReadOnlyDictionary<string, Template> Raiders { get; } = BuildAll(isRaider: true);

    /// <summary>The <see cref="EnemyData.enemyId"/> of every kind, which is the same at all ranks.</summary>
    public static string[] Ids => [.. RankAndFile.Select(kind => kind.Word)];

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
        Ranks
            .SelectMany(
                rank => RankAndFile,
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
            dropItemsAmount = rank == Ranks[^1] ? [coins, new(DropItemEnum.Crystals, CrystalsOfAnElite)] : [coins],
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
