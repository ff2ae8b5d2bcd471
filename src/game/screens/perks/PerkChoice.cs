namespace Skulker.Game.Screens.Perks;

/// <summary>How a picker interrupts play, and how play goes on afterwards.</summary>
internal static class PerkChoice
{
    /// <summary>Opens the wheel or the reels, as the remote configuration says.</summary>
    /// <param name="place">Where the choice is made.</param>
    /// <param name="onlyUnlockedPerks">For the wheel; the reels never offer a locked perk.</param>
    /// <param name="then">Runs once the perks are handed over.</param>
    public static void Offer(PerkPlace place, bool onlyUnlockedPerks, Action then)
    {
        if (RemoteConfig.GetConfigAsInt(AbTestId.NewPerkView) == 1)
            Menu.Screen<SpinController>().SetPerkPlace(place, onlyUnlockedPerks).SetActionOnHide(then).Show();
        else
            Menu.Screen<HorizontalAbilitiesController>().SetPerkPlace(place).SetActionOnHide(then).Show();
    }

    public static void Begin()
    {
        Menu.Screen<LobbyController>().Hide();
        Menu.Screen<TouchStickController>().SetEnable(false).SetVisible(false).Hide();
    }

    /// <summary>Hands the perks over, even if there are none, and gives the stick back.</summary>
    public static void Finish(List<PerkName> perks, Action? then)
    {
        Engine.World.Raise(new ApplyPerkFlag([.. perks]));
        Menu.Screen<TouchStickController>().SetEnable(true).SetVisible(true).Show();
        then?.Invoke();
    }

    public static void PlaySound(AssetRef<AudioClip> sound)
    {
        if (!sound.IsEmpty)
            Engine.Instance.soundManager.PlayAudioClip(sound);
    }
}
