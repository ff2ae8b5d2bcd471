namespace Skulker.Gallery;

/// <summary>A subject in a real level, which only a developer's launch can go straight to.</summary>
public abstract class InLevelEntry : GalleryEntry
{
    public override LaunchOptions Configure(LaunchOptions options) => options with { Developer = true };

    /// <summary>Plays the first moments of a room; the rooms count from 1.</summary>
    protected static void Enter(Studio studio, string level, int room)
    {
        LevelVisit.Book(level);
        studio.StartGame();
        studio.AwaitLobby();
        SceneObject.FindComponent<DebugLevelInfo>()?.SceneObject.SetActive(false);
        studio.SkipTo(LevelFile.Named(level).Rooms[room - 1]);
        studio.Begin();
        studio.Run(1.5f);
    }
}
