/*
 * Brings the hero into the world by two routes, level start and revive, which both end in
 * SpawnPlayerInPosition. That method removes the present hero and starts an asynchronous
 * instantiation, and FinishSpawn completes the work once the new entity exists. FinishSpawn sets
 * up the battle row, the cameras and the revive effects, then publishes the entity and raises
 * PlayerSpawnedFlag. The hero data, room index and recorded abilities all come from the current
 * round in SharedData.
 */
namespace Skulker.Game.Ai.Spawning;

/// <summary>Where the hero starts a level or a battle.</summary>
public sealed class PlayerSpawnPointActor : Actor
{
    /// <summary>The hero's Euler angles, also when he starts at a save point.</summary>
    public Vector3 spawnDirection;

    /// <summary>
    /// Copies the authored angles and the actor's transform into the component that
    /// SpawnOnLevelStart looks for.
    /// </summary>
    public override void ExpandEntity() => entity.Set(new PlayerSpawnPointComponent(spawnDirection, Transform));
}

/// <summary>Puts the hero into the world when a level has loaded, and again after each revive.</summary>
public sealed class PlayerSpawnSystem : EntitySystem
{
    private const int ReviveHealthFactor = 2;

    /// <summary>
    /// Each of these cameras must be pointed at the new hero after a spawn, because the transform
    /// it followed belonged to the hero who was destroyed.
    /// </summary>
    private static readonly VirtualCameraName[] HeroCameras =
    [
        VirtualCameraName.Game,
        VirtualCameraName.Death,
        VirtualCameraName.GameOver,
        VirtualCameraName.GameStealth,
        VirtualCameraName.Lobby,
        VirtualCameraName.TransitionStart,
        VirtualCameraName.TransitionEnd,
        VirtualCameraName.TransitionRope,
        VirtualCameraName.Wait,
        VirtualCameraName.Chest,
        VirtualCameraName.GamePve,
    ];

    private readonly Filter _levelLoads = Filter.Of<GameInitFlag>();
    private readonly Filter _spawnPoints = Filter.Of<PlayerSpawnPointComponent>();
    private readonly Filter _savePoints = Filter.Of<SavePointComponent>();
    private readonly Filter _revives = Filter.Of<CharacterResurrectFlag>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag, BaseComponent>();
    private readonly Filter _battles = Filter.Of<PveComponent>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    private RoundData Round => _sharedData.roundData;

    /// <summary>
    /// Both spawn routes read the hero here, so a round without hero data stops with an exception
    /// before the old hero is destroyed.
    /// </summary>
    private HeroData Hero => Round.heroData ?? throw new InvalidOperationException("The round has no hero.");

    public override void Run()
    {
        SpawnOnLevelStart();
        SpawnAfterRevive();
    }

    /// <summary>Replaces any hero there is. The new one exists from the next frame on.</summary>
    public void SpawnPlayerInPosition(HeroData heroData, Vector3 position, Vector3 direction, bool resurrect)
    {
        foreach (var player in _heroes)
            player.Actor.SelfDestroy(0);

        // Whatever needs the new entity has to wait for the callback; code placed after this call
        // cannot count on the hero being there.
        heroData.heroPrefabReference.InstantiateAsync(
            position,
            Quaternion.Euler(direction),
            parent: null,
            hero => FinishSpawn(hero.ActorEntity, heroData, resurrect)
        );
    }

    /// <summary>The save point of the last room at or before the given one; an empty record if there is none.</summary>
    public SavePointComponent GetLastSavePoint(int roomIndex)
    {
        // If nothing matches, this default is returned with a null transform, and OpenSavePoint
        // passes that null on so the level's own start point is used.
        SavePointComponent last = default;
        foreach (var holder in _savePoints)
        {
            var savePoint = holder.Get<SavePointComponent>();
            // The strict comparison starts from room 0, so only rooms from 1 up can win, and the
            // first of two save points in one room is kept. With save points in rooms 2, 5 and 8
            // and a given room 6, the result is the one in room 5.
            if (savePoint.roomIndex <= roomIndex && savePoint.roomIndex > last.roomIndex)
                last = savePoint;
        }
        return last;
    }

    public void UpdateCamerasTarget(VirtualCameraName[] cameras, Transform target)
    {
        foreach (var camera in cameras)
            World.Raise(new CameraUpdateTargetFlag(camera, target));
    }

    private void SpawnOnLevelStart()
    {
        // A level without a spawn point places no hero here, even if it has save points, since the
        // direction is read from the spawn point.
        if (_levelLoads.IsEmpty || _spawnPoints.IsEmpty)
            return;

        var start = _spawnPoints.First.Get<PlayerSpawnPointComponent>();
        // Room 1 uses the spawn point. From room 2 on the last save point gives the position, with
        // the spawn point as fallback when there is none.
        var point = Round.roomIndex > 1 ? OpenSavePoint() ?? start.point : start.point;
        SpawnPlayerInPosition(Hero, point.Position, start.spawnDirection, resurrect: false);
    }

    private Transform? OpenSavePoint()
    {
        var savePoint = GetLastSavePoint(Round.roomIndex);
        if (!savePoint.transform.Exists())
            Log.Warn($"Cant find SavePoint for room {Round.roomIndex}");

        // The door is opened while the hero is being placed, and a save point without a door is
        // left as it is.
        savePoint.door?.Open(0);
        return savePoint.transform;
    }

    private void SpawnAfterRevive()
    {
        if (_revives.IsEmpty)
            return;

        // The hero returns at the position carried by the request, with zero angles instead of the
        // spawn point's direction.
        SpawnPlayerInPosition(
            Hero,
            _revives.First.Get<CharacterResurrectFlag>().position,
            Vector3.Zero,
            resurrect: true
        );
        // The request is used up here; if it stayed, the next run would replace the hero once
        // more.
        _revives.First.Delete<CharacterResurrectFlag>();
    }

    private void FinishSpawn(Entity player, HeroData heroData, bool resurrect)
    {
        if (Round.IsBattle)
            TakeBattleRow(player, heroData);
        // This runs on each spawn, revived or not, since the transform is new each time.
        UpdateCamerasTarget(HeroCameras, player.Transform);
        if (resurrect)
            Revive(player);

        // The entity is published before the event is raised, and the revive effects are already
        // set, so whoever handles PlayerSpawnedFlag finds a hero who is ready.
        Engine.Instance.playerEntity = player;
        World.Raise(new PlayerSpawnedFlag(resurrect));
    }

    private void TakeBattleRow(Entity player, HeroData heroData)
    {
        // The row needs both a battle entity and its bar; if either is missing the hero plays on
        // without one.
        if (!_battles.IsEmpty && _battles.First.Get<PveComponent>().pveBar is { } hud)
            hud.AddRow(player, Engine.Instance.textLoader.Get(TextId.You), heroData);
    }

    private void Revive(Entity player)
    {
        if (!Round.IsBattle)
        {
            ref var health = ref player.Get<CharacterHealthComponent>();
            // The maximum is doubled first and the result also becomes the current health: a
            // maximum of 100 gives 200 of 200. Battles skip this and the return of abilities.
            health.currentHealth = health.maxHealth *= ReviveHealthFactor;

            // Applying them records them anew.
            player.Set(new CharacterApplyAbilityFlag { abilities = [.. Round.abilitiesData], isRevived = true });
            // The spread above has already copied the list, so the flag keeps its abilities.
            // Clearing before the copy would hand over an empty array, and not clearing would
            // leave each ability listed twice once they are recorded again.
            Round.abilitiesData.Clear();
        }

        // Protection is given in battles too, unlike the health and abilities above.
        player.Set(new CharacterDamageProtectionTag(_configuration.reviveProtectDuration));
        // Only where fighting is already under way does the hero come back with the fight slot; in
        // other states his weapon is left alone.
        if (Round.gameState is GameState.PVEBattle or GameState.AlarmMode)
            player.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.FightSlot));
    }
}
