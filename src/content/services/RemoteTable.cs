namespace Skulker.Content.Services;

/// <summary>The remote values that the game ships with. <see cref="AbTestId"/> says what each one does.</summary>
public static class RemoteTable
{
    public static RemoteConfig.ConfigItem[] Create() =>
        [
            // Ads stay out of the first levels, and at least five minutes apart after that.
            Value(AbTestId.InterShow, "1"),
            Value(AbTestId.InterPlace, StringData.REMOTE_INTERPLACE_LEVEL),
            Value(AbTestId.InterDebrief, StringData.REMOTE_INTERDEBRIEF_AFTER),
            Value(AbTestId.InterRound, "4"),
            Value(AbTestId.InterTimer, "300"),
            Value(AbTestId.InterSiege, "0"),
            Value(AbTestId.InterSiegePl, StringData.REMOTE_INTERDEBRIEF_AFTER),
            Value(AbTestId.BannerShow, "0"),
            // Perks come from the first level on, and cost nothing.
            Value(AbTestId.PerksShow, "1"),
            Value(AbTestId.PerksLevel, "1"),
            Value(AbTestId.PerksEnd, "1"),
            Value(AbTestId.PerksRV, StringData.REMOTE_PERKRV_NONE),
            Value(AbTestId.NewPerkView, "1"),
            // Something new opens with each of the first levels.
            Value(AbTestId.HQ_Unlock, "2"),
            Value(AbTestId.Collection, "3"),
            Value(AbTestId.PVE_Unlock, "4"),
            Value(AbTestId.RatePopUp, "5"),
            Value(AbTestId.Tutorial, "1"),
            // Rules and looks.
            Value(AbTestId.PveEnter, "gem"),
            Value(AbTestId.UpgradeRules, StringData.REMOTE_UPGRADE_RULES_SPECIAL),
            Value(AbTestId.HpBarVisible, "0"),
            Value(AbTestId.Camera, StringData.REMOTE_CAMERA_NEW),
            Value(AbTestId.LevelSeq, "default"),
            Value(AbTestId.ShowEysIOS, "0"),
            Value(AbTestId.AppTracking, "0"),
            Value(AbTestId.Fake_RateMe, "0"),
        ];

    private static RemoteConfig.ConfigItem Value(AbTestId key, string value) =>
        new()
        {
            kind = RemoteConfig.Kind.Config,
            name = key.ToString(),
            defaultValue = value,
        };
}
