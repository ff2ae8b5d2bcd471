namespace Skulker.Game.Core.Configuration;

/// <summary>The build label shown in the settings.</summary>
public sealed class BuildVersion : SettingsAsset
{
    public string value = "0";
}
