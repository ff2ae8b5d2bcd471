namespace Skulker.Game.Services.Remote;

/// <summary>The questions most often asked of the remote configuration.</summary>
public static class RemoteUtils
{
    /// <summary>Crystals buy nothing but battles, so they are dropped and shown only while battles cost them.</summary>
    public static bool AreCrystalsInUse => Assert(AbTestId.PveEnter, StringData.REMOTE_PVEENTER_GEM);

    /// <summary>Whether the key's value is exactly this word.</summary>
    public static bool Assert(AbTestId key, string value) => RemoteConfig.GetConfig(key) == value;

    /// <summary>The key's value as a whole number, or the fallback when it is not one.</summary>
    public static int GetInt(AbTestId key, int fallback = -1) =>
        RemoteConfig.TryParse(RemoteConfig.GetConfig(key), out var number) ? number : fallback;

    /// <summary>Lets the remote configuration say whether characters have eyes.</summary>
    public static void CheckEyeIOS() =>
        Engine.GetSettings<GameConfiguration>()?.useEyeForCharacters = Assert(AbTestId.ShowEysIOS, "1");
}
