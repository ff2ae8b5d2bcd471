/*
 * Edits the player's saved progress, and the perks, pets, elements and base data, from the
 * console. Where a command has FillDefaults, that copies present values into its variables, and
 * Execute later writes the variables back, so a value left alone is kept. The other commands act
 * on their switches or simply at once. Changes go through SaveBoxLoader, BaseStorage or the
 * settings objects, while ResetCheat clears the preferences beneath.
 */
using Skulker.Platform.Developer;

namespace Skulker.Game.Core.Developer;

// The console commands that edit the player's progress.

public sealed class CoinsCheat() : ConsoleCommand("Cheats/Coins")
{
    [Variable]
    private int _coins;

    [Variable]
    private int _crystals;

    public override void FillDefaults()
    {
        var save = SaveBoxLoader.Load();
        (_coins, _crystals) = (save.coins, save.crystals);
    }

    public override void Execute()
    {
        // Both amounts are written even if only one was edited. The screens are given the same
        // values directly, apart from the save.
        SaveBoxLoader.Edit(save => (save.coins, save.crystals) = (_coins, _crystals));
        Menu.Screen<MenuController>().SetCoins(_coins).SetCrystals(_crystals);
        Menu.Screen<InGameController>().SetCashValue(_coins, true).SetCrystalsValue(_crystals, true);
    }
}

/// <summary>Takes effect when the next level loads.</summary>
public sealed class LevelCheat() : ConsoleCommand("Cheats/Level")
{
    /// <summary>Counted from 1.</summary>
    [Variable]
    private int _levelIndex;

    [Variable]
    private int _roomIndex;

    public override void FillDefaults()
    {
        var save = SaveBoxLoader.Load();
        (_levelIndex, _roomIndex) = (save.levelIndex + 1, save.roomIndex);
    }

    public override void Execute()
    {
        var save = SaveBoxLoader.Load();
        // LoadStoryLevel loads levelIndex only while displayLevelIndex is below the number of
        // levels. With ten levels, entering 10 stores 9 and 9 and loads the last one; entering 11
        // stores 10 and 10, which leads to a random replay level.
        save.levelIndex = _levelIndex - 1;
        // Never below 1: entering 1 stores level index 0 with display index 1.
        save.displayLevelIndex = Math.Max(save.levelIndex, 1);
        // The room survives the next load only if the level loaded is the one stored here;
        // otherwise LoadStoryLevel sets it back to 0.
        save.roomIndex = _roomIndex;
        SaveBoxLoader.Write(save);
        Log.Info(
            $"LevelCheat Execute levelIndex = {save.levelIndex} displayLevelIndex = {save.displayLevelIndex} "
                + $"saveData.roomIndex = {save.roomIndex}"
        );
    }
}

public sealed class ElementsCheat() : ConsoleCommand("Cheats/UnlockElements")
{
    public override void Execute() => Engine.RequireSettings<GeneratorData>().UnlockAllElements();
}

public sealed class PerksCheat() : ConsoleCommand("Cheats/UnlockPerks")
{
    public override void Execute() => Engine.RequireSettings<PerksData>().UnlockAllPerks();
}

public sealed class PetsCheat() : ConsoleCommand("Cheats/Pets")
{
    [Variable]
    private bool _unlockAllPets = false;

    [Variable]
    private bool _clearUnlockedPets = false;

    [Variable]
    private int _activePetId;

    /// <summary>Below 1, the pet keeps its level.</summary>
    [Variable]
    private int _activePetLevel = 0;

    private static PetsLibrary Pets => Engine.RequireSettings<PetsLibrary>();

    /// <summary>
    /// Execute sets the active pet on every run, so the present one is offered here to be kept; 0
    /// stands for none.
    /// </summary>
    public override void FillDefaults() => _activePetId = Pets.GetActivePetData()?.petId ?? 0;

    public override void Execute()
    {
        // The order matters: with both switches on, the clearing comes last. The pet is made
        // active before the level is set, so that the level goes to the chosen pet.
        if (_unlockAllPets)
            Pets.UnlockAllPets();
        if (_clearUnlockedPets)
            Pets.ClearUnlockedPets();
        Pets.SetActivePet(_activePetId);
        if (_activePetLevel >= 1)
            Pets.SetActivePetLevel(_activePetLevel);
        Pets.ShowPetInfo();
    }
}

public sealed class ClearBaseUpgrade() : ConsoleCommand("Cheats/Clear BaseUpgrade")
{
    [Variable]
    public BaseType clearType;

    /// <summary>Whether the base's tutorial is to run again.</summary>
    [Variable]
    public bool clearViewShown;

    public override void Execute()
    {
        if (clearViewShown)
            SaveBoxLoader.Edit(save => save.upgradeBaseShown = false);

        // The data is fetched by base type, cleared in memory and written back, so bases of other
        // types are left alone.
        var data = BaseStorage.Get(clearType);
        data.Clear();
        BaseStorage.Write(data);
    }
}

public sealed class ClearSiegeTutorial() : ConsoleCommand("Cheats/Clear siege tutorial")
{
    public override void Execute() => SaveBoxLoader.Edit(save => save.isPveTutorialCompleted = false);
}

/// <summary>Shows, and can reset, what makes a player count as a good user.</summary>
public sealed class GoodUserInfo() : ConsoleCommand("Cheats/GoodUserInfo")
{
    [Variable]
    public bool isReset;

    public override void Execute()
    {
        var save = SaveBoxLoader.Load();
        // The reset comes before the report, so the line logged below already shows the zeros.
        if (isReset)
        {
            save.runNumber = save.viewedInters = save.viewedRewards = 0;
            save.isGoodUserSent = false;
            SaveBoxLoader.Write(save);
        }

        // The run number must be exactly 1. Five inters and three rewards pass, five and two do
        // not, and after a reset the answer is false.
        var isGoodUser = save is { runNumber: 1, viewedInters: >= 5, viewedRewards: > 2 };
        Log.Info(
            $"RunNumber: {save.runNumber}; ViewedInters: {save.viewedInters}; ViewedReward: {save.viewedRewards}; "
                + $"GoodUserSent: {save.isGoodUserSent}; GoodUser: {isGoodUser}"
        );
    }
}

/// <summary>Forgets everything. What is in memory stays until the next start.</summary>
public sealed class ResetCheat() : ConsoleCommand("Cheats/Clear Player Prefs")
{
    public override void Execute()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
    }
}
