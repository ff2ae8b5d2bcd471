/*
 * Sends the emoji the player picks to the hero's entity, with a rewarded ad as the price of a
 * locked one. An unlocked emoji goes straight to ShowSmileAtWorld; for a locked one ShowReward
 * runs the ad, Unlock writes the save and OnRewardClosed sends the emoji. _rewardSuccess carries
 * the outcome from the success callback to the close callback.
 */
namespace Skulker.Game.Screens.Battles.Hud;

// Choosing, unlocking and sending emojis.
public sealed partial class InGamePveController
{
    private const string SmileParameter = "Smile";

    private bool _rewardSuccess;

    public InGamePveController ShowSmilePanel(bool visible, bool immediate = false)
    {
        if (!visible)
        {
            View.smilePanel.Hide(immediate);
            return this;
        }

        Menu.Screen<TouchStickController>().OnTouch(OnTouchStick);
        View.ShowSmileButton(false);
        // Registered before the panel can hide, because the button comes back only through this
        // callback.
        View.smilePanel.OnHide(() => View.ShowSmileButton(true));
        View.smilePanel.CheckButtons(SaveBoxLoader.Load().smiles);
        View.smilePanel.Show(immediate);
        return this;
    }

    public InGamePveController ShowSmileButton(bool visible)
    {
        View.ShowSmileButton(visible);
        return this;
    }

    private void OnSmileButtonClick() => ShowSmilePanel(true);

    private void OnTouchStick() => ShowSmilePanel(false);

    private void OnEventSmileClicked(EmojisEnum emoji)
    {
        // A missing button fails this pattern just as a locked one does, so it also leads to the
        // ad.
        if (View.smilePanel.GetSmileButton(emoji) is { IsLock: false })
            ShowSmileAtWorld(emoji);
        else if (AdWrapper.Rewarded.IsReady)
            ShowReward(emoji);
        else
            ShowAdNotReady();
    }

    private void ShowSmileAtWorld(EmojisEnum emoji)
    {
        var hero = Engine.Instance.playerEntity;
        var bubble = Engine.RequireSettings<EmojisSettings>().GetEmoji(emoji);
        if (hero.IsAlive && !bubble.IsEmpty)
            hero.Set(new CharacterEmojiSpawnFlag { emojiReference = bubble });
        // Closes the panel even when a dead hero or an empty emoji meant that nothing was sent.
        ShowSmilePanel(false);
    }

    private void ShowAdNotReady()
    {
        Menu.Screen<PopupNotifyController>().ShowMessage(TextLoader.Get(TextId.AdNotReady));
        ShowSmilePanel(false);
    }

    private void ShowReward(EmojisEnum emoji)
    {
        _rewardSuccess = false;
        AdWrapper
            .Rewarded.Show(AdPlacement.RewardDebriefMulti)
            .OnOpened(() => StatsWrapper.Track(TrackId.Reward_smile_unlock_start, SmileParameter, emoji))
            .OnSuccess(() => Unlock(emoji))
            .OnClosed(() => OnRewardClosed(emoji));
    }

    private void Unlock(EmojisEnum emoji)
    {
        // Set before the range check, so an emoji without a save entry is still sent once: with 3
        // entries, emoji 3 returns below unsaved.
        _rewardSuccess = true;
        var save = SaveBoxLoader.Load();
        if (emoji < 0 || (int)emoji >= save.smiles.Length)
            return;

        // CheckButtons takes 0 as locked, so 1 opens the emoji when the panel is next shown.
        save.smiles[(int)emoji] = 1;
        SaveBoxLoader.Write(save);
    }

    private void OnRewardClosed(EmojisEnum emoji)
    {
        if (_rewardSuccess)
        {
            StatsWrapper.Track(TrackId.Reward_smile_unlock_success, SmileParameter, emoji);
            ShowSmileAtWorld(emoji);
        }
        _rewardSuccess = false;
    }
}
