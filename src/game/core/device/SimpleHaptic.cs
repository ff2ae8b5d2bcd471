/*
 * Maps a vibration strength to a haptic pattern and plays it only while the saved vibration switch
 * is on.
 */
namespace Skulker.Game.Core.Device;

/// <summary>How hard to vibrate.</summary>
public enum VibrateType
{
    None,
    Soft,
    Medium,
    Heavy,
    Strong,
}

/// <summary>Haptic feedback that obeys the player's vibration switch.</summary>
public static class SimpleHaptic
{
    public static void Vibrate(VibrateType type)
    {
        if (Engine.Instance.saveBox.vibrationOn)
            Haptics.Current.Play(GetHapticType(type));
    }

    /// <summary>
    /// Soft and Medium share one pattern; None and undefined values fall to HapticPattern.None. The
    /// player's switch is not consulted here.
    /// </summary>
    public static HapticPattern GetHapticType(VibrateType type) =>
        type switch
        {
            VibrateType.Soft or VibrateType.Medium => HapticPattern.SoftImpact,
            VibrateType.Heavy => HapticPattern.Success,
            VibrateType.Strong => HapticPattern.Failure,
            _ => HapticPattern.None,
        };
}
