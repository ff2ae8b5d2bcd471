/*
 * Creates the game's screen controllers on the menu it is given, with one Create call per
 * controller type. The sequence is kept by hand and nothing checks it, so a change of place
 * compiles even when a screen then looks up one that does not exist yet. Steps such as those of
 * the game cycle later fetch the same screens by type, through Menu.Screen.
 */
namespace Skulker.Game.Core.Bootstrap;

/// <summary>The order in which the screens are created. Each builds its view at once, and may look up earlier ones.</summary>
internal static class ScreenOrder
{
    /// <summary>
    /// Put a new screen below every screen that its own construction looks up. The calls run one
    /// after another, so an exception in one leaves all the screens below it uncreated.
    /// </summary>
    public static void CreateControllers(Menu menu)
    {
        // Has no earlier screen to look up, so its construction must manage without the others.
        menu.Create<TransitionController>();
        menu.Create<FlyingCoinsController>();
        menu.Create<LobbyController>();
        menu.Create<InGameController>();
        menu.Create<DebriefingController>();
        menu.Create<GameOverController>();
        menu.Create<TouchStickController>();
        menu.Create<PopupNotifyController>();
        menu.Create<FlyingLabelsController>();
        menu.Create<HealthBarController>();
        menu.Create<SettingsController>();
        menu.Create<UniversalProgressBarController>();
        menu.Create<MenuController>();
        menu.Create<AdvancedTransitionController>();
        menu.Create<DebriefingMinigameController>();
        menu.Create<UnlockController>();
        menu.Create<RateUsController>();
        menu.Create<BaseUpgradeController>();
        menu.Create<TutorialController>();
        menu.Create<HeroController>();
        menu.Create<HeroCollectionController>();
        menu.Create<OverlayController>();
        menu.Create<DamageController>();
        menu.Create<PerksController>();
        menu.Create<BossRewardController>();
        menu.Create<HorizontalAbilitiesController>();
        menu.Create<TabBarController>();
        menu.Create<BiomeProgressBarController>();
        menu.Create<PetController>();
        menu.Create<PVEBarController>();
        menu.Create<InGamePveController>();
        menu.Create<ReviveController>();
        menu.Create<ChooseYourHeroController>();
        menu.Create<PveLobbyController>();
        menu.Create<SpinController>();
        menu.Create<LootBoxController>();
        menu.Create<DialogController>();
        menu.Create<AdPopupController>();
        menu.Create<DisconnectionController>();
        menu.Create<PromptController>();
        menu.Create<ProgressBarController>();
    }
}
