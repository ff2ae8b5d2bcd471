/*
 * Adds the views of this group to the content set and has three rating components put into the
 * main scene. Register hands over the templates, which the view classes hold in static fields.
 */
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
        // Passed as a method and not called here: it needs the main scene, which the content set
        // supplies.
        content.AddToMainScene(AddRaters);
    }

    private static void AddRaters(SceneObject mainScene)
    {
        var raters = mainScene.AddChild("Raters");
        raters.Add<AppraterScript>();
        raters.Add<GameRater>();
        raters.Add<AndroidRateUs>();
    }
}
