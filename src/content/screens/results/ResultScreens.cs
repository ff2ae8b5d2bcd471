using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Results;

/// <summary>The screens that end a level, and the popups of the settings.</summary>
public static class ResultScreens
{
    public static void Register(ContentSet content)
    {
        content.AddView(RewardViews.Minigame);
        content.AddView(RewardViews.Coins);
        content.AddView(UnlockViews.Unlock);
        content.AddView(GameOverViews.GameOver);
        content.AddView(GameOverViews.Fail);
        content.AddView(EarlierRewardViews.Debriefing);
        content.AddView(EarlierRewardViews.LevelMap);
        content.AddView(BiomeViews.Strip);
        content.AddView(SettingsViews.Settings);
        content.AddView(SettingsViews.Prompt);
        content.AddView(RatingViews.RateUs);
        content.AddToMainScene(AddRaters);
    }

    /// <summary>A dimmer for views that fade theirs in only half way; what lies on it brings it to full depth.</summary>
    internal static UiSprite DeepDimmer(this Widget root)
    {
        var dimmer = root.Dimmer();
        dimmer.Sprite("white").Fill().Graded(Color.Hex(0x2a1c78), UiColors.Night);
        dimmer.Sprite("white").Fill().Graded(UiColors.Night, Color.Hex(0x0f0b26));
        return dimmer;
    }

    /// <summary>Gives a label a text that has no <see cref="TextId"/>.</summary>
    internal static void Keyed(this UiLabel label, string key) => label.Text = Engine.Instance.textLoader.GetByKey(key);

    private static void AddRaters(SceneObject mainScene)
    {
        var raters = mainScene.AddChild("Raters");
        raters.Add<AppraterScript>();
        raters.Add<GameRater>();
        raters.Add<AndroidRateUs>();
    }
}
