namespace Skulker.Game.Services.Remote;

/// <summary>The keys of the remote configuration. A key is looked up by its name.</summary>
public enum AbTestId
{
    /// <summary>No key.</summary>
    None,

    /// <summary>"1" allows interstitials.</summary>
    InterShow,

    /// <summary>"1" shows the banner.</summary>
    BannerShow,

    /// <summary>Interstitials come at the end of a "level" or of a "round" (a room).</summary>
    InterPlace,

    /// <summary>Least seconds between interstitials; 0 or less for no limit.</summary>
    InterTimer,

    /// <summary>Interstitials come "before" or "after" the reward screen or the next room's start.</summary>
    InterDebrief,

    /// <summary>First level number with interstitials.</summary>
    InterRound,

    /// <summary>"1" draws characters with eyes.</summary>
    ShowEysIOS,

    /// <summary>Reserved.</summary>
    AppTracking,

    /// <summary>First level number at which the player is asked for a rating.</summary>
    RatePopUp,

    /// <summary>Level number that unlocks the base tab.</summary>
    HQ_Unlock,

    /// <summary>How often a perk costs an ad: "none", "each", "second", "third" or "fourth".</summary>
    PerksRV,

    /// <summary>First level number with a perk choice.</summary>
    PerksLevel,

    /// <summary>"1" offers a perk at a level's last exit.</summary>
    PerksEnd,

    /// <summary>"1" offers perks at all.</summary>
    PerksShow,

    /// <summary>Picks the "old" or the "new" cameras.</summary>
    Camera,

    /// <summary>Level number that unlocks the collection tab.</summary>
    Collection,

    /// <summary>Reserved.</summary>
    Fake_RateMe,

    /// <summary>Level order "a" or "b"; anything else is the default order.</summary>
    LevelSeq,

    /// <summary>"0" unlocks tabs without their tutorials.</summary>
    Tutorial,

    /// <summary>Level number that unlocks the battle tab.</summary>
    PVE_Unlock,

    /// <summary>1 puts the perk wheel in place of the reels after a chest and in battle.</summary>
    NewPerkView,

    /// <summary>0 hides health bars while they are full.</summary>
    HpBarVisible,

    /// <summary>What a battle costs: "gem", "rw" (an ad) or "free".</summary>
    PveEnter,

    /// <summary>Hero and pet upgrades follow the "special" or the "common" rules.</summary>
    UpgradeRules,

    /// <summary>A battle shows an interstitial every so many waves; 0 never, -1 every wave.</summary>
    InterSiege,

    /// <summary>A battle's interstitial comes "before" or "after" the wave's perk choice.</summary>
    InterSiegePl,
}
