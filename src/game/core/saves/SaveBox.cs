namespace Skulker.Game.Core.Saves;

/// <summary>
/// The player's saved progress and settings. There is no shared copy: load one, change it and write it back at once.
/// </summary>
public sealed class SaveBox
{
    /// <summary>Data version of this record; the start-up migration raises it.</summary>
    [PlayerPrefs("gameVersion")]
    public int gameVersion;

    /// <summary>Index in the level preset of the story level to play next.</summary>
    [PlayerPrefs("levelIndex")]
    public int levelIndex;

    /// <summary>The room the player died in, from whose save point the level resumes; 0 from the start.</summary>
    [PlayerPrefs("roomIndex")]
    public int roomIndex;

    /// <summary>The level number shown to the player. From the level count on, levels are picked at random.</summary>
    [PlayerPrefs("displayLevelIndex")]
    public int displayLevelIndex = 1;

    /// <summary>The number of story levels seen at the last start.</summary>
    [PlayerPrefs("totalLevels")]
    public int totalLevels;

    /// <summary>The soft currency.</summary>
    [PlayerPrefs("coins")]
    public int coins;

    /// <summary>The hard currency.</summary>
    [PlayerPrefs("crystals")]
    public int crystals;

    /// <summary>The elements on offer in the generator, in slot order.</summary>
    [PlayerPrefs("currentElements")]
    public int[] currentElements = [];

    /// <summary>The sound switch of the settings screen.</summary>
    [PlayerPrefs("soundOn")]
    public bool soundOn = true;

    /// <summary>The vibration switch of the settings screen.</summary>
    [PlayerPrefs("vibrationOn")]
    public bool vibrationOn = true;

    /// <summary>The first-start analytics event has been sent.</summary>
    [PlayerPrefs("firstStart")]
    public bool firstStart;

    /// <summary>The number of element slots in the generator.</summary>
    [PlayerPrefs("generatorSlotsCount")]
    public int generatorSlotsCount;

    /// <summary>The elements the player owns, in the order they were gained.</summary>
    [PlayerPrefs("unlockedElements")]
    public int[] unlockedElements = [];

    /// <summary>The element whose unlock progress is being collected; 0 when none is left.</summary>
    [PlayerPrefs("nextElementToUnlock")]
    public int nextElementToUnlock = -1;

    /// <summary>Progress collected toward the next element.</summary>
    [PlayerPrefs("currentUnlockProgress")]
    public int currentUnlockProgress;

    /// <summary>Owned elements that have never been merged.</summary>
    [PlayerPrefs("unusedElements")]
    public int[] unusedElements = [];

    /// <summary>The stars given in the rate-us screen.</summary>
    [PlayerPrefs("rate")]
    public int rate;

    /// <summary>The rate-us screen has been shown, and is never offered again.</summary>
    [PlayerPrefs("rateUsShown")]
    public bool rateUsShown;

    /// <summary>The main-menu tutorial is done.</summary>
    [PlayerPrefs("tutorialComplete")]
    public bool tutorialComplete;

    /// <summary>Graphics quality chosen in the developer console.</summary>
    [PlayerPrefs("qualityLevel")]
    public int qualityLevel;

    /// <summary>Anti-aliasing mode chosen in the developer console.</summary>
    [PlayerPrefs("antiAliasing")]
    public int antiAliasing;

    /// <summary>Post-processing switch chosen in the developer console.</summary>
    [PlayerPrefs("postProcessing")]
    public bool postProcessing;

    /// <summary>Anti-aliasing quality chosen in the developer console.</summary>
    [PlayerPrefs("antiAliasingQuality")]
    public int antiAliasingQuality;

    /// <summary>The perks the player owns.</summary>
    [PlayerPrefs("unlockedPerks")]
    public int[] unlockedPerks = [];

    /// <summary>The base whose buildings the player upgrades.</summary>
    [PlayerPrefs("currentBase")]
    public BaseType currentBase = BaseType.TowerHQ;

    /// <summary>The base has been visited once.</summary>
    [PlayerPrefs("upgradeBaseShown")]
    public bool upgradeBaseShown;

    /// <summary>The hero-collection tutorial is done.</summary>
    [PlayerPrefs("collectionShown")]
    public bool collectionShown;

    /// <summary>Unused; kept because stored records hold it.</summary>
    [PlayerPrefs("heroViewShown")]
    public bool heroViewShown;

    /// <summary>The battle hero picker has been opened once.</summary>
    [PlayerPrefs("pveClicked")]
    public bool pveClicked;

    /// <summary>One entry per battle emoji; 1 means unlocked.</summary>
    [PlayerPrefs("smiles")]
    public int[] smiles = [0, 0, 1, 1, 0, 0, 0, 1, 0, 0];

    /// <summary>Interstitial ads opened so far.</summary>
    [PlayerPrefs("viewedInters")]
    public int viewedInters;

    /// <summary>Rewarded ads opened so far.</summary>
    [PlayerPrefs("viewedRewards")]
    public int viewedRewards;

    /// <summary>The good-user analytics event has been sent.</summary>
    [PlayerPrefs("isGoodUserSent")]
    public bool isGoodUserSent;

    /// <summary>The number of launches.</summary>
    [PlayerPrefs("runNumber")]
    public int runNumber;

    /// <summary>The battle tutorial is done.</summary>
    [PlayerPrefs("isPveTutorialCompleted")]
    public bool isPveTutorialCompleted;

    /// <summary>The next hero upgrade costs coins even where an ad would pay for it.</summary>
    [PlayerPrefs("isNextHeroUpgradeForMoney")]
    public bool isNextHeroUpgradeForMoney;

    /// <summary>The next pet upgrade costs coins even where an ad would pay for it.</summary>
    [PlayerPrefs("isNextPetUpgradeForMoney")]
    public bool isNextPetUpgradeForMoney;

    /// <summary>Set together with the hero and pet switches; the base screen does not read it.</summary>
    [PlayerPrefs("isNextBaseUpgradeForMoney")]
    public bool isNextBaseUpgradeForMoney;

    /// <summary>The nickname entered in the settings.</summary>
    [PlayerPrefs("playerNickName")]
    public string playerNickName = "";

    /// <summary>The next battle entry is the first, and free.</summary>
    [PlayerPrefs("isFirstSiegeGame")]
    public bool isFirstSiegeGame = true;

    /// <summary>The language last chosen in the developer console.</summary>
    [PlayerPrefs("language")]
    public string language = "";

    /// <summary>Sessions started, counted by the notification service.</summary>
    [PlayerPrefs("sessionsCount")]
    public int sessionsCount;

    /// <summary>Local date and time of the first session.</summary>
    [PlayerPrefs("dateOfFirstLaunch")]
    public string dateOfFirstLaunch = "";

    /// <summary>Notes that the player has played since his last upgrades, so that the next ones cost coins.</summary>
    public void MakeNextUpgradesCostCoins() =>
        isNextHeroUpgradeForMoney = isNextPetUpgradeForMoney = isNextBaseUpgradeForMoney = true;
}
