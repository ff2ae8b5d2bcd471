namespace Skulker.Platform.Services;

/// <summary>Stands in for a social network's library, which is started and never logged in to.</summary>
public sealed class SocialNetwork
{
    private static readonly LaunchLocal<SocialNetwork> Local = new(() => new SocialNetwork());

    private Action<bool>? _gameShown;

    public static SocialNetwork Current => Local.Value;

    public string AppId { get; set; } = "";
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => false;

    /// <param name="done">Runs on a later frame.</param>
    /// <param name="gameShown">Hears when one of the network's dialogs hides the game or gives it back.</param>
    public void Initialize(Action done, Action<bool> gameShown)
    {
        _gameShown = gameShown;
        Log.Info("[Social] The social network would start.");
        Later.Run(() =>
        {
            IsInitialized = true;
            done();
        });
    }

    /// <summary>Lets a dialog of the network cover the game, or uncover it.</summary>
    public void SetGameShown(bool shown) => Later.Run(() => _gameShown?.Invoke(shown));
}
