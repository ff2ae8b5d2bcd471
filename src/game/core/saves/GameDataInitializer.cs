/*
 * Loads the save record when the component is created, brings it up to the data version in the
 * game settings, repairs it and writes it back. The steps share the record in saveBox and change
 * it in memory, so their changes reach the store together with the final write. Migration comes
 * before the repair, because a new player's slots, elements and perks must be filled in before
 * they are checked.
 */
namespace Skulker.Game.Core.Saves;

/// <summary>Brings the stored save record up to date. It is created before anything else loads the record.</summary>
public sealed class GameDataInitializer : Component
{
    // The perks that the base grants, with the number of upgrades that earns each.
    private static readonly (int Upgrades, PerkName Perk)[] BasePerks =
    [
        (15, PerkName.TreasureHunter),
        (12, PerkName.Looter),
        (6, PerkName.Money),
    ];

    public required GeneratorData generatorData;
    public required GameInitData gameInitData;
    public required LevelManager levelManager;

    /// <summary>The record being migrated.</summary>
    public SaveBox saveBox = new();

    protected override void OnCreate()
    {
        saveBox = SaveBoxLoader.Load();
        SentFirstStartEvent();
        ValidateSaveBoxData();
        UpdateTotalLevels();
        new SaveRepair(saveBox, generatorData, gameInitData).Run();
        SaveBoxLoader.Write(saveBox);
    }

    /// <summary>A place for overrides of the record while debugging; there are none.</summary>
    public void UpdateDebugSettings() { }

    private void SentFirstStartEvent()
    {
        if (saveBox.firstStart)
            return;

        Log.Info("SentFirstStartEvent");
        StatsWrapper.Track(TrackId.GameStarted);
        saveBox.firstStart = true;
    }

    private void ValidateSaveBoxData()
    {
        var current = gameInitData.gameVersion;
        if (saveBox.gameVersion == current)
            return;

        Log.Info(
            $"ValidateSaveBoxData saveBox.gameVersion = {saveBox.gameVersion} gameInitData.gameVersion = {current}"
        );
        // The stored version's own step runs too: for version 0 it is what sets a new player up.
        for (var version = Math.Max(saveBox.gameVersion, 0); version <= current; version++)
            UpgradeSaveBoxDataToVersion(version);
        // A record from a newer version skips the loop and is only stamped with the current
        // number. One stored at 9 with 10 current runs steps 9 and 10.
        saveBox.gameVersion = current;
    }

    private void UpgradeSaveBoxDataToVersion(int version)
    {
        switch (version)
        {
            case 0:
                SetUpNewPlayer();
                break;
            case 3:
                saveBox.unlockedPerks = StartingPerks();
                break;
            // Once the count is filled here, UpdateTotalLevels finds it equal and returns early,
            // so displayLevelIndex is not capped on that start.
            case 9 when saveBox.totalLevels == 0:
                saveBox.totalLevels = levelManager.TotalLevels;
                break;
            case 10:
                GrantSantaHat();
                RebuildPerksFromBase();
                break;
        }
    }

    private void SetUpNewPlayer()
    {
        saveBox.generatorSlotsCount = gameInitData.slotsCountOnStart;
        saveBox.unlockedElements = [.. gameInitData.startingElements.Select(element => (int)element)];
        saveBox.unlockedPerks = StartingPerks();
        DrawElements();
        saveBox.nextElementToUnlock = generatorData.GetNextElementToUnlock(saveBox.unlockedElements);
    }

    private void GrantSantaHat()
    {
        if (!saveBox.unlockedElements.Contains((int)ElementsNames.SantaHat))
            saveBox.unlockedElements = [.. saveBox.unlockedElements, (int)ElementsNames.SantaHat];
        DrawElements();
    }

    /// <summary>
    /// Replaces the whole list: with 12 upgrades the player gets Looter and Money, but not
    /// TreasureHunter, plus the starting perks. A perk both earned and given at the start is listed
    /// twice until SaveRepair's union drops the repeat.
    /// </summary>
    private void RebuildPerksFromBase()
    {
        var upgrades = BaseStorage.Get(saveBox.currentBase).GetUpgradeCount();
        var earned = BasePerks.Where(reward => upgrades >= reward.Upgrades).Select(reward => (int)reward.Perk);
        saveBox.unlockedPerks = [.. earned, .. StartingPerks()];
    }

    private void DrawElements() =>
        saveBox.currentElements = generatorData.GetRandomItems(
            saveBox.unlockedElements,
            gameInitData.slotsCountOnStart
        );

    private int[] StartingPerks() => [.. gameInitData.startingPerks.Select(perk => (int)perk)];

    /// <summary>
    /// Caps the shown level only when the number of levels has changed: with a new total of 50, a
    /// shown 60 becomes 50 and a shown 40 stays. While the total is unchanged, the shown level may
    /// run past it.
    /// </summary>
    private void UpdateTotalLevels()
    {
        var total = levelManager.TotalLevels;
        if (saveBox.totalLevels == total)
            return;

        saveBox.displayLevelIndex = Math.Min(saveBox.displayLevelIndex, total);
        saveBox.totalLevels = total;
    }
}
