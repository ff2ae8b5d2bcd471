/*
 * Hooks the opened and closed events of both ad units on its first Run; from then on those
 * handlers switch the sound.
 */
namespace Skulker.Game.Services.Ads;

/// <summary>Silences the sound effects while an ad is open.</summary>
public sealed class MuteOnAdSystem : EntitySystem
{
    [Shared]
    public SoundManager soundManager = null!;

    private bool _isInitialized;
    private bool _isMutedByMe;

    public override void Run()
    {
        // Without this guard, each further Run would add the handlers again.
        if (_isInitialized)
            return;

        _isInitialized = true;
        AdWrapper.Interstitial.EventOpened += OnAdVideoShown;
        AdWrapper.Interstitial.EventClosed += OnAdVideoHide;
        AdWrapper.Rewarded.EventOpened += OnAdVideoShown;
        AdWrapper.Rewarded.EventClosed += OnAdVideoHide;
    }

    private void OnAdVideoShown()
    {
        if (!SaveBoxLoader.Load().soundOn)
            return;

        soundManager.SoundEnabled = false;
        _isMutedByMe = true;
    }

    private void OnAdVideoHide()
    {
        // Restores only a mute made here, so a closing ad leaves a player's own sound-off setting
        // alone.
        if (_isMutedByMe)
            soundManager.SoundEnabled = true;
        _isMutedByMe = false;
    }
}
