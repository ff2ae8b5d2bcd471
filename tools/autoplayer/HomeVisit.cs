namespace Skulker.Autoplay;

/// <summary>Short cuts to the generator and the screens over it, for pictures and tests.</summary>
public static class HomeVisit
{
    extension(HeadlessHost host)
    {
        /// <summary>Starts the whole game and runs its first frame, after which every screen exists.</summary>
        public void StartGame()
        {
            host.Launch.Start(GameContent.CreateCatalog());
            host.Step();
        }

        /// <summary>Enters the generator afresh, so that it shows what the save record says now.</summary>
        public void RevisitGenerator(float seconds = 1.5f)
        {
            Menu.Screen<MenuController>().Hide();
            GameCycleUtility.TransitionToGenerator();
            host.Run(seconds);
        }

        /// <summary>Lets the start settle and puts every view away, so that a screen can be shown by itself.</summary>
        public void PutViewsAway()
        {
            host.Run(2);
            var root = Menu.Screen<TransitionController>().UiRoot;
            foreach (var view in root.SceneObject.GetComponentsInChildren<UIElement>())
                if (view.Transform.Parent == root.Transform)
                    view.Active = false;
        }
    }

    /// <summary>For <see cref="SaveBoxLoader.Edit"/>: no hand points at the first merge or at a new tab.</summary>
    public static void SkipTutorials(SaveBox save) =>
        save.tutorialComplete = save.upgradeBaseShown = save.collectionShown = save.pveClicked = true;
}
