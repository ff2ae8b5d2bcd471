/*
 * Holds the words that remote configuration values are tested against. RemoteUtils.Assert compares
 * with ==, so case and spacing count, and a word that differs by one letter gives false, not an
 * error.
 */
namespace Skulker.Game.Services.Remote;

/// <summary>The words that remote values are compared with.</summary>
public static class StringData
{
    public const string REMOTE_INTERPLACE_LEVEL = "level";
    public const string REMOTE_INTERPLACE_ROUND = "round";
    public const string REMOTE_INTERDEBRIEF_BEFORE = "before";
    public const string REMOTE_INTERDEBRIEF_AFTER = "after";
    public const string REMOTE_UPGRADE_RULES_SPECIAL = "special";
    public const string REMOTE_UPGRADE_RULES_COMMON = "common";
    public const string REMOTE_PERKRV_NONE = "none";
    public const string REMOTE_PERKRV_EACH = "each";
    public const string REMOTE_PERKRV_SECOND = "second";
    public const string REMOTE_PERKRV_THIRD = "third";
    public const string REMOTE_PERKRV_FOURTH = "fourth";
    public const string REMOTE_CAMERA_OLD = "old";
    public const string REMOTE_CAMERA_NEW = "new";
    /// <summary>
    /// AreCrystalsInUse is true only while the PveEnter value equals this word: "gem" passes, while
    /// "Gem" or a missing value does not.
    /// </summary>
    public const string REMOTE_PVEENTER_GEM = "gem";
    public const string REMOTE_PVEENTER_AD = "rw";
    public const string REMOTE_PVEENTER_FREE = "free";
}
