/*
 * Leads a battle from the loading of its arena to the win, keeping its state in the PveComponent
 * of the battle entity. Run reacts to flags: the arena load resets that state, the room start
 * begins the first countdown, and each kill brings a recount of enemies. SpawnNextWave raises
 * PveSpawnWaveFlag, which WaveSpawnerSystem answers. When no enemy is left or on the way,
 * WaveEndHandler declares the win or opens the break, unless a fallen hero makes it wait for
 * CharacterRessurectedHandler.
 */
namespace Skulker.Game.Ai.Battles;

/// <summary>The referee of a battle: it sends the waves, counts their enemies and declares the win.</summary>
public sealed partial class PveSystem : EntitySystem
{
    private readonly Filter _kills = Filter.Of<LevelEnemyKilledFlag>();
    private readonly Filter _enemies = Filter.Of<CharacterEnemyTag, CharacterRoomComponent>();
    private readonly Filter _roomStarts = Filter.Of<LevelRoomStartedFlag>();
    private readonly Filter _battles = Filter.Of<PveComponent>();
    private readonly Filter _arenaLoads = Filter.Of<GameInitFlag>();
    private readonly Filter _gameEnds = Filter.Of<GameFinishedFlag>();
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag>();
    private readonly Filter _heroDeaths = Filter.Of<CharacterTryResurrectFlag>();
    private readonly Filter _spentRevives = Filter.Of<CharacterResurrectedTag>();

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly PveSettings _pveSettings = null!;

    /// <summary>The wave strip, an entry for each wave; empty when the arena's location has none.</summary>
    private BiomeProgressItem.ItemKind[] _items = [];

    private static InGamePveController Hud => Menu.Screen<InGamePveController>();

    private static BiomeProgressBarController Strip => Menu.Screen<BiomeProgressBarController>();
    private static UniversalProgressBarController PowerBars => Menu.Screen<UniversalProgressBarController>();

    /// <summary>The power-attack bars show for the whole battle, not only during its waves.</summary>
    private static bool ArePowerBarsLasting => RemoteConfig.GetConfigAsInt(AbTestId.HpBarVisible) != 0;

    /// <summary>
    /// A reference into the component, so assignments through it change the entity itself. It needs
    /// a battle to exist: check IsFighting or _battles first.
    /// </summary>
    private ref PveComponent Battle => ref _battles.First.Get<PveComponent>();

    private bool IsFighting => !_battles.IsEmpty && _sharedData.IsIn(GameState.PVEBattle);

    public override void Run()
    {
        // Kills are judged before a finished game destroys the battle. The last handler runs
        // without a battle too and relies on IsFighting before it touches Battle.
        if (!_battles.IsEmpty)
            Referee();
        if (!_gameEnds.IsEmpty)
            DestroyEntity();
        CharacterRessurectedHandler();
    }

    private void Referee()
    {
        // Comes before the room start, so that if both flags arrive in one pass the state is reset
        // before the first countdown reads it.
        if (!_arenaLoads.IsEmpty)
        {
            PrepareWaveProgress();
            PreparePveBar();
        }
        if (!_roomStarts.IsEmpty)
            SpawnFirstWave();
        foreach (var kill in _kills)
            ProcessEnemyKill(kill);
    }

    private void PrepareWaveProgress()
    {
        var locations = Engine.RequireSettings<LocationsData>();
        var icons = locations.GetPveLocationSpriteNames(_sharedData.ActiveLocation);
        _items = locations.GetPveCurrentLocationLevels(_sharedData.ActiveLocation, currentLevel: 0);
        if (_items.Length == 0)
            return;

        Strip.UpdateBiomeIcons(icons);
        Strip.BindData(_items, 0);
    }

    private void PreparePveBar()
    {
        // Replacing the whole component also clears pendingSpawns and both wave flags. The index
        // starts at -1 because SpawnNextWave raises it before use, making the first wave 0.
        Battle = new PveComponent { currentWaveIndex = -1, pveBar = Hud };
        Hud.ReleaseAllBars().ShowWaveNumber(false);
        if (ArePowerBarsLasting)
            PowerBars.Show();
    }

    private void SpawnFirstWave()
    {
        Hud.ShowExitButton(false).Show();
        UpdateEnemiesCount();
        StartCooldown();
    }

    private void SpawnNextWave()
    {
        Hud.Show();
        if (!ArePowerBarsLasting)
            PowerBars.Show();
        Battle.waveInProgress = true;
        // Must be raised before PveSpawnWaveFlag is handled, as WaveSpawnerSystem reads it to
        // choose the wave.
        Battle.currentWaveIndex++;
        Hud.ShowExitButton(true);
        _battles.First.Set<PveSpawnWaveFlag>();
        if (_items.Length > 0)
            Strip.Hide();
    }

    /// <summary>
    /// Counts afresh instead of subtracting, so repeated calls cannot drift. Enemies still on their
    /// way are not included; pendingSpawns covers them.
    /// </summary>
    private void UpdateEnemiesCount()
    {
        var round = _sharedData.roundData;
        round.enemiesLeft = 0;
        foreach (var enemy in _enemies)
            if (enemy.Get<CharacterRoomComponent>().value == round.roomIndex)
                round.enemiesLeft++;
    }

    private void ProcessEnemyKill(Entity kill)
    {
        // Always taken: left in place, it would make the story's counter declare the room cleared.
        kill.Delete<LevelEnemyKilledFlag>();
        UpdateEnemiesCount();
        // With 0 enemies present and 2 pending, the sum is 2 and the wave goes on. Testing
        // waveInProgress keeps a second kill flag in the same pass from ending the wave twice.
        if (!IsFighting || !Battle.waveInProgress || _sharedData.roundData.enemiesLeft + Battle.pendingSpawns > 0)
            return;

        if (!ArePowerBarsLasting)
            PowerBars.Hide();
        Battle.waveInProgress = false;
        // While a hero's death is being dealt with, the end of the wave is only noted;
        // CharacterRessurectedHandler picks it up.
        if (_heroDeaths.IsEmpty)
            WaveEndHandler();
        else
            Battle.isWaveEndStalled = true;
    }

    private void WaveEndHandler()
    {
        // The index counts from 0: with 5 waves, index 4 is the last, as 4 + 1 equals 5.
        if (Battle.currentWaveIndex + 1 == _pveSettings.waveSettings.Length)
        {
            Hud.ReleaseAllBars().ShowWaveNumber(false).Hide();
            LevelCompleted();
            return;
        }

        _battles.First.Set<PveWaveCompetedFlag>();
        ShowText(Engine.Instance.textLoader.Get(TextId.WaveCompleted), TextFontSize, _pveSettings.perkScreenDelay);
        // Uses the same delay as the text above, so the label goes as the perk step begins.
        Later(_pveSettings.perkScreenDelay, OfferPerks);
    }

    private static void LevelCompleted()
    {
        // The bots may win while the fallen hero is being offered his revive.
        Menu.Screen<GameOverController>().Dismiss();
        GameCycleUtility.WinOnTheSpot(GameState.PVEBattleCompleted);
    }

    /// <summary>Every death in a battle offers a revive, so none counts as spent.</summary>
    private void CharacterRessurectedHandler()
    {
        foreach (var revive in _spentRevives)
            revive.Delete<CharacterResurrectedTag>();
        if (!IsFighting || !Battle.isWaveEndStalled || _heroes.IsEmpty)
            return;

        // Cleared first, so the stalled end is resumed once and not on every Run.
        Battle.isWaveEndStalled = false;
        WaveEndHandler();
    }

    private void DestroyEntity()
    {
        foreach (var battle in _battles)
        {
            // Besides making IsFighting false, this turns all steps still waiting in InThisBattle
            // into no-ops.
            battle.Destroy();
            HideBanners();
        }
    }

    private void Later(float delay, Action step) => HxDelayed.Call(delay, InThisBattle(step));

    /// <summary>A step that is dropped when the player has left the battle before its turn.</summary>
    private Action InThisBattle(Action step)
    {
        // Taken when the step is scheduled, not when it runs, so a step left from one battle
        // cannot act on the next. A battle must exist at the time of the call.
        var battle = _battles.First;
        return () =>
        {
            if (battle.IsAlive)
                step();
        };
    }
}
