namespace Skulker.Game.Services.Ads;

/// <summary>Where an ad is shown. Names that begin with Inter are interstitials, with Reward rewarded videos.</summary>
public enum AdPlacement
{
    InterLevelRestartLobby,
    InterDebrief,
    InterBetweenLevels,
    InterBetweenRound,
    InterRoundRestartDeath,
    RewardLobbyReroll,
    RewardLobbyEpic,
    RewardDebriefMulti,
    RewardRessurection,
    RewardDebriefUnlock,
    RewardGeneratorEpic,
    RewardPerksReroll,
    RewardPerkUnlock,
    RewardBaseUpgrade,
    RewardBossViewMoney,
    RewardBossViewBossOpen,
    RewardUnlockAbility,
    RewardUnlockSkin,
    InterRestartGame,
    RewardPetUpgrade,
    RewardUnlockPetSkin,
    RewardUnlockSmile,
    RewardRevivePvePlayer,
    RewardSpinPerk,
    RewardExtraLootBox,
    RewardEnterPveMode,
}

/// <summary>Where an interstitial opened, as analytics hears it.</summary>
public enum InterstitialPlace
{
    Level_restart_lobby,
    Between_rounds,
    Between_levels,
    Round_restart_death,
    Game_restart,
    BeforeWaveStart,
    AfterWaveStart,
}
