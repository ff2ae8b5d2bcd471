namespace Skulker.Gallery.Entries;

/// <summary>The fade: as the game starts, and with its spinner.</summary>
public sealed class FadeEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartGame();
        var fade = Menu.Screen<TransitionController>().ShowImmediately();
        studio.Shot("opaque");

        fade.ShowPreloaderImmediately(true);
        studio.Shot("waiting", after: 1.5f);
    }
}

/// <summary>The iris at three moments of closing, over the generator.</summary>
public sealed class IrisEntry : GalleryEntry
{
    public override void Show(Studio studio)
    {
        studio.StartGame();
        var iris = Menu.Screen<AdvancedTransitionController>();
        studio.Run(2);

        iris.Show();
        studio.Shot("early", after: 0.5f);
        studio.Shot("late", after: 0.15f);
        studio.Shot("closed", after: 0.5f);
    }
}
