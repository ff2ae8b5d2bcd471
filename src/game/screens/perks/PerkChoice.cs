namespace Skulker.Game.Screens.Perks;

/// <summary>How a picker interrupts play, and how play goes on afterwards.</summary>
internal static class PerkChoice
{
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
