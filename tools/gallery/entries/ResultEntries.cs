/*
 * Photographs the screens that end or interrupt a level, over the furnished office. Each entry
 * prepares a screen through its controller, opens it, and waits long enough for its animation to
 * reach the wanted moment. Follow-up states come from tapping the screen's own buttons or from
 * changing it while it is open, so the steps within an entry cannot be reordered.
 * EarlierResultsEntry also creates two views directly, under the root of a controller's screen.
 */
using Skulker.Content.Screens.Results;
using Skulker.Content.Ui;
using static Skulker.Game.Screens.Biomes.BiomeProgressItem.ItemKind;

namespace Skulker.Gallery.Entries;

/// <summary>The reward of a won level, and its coins on their way.</summary>
public sealed class RewardEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        // The counters are filled from the save first, so they are in view when the coins fly.
        Menu.Screen<InGameController>().ShowCurrencies(SaveBoxLoader.Load());
        var reward = Menu.Screen<DebriefingMinigameController>().SetReward(250);
        reward.Show();
        studio.Shot("offer", after: 3);

        studio.Tap(reward.View.btnNoThanks);
        // Short enough to catch the coins under way after the reward is taken.
        studio.Shot("coins", after: 0.95f);
    }
}

/// <summary>The next element, partly filled and then won.</summary>
public sealed class UnlockEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        var elements = Engine.RequireSettings<GeneratorData>();
        // The item is taken to exist; were none found, reading its sprite names below would throw.
        var element = elements.GetItemById(elements.GetNextElementToUnlock([0, 1, 2, 3]))!;
        var popup = Menu.Screen<UnlockController>()
            .SetStartProgress(0.2f)
            .SetProgress(0.55f)
            .SetBackgroundSprite(element.lockedElementSpriteName)
            .SetForegroundSprite(element.unlockedElementSpriteName);
        popup.Show();
        studio.Shot("filling", after: 2);

        // The popup stays open and only its target moves, so the filling goes on from 0.55 to the
        // full 1.
        popup.SetProgress(1);
        studio.Shot("won", after: 2);
    }
}

/// <summary>The offer of a revive, and the plain end of a run.</summary>
public sealed class GameOverEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        var popup = Menu.Screen<GameOverController>();
        popup.ShowWithRevive();
        studio.Shot("revive", after: 3);

        // Called on the open popup, this replaces the offer of a revive with the plain ending.
        popup.Show();
        studio.Shot("restart", after: 1.5f);
    }
}

/// <summary>The settings as a level and as the main menu open them, and the prompt for a nickname.</summary>
public sealed class SettingsEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        var settings = Menu.Screen<SettingsController>().ShowPrivacyPolicyButton(true).ShowRestartButton(true);
        settings.Show();
        studio.Shot("level", after: 0.5f);

        // The window is still open, so this turns the level's version into the menu's by
        // exchanging the restart button for the nickname one.
        settings.ShowRestartButton(false).ShowChangeNickName(true);
        studio.Tap(settings.View.vibroButton);
        studio.Shot("menu", after: 0.5f);

        studio.Tap(settings.View.changeNickName);
        studio.Shot("nickname", after: 1);
    }
}

/// <summary>The request for stars, with four given.</summary>
public sealed class RatingEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        var popup = Menu.Screen<RateUsController>();
        popup.Show();
        studio.Run(2.5f);
        // Index 3 is the fourth star, so four are given. The run before it lets the popup finish
        // appearing, so that the tap lands.
        studio.Tap(popup.View.Stars[3]);
        studio.Shot(after: 0.5f);
    }
}

/// <summary>The location strip with a slot of every kind.</summary>
public sealed class LocationStripEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        Menu.Screen<InGameController>().ShowCashBar(true).ShowCrystalBar(true).ShowEnemiesLeft(false).Show();
        var strip = Menu.Screen<BiomeProgressBarController>();
        // The 2 matches the zero-based place of Basic, the first slot after the two completed
        // ones.
        strip.BindData(
            [
                BasicCompleted,
                ExtendedCompleted,
                Basic,
                Gift,
                Hostage,
                BiomeProgressItem.ItemKind.Sabotage,
                Perk,
                MiniBoss,
                BigBoss,
            ],
            2
        );
        strip.UpdateBiomeIcons([BiomeViews.PictureOf(Location.Office), BiomeViews.PictureOf(Location.Roof)]).Show();
        studio.Shot(after: 2);
    }
}

/// <summary>The three screens of the earlier end-of-level design, which no flow opens.</summary>
public sealed class EarlierResultsEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartInOffice();
        var debriefing = Menu.Screen<DebriefingController>();
        debriefing.Show();
        studio.Shot("reward", after: 2.5f);
        // The screen is only hidden: its UiRoot still carries the map and the fail view created
        // below.
        debriefing.Hide();

        var map = EarlierRewardViews.LevelMap.Create(debriefing.UiRoot.Transform);
        foreach (var type in (LevelType[])[LevelType.Simple, LevelType.Simple, LevelType.Simple, LevelType.Target])
            map.Add(type);
        map.SetText("1 - 3");
        // Counted from zero, 2 is the third of the four items, in keeping with the text "1 - 3".
        map.SetActiveItem(2);
        map.Show(2);
        studio.Shot("map", after: 2);

        var fail = GameOverViews.Fail.Create(debriefing.UiRoot.Transform);
        fail.Widget.Fill(-Views.Overhang);
        // The map is not hidden, so this view opens over it.
        fail.Show();
        studio.Shot("fail", after: 1);
    }
}
