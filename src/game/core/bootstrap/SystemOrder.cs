namespace Skulker.Game.Core.Bootstrap;

/// <summary>The systems that are switched by game mode; each is registered under its value's name.</summary>
public enum NamedSystems
{
    LevelSystem,
    PveSystem,
    WaveSpawnerSystem,
    BotsSpawnerSystem,
}

/// <summary>
/// The order in which the systems run. It is part of the rules: a flag raised by one system is seen by the later ones in
/// the same run, and by the earlier ones in the next run only if no cleaner deletes it first.
/// </summary>
internal static class SystemOrder
{
    public static void AddUpdateSystems(SystemGroup systems)
    {
        // The state of the game, and the referee of the mode being played.
        systems.Add(new DebugSystem());
        systems.Add(new GameCycleSystem());
        systems.Add(new PveSystem(), nameof(NamedSystems.PveSystem));
        systems.Add(new WaveSpawnerSystem(), nameof(NamedSystems.WaveSpawnerSystem));
        systems.Add(new BotsSpawnerSystem(), nameof(NamedSystems.BotsSpawnerSystem));
        systems.Add(new LevelSystem(), nameof(NamedSystems.LevelSystem));

        // Rooms, and who appears in them.
        systems.Add(new EnemyCounterSystem());
        systems.Add(new WallSystem());
        systems.Add(new DoorSystem());
        systems.Add(new TransitionSystem());
        systems.Add(new ReinforcementSystem());
        systems.Add(new AlarmSystem());
        systems.Add(new GeneratorSystem());
        systems.Add(new PlayerSpawnSystem());
        systems.Add(new BossSpawnSystem());
        systems.Add(new PerksSystem());
        systems.Add(new BossSystem());

        // Devices.
        systems.Add(new SecurityCameraSystem());
        systems.Add(new DroneSystem());
        systems.Add(new LaserSystem());
        systems.Add(new ChestSystem());

        // What the player and the bots want, and their abilities.
        systems.Add(new PlayerInputSystem());
        systems.Add(new CharacterTimerSystem());
        systems.Add(new CharacterPauseSystem());
        systems.Add(new CharacterBotSystem());
        systems.Add(new CharacterPetSystem());
        systems.Add(new CharacterBotsPetSystem());
        systems.Add(new CharacterAbilitiesSystem());
        systems.Add(new CharacterHealAbilitySystem());
        systems.Add(new CharacterForceShieldSystem());
        systems.Add(new CharacterInfiltratorSystem());

        // A character's turn: it takes its hits, looks, moves and attacks.
        systems.Add(new CharacterAnimationSystem());
        systems.Add(new CharacterCarnageSystem());
        systems.Add(new CharacterHealthSystem());
        systems.Add(new CharacterEyeDetectorSystem());
        systems.Add(new CharacterTargetDetectSystem());
        systems.Add(new CharacterAwarnessSystem());
        systems.Add(new CharacterMoveNavMeshSystem());
        systems.Add(new CharacterTargetMarkSystem());
        systems.Add(new PlayerWeaponChangeSystem());
        systems.Add(new PetWeaponChangeSystem());
        systems.Add(new CharacterWeaponSystem());
        systems.Add(new CharacterAttackSystem());
        systems.Add(new CharacterAttackBarSystem());
        systems.Add(new CharacterFollowSystem());
        systems.Add(new CharacterLookAtSystem());
        systems.Add(new CharacterDropItemsSystem());
        systems.Add(new CharacterNavigationSystem());
        systems.Add(new CharacterDamageProtectionSystem());

        // Deaths. Whoever reads a kill flag comes before the die system, which destroys the victim's entity.
        systems.Add(new CharacterResurrectSystem());
        systems.Add(new CharacterResurrectBotSystem());
        systems.Add(new CharacterStealthSystem());
        systems.Add(new CharacterBadgeSystem());
        systems.Add(new CharacterMissionTargetDestroySystem());
        systems.Add(new CharacterScoreSystem());
        systems.Add(new CharacterDieSystem());

        // Reactions, and what the enemies do next.
        systems.Add(new CharacterEmojiSystem());
        systems.Add(new CharacterUpdateIdleTimerSystem());
        systems.Add(new CharacterEnemyAISystem());
        systems.Add(new CharacterAIStateSystem());
        systems.Add(new CheckedReachedWaypointSystem());
        systems.Add(new EnemyActivateSystem());
        systems.Add(new BaseUnderAttackAlertSystem());
        systems.Add(new DisconnectionSystem());
        systems.Add(new OnPlayerSpawnSystem());

        // The shots asked for above.
        systems.Add(new WeaponSystem());
        systems.Add(new BulletSystem());
        systems.Add(new CharacterBulletReflectionSystem());

        // The rest: hostages, the camera, props and services.
        systems.Add(new QuestHostageSystem());
        systems.Add(new ComboKillSystem());
        systems.Add(new CameraControlSystem());
        systems.Add(new ExplodeSystem());
        systems.Add(new DestroyableObjectSystem());
        systems.Add(new PushableObjectSystem());
        systems.Add(new MasterSlaveSystem());
        systems.Add(new MuteOnAdSystem());
        systems.Add(new PlayerAbilitiesHandlerSystem());
        systems.Add(new AssasinateSystem());
    }

    /// <summary>The flags that live until the end of a run. All others are deleted by the system that serves them.</summary>
    public static void AddCleaners(SystemGroup systems)
    {
        systems.AddCleaner<CameraSwitchFlag>();
        systems.AddCleaner<GameInitFlag>();
        systems.AddCleaner<GameFinishedFlag>();
        systems.AddCleaner<CameraUpdateTargetFlag>();
        systems.AddCleaner<GetNewElementsFlag>();
        systems.AddCleaner<ApplyPerkFlag>();
        systems.AddCleaner<GeneratorSpawnComponentFlag>();
        systems.AddCleaner<GeneratorItemClickFlag>();
        systems.AddCleaner<WeaponShootStartFlag>();
        systems.AddCleaner<BulletCollisionFlag>();
        systems.AddCleaner<CharacterKillFlag>();
        systems.AddCleaner<CharacterTargetChangeFlag>();
        systems.AddCleaner<CharacterRemoveTargetMarkFlag>();
        systems.AddCleaner<CharacterAddTargetMarkFlag>();
        systems.AddCleaner<CharacterAttackStartFlag>();
        systems.AddCleaner<CharacterAttackEndFlag>();
        systems.AddCleaner<LevelAlarmFlag>();
        systems.AddCleaner<LevelRoomCompletedFlag>();
        systems.AddCleaner<LevelRoomStartedFlag>();
        systems.AddCleaner<LevelCompletedFlag>();
        systems.AddCleaner<ChestOpenFlag>();
        systems.AddCleaner<PlayerSpawnedFlag>();
        systems.AddCleaner<BotSpawnedFlag>();
        systems.AddCleaner<QuestHostageStartFlag>();
        systems.AddCleaner<QuestHostageSavePointFlag>();
        systems.AddCleaner<SecurityCameraAlarmFlag>();
        systems.AddCleaner<PveWaveStartedFlag>();
        systems.AddCleaner<PveWaveCompetedFlag>();
    }

    public static void AddFixedSystems(SystemGroup systems)
    {
        systems.Add(new CharacterMoveSystem());
    }
}
