namespace Skulker.Game.Screens.Coins;

/// <summary>The layer in which coins fly. It is never hidden; its coins are.</summary>
public sealed class FlyingCoinsView : UIElement
{
    /// <summary>A hundred coins land within a second, and would be one long noise.</summary>
    private const float SecondsBetweenSounds = 0.06f;

    /// <summary>The coins made at the start. Any more that are needed are of the first kind.</summary>
    public CoinItem[] coins = [];

    public required Widget coinsContainerRef;

    /// <summary>Heard as coins land.</summary>
    public AssetRef<AudioClip> landingSound;

    private float _nextSoundTime;

    public void PlayLanding()
    {
        if (Time.Now < _nextSoundTime)
            return;

        _nextSoundTime = Time.Now + SecondsBetweenSounds;
        Engine.Instance.soundManager.PlayAudioClip(landingSound);
    }

    /// <summary>A kind of coin, and how many of it to make in advance.</summary>
    public readonly record struct CoinItem(Template<FlyingCoin> prefab, int quantity);
}
