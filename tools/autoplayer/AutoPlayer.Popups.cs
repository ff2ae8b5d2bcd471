/*
 * Supplies candidate buttons for whatever screen has popped up, in order of preference. TapFirst
 * walks the sequence and taps the first button that is inviting, so the order of the yields is the
 * priority, and the code behind the chosen yield does not run in that call. Null entries are
 * passed over, which is how an option that Habits rules out gives way to the next one, often a
 * refusal. Callers learn from the result whether anything was tapped.
 */
using Skulker.Content.Services;

namespace Skulker.Autoplay;

// What it answers to the screens that the game puts in its way.
public sealed partial class AutoPlayer
{
    private bool AnswerPopup() => TapFirst(Answers());

    private IEnumerable<Component?> Answers()
    {
        yield return SceneObject.FindComponent<AdPlacard>()?.btnContinue;
        yield return Menu.Screen<DisconnectionController>().View.btnOk;
        yield return Menu.Screen<RateUsController>().View.btnMaybeLater;
        yield return Menu.Screen<PromptController>().View.btnCancel;
        yield return Menu.Screen<SettingsController>().View.exitButton;
        yield return Menu.Screen<DialogController>().View.exitButton;

        var gameOver = Menu.Screen<GameOverController>().View;
        // With Revives off the null is skipped and the defeat is accepted: btnNoThanks if it is
        // inviting, else btnRestart.
        yield return Habits.Revives ? gameOver.btnRevive : null;
        yield return gameOver.btnNoThanks;
        yield return gameOver.btnRestart;

        var boss = Menu.Screen<BossRewardController>().View;
        yield return Offer(boss.btnBossClaim);
        yield return boss.btnNoThanks;

        var unlock = Menu.Screen<UnlockController>().View;
        yield return Offer(unlock.btnAdd);
        yield return unlock.btnContinue;

        var reward = Menu.Screen<DebriefingMinigameController>().View;
        yield return Offer(reward.btnClaim);
        yield return reward.btnNoThanks;

        var adPopup = Menu.Screen<AdPopupController>().View;
        yield return Offer(adPopup.btnAgree);
        yield return adPopup.btnNoThanks;

        // Reached only when no button above is inviting. LootAnswers updates _hasOpenedExtraBox as
        // it runs, so its place in this order decides when that flag can change.
        foreach (var answer in LootAnswers())
            yield return answer;

        var (hero, pet) = (Menu.Screen<HeroController>().View, Menu.Screen<PetController>().View);
        yield return Offer(hero.btnSkinClaim);
        yield return hero.btnSkinNoThanks;
        yield return Offer(pet.btnSkinClaim);
        yield return pet.btnSkinNoThanks;
        yield return Menu.Screen<BaseUpgradeController>().View.rewardView.btnOk;

        yield return Menu.Screen<ReviveController>().View.btnRevive;
        foreach (var answer in PerkAnswers())
            yield return answer;
    }

    private IEnumerable<Component?> PerkAnswers()
    {
        var reels = Menu.Screen<HorizontalAbilitiesController>().View;
        if (reels.Active)
        {
            // After a failed reroll "Go" shows again, but does nothing until a reel is picked. Where picking would
            // cost an ad, "No thanks" is there to leave by.
            var isUnpicked = !reels.rouletteRef.Slots.Any(slot => slot.IsSelected);
            if (isUnpicked && (IsInviting(reels.btnReroll) || IsInviting(reels.btnPlay)))
                yield return reels.btnSkip.SceneObject.ActiveSelf
                    ? reels.btnSkip
                    : reels.rouletteRef.Slots[0].triggerRef;
            // Once a reel is picked, the choice above is left out and this button comes before the
            // skip.
            yield return reels.btnPlay;
            yield return reels.btnSkip;
        }

        var wheel = Menu.Screen<SpinController>().View;
        // While the ad group is active the spin depends on Habits.TakesAdOffers; otherwise it is
        // offered whatever the habits.
        yield return wheel.widgetSpinAdGroup.SceneObject.ActiveSelf ? Offer(wheel.btnSpin) : wheel.btnSpin;
        yield return wheel.btnNoThanks;
    }

    private UIButtonTrigger? Offer(UIButtonTrigger button) => Habits.TakesAdOffers ? button : null;
}
