namespace Skulker.Gallery;

/// <summary>A screen over the running game, in one language. The gallery makes an entry of it for each.</summary>
public abstract class ScreenEntry(string subject, string language) : GalleryEntry
{
    public override string Name => $"{subject}-{language}";

    public override LaunchOptions Configure(LaunchOptions options) => options with { Language = language };

    public sealed override void Show(Studio studio)
    {
        studio.StartGame();
        Prepare(studio);
        Play(studio);
    }

    protected virtual void Prepare(Studio studio) => studio.PutViewsAway();

    protected abstract void Play(Studio studio);
}
