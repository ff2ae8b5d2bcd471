/*
 * Runs the break between two waves as a chain of delayed steps and callbacks. OfferPerks leads
 * through an interstitial check to the perk picker or a short pause, and both end in CloseChoice,
 * which goes through a second check to StartCooldown. CountDown then calls itself until it hands
 * over to SpawnNextWave. The first wave joins the chain at StartCooldown. Steps are wrapped by
 * InThisBattle, so the chain stops once its battle entity is gone.
 */
namespace Skulker.Game.Ai.Battles;

// The break between two waves: the perk choice, the ads around it, and the countdown.
public sealed partial class PveSystem
{
    private const string OverlayBackground = "universal_bg";
    private const int TextFontSize = 100;
    private const int CountFontSize = 250;
    private const float CountInterval = 1;
    private const float SkippedChoiceDuration = 1;

    private static OverlayController Overlay => Menu.Screen<OverlayController>();

    /// <summary>
    /// Guards the indexing of _items: false before the first wave, when the index is -1, and false
    /// when the location has no strip.
    /// </summary>
    private bool IsWaveOnStrip => Battle.currentWaveIndex >= 0 && Battle.currentWaveIndex < _items.Length;

    private static void ClearOverlayBackground() => Overlay.SetBackground(OverlayBackground, new Color(1, 1, 1, 0));

    private void OfferPerks()
    {
        // The entry must be read here, before ShowPveProgress overwrites it with BasicCompleted. A
        // wave that is not on the strip gets the picker.
        if (IsWaveOnStrip && _items[Battle.currentWaveIndex] == BiomeProgressItem.ItemKind.Basic)
            SkipPerks();
        else
            ShowPerks();
    }

    private void ShowPerks() => ShowInterstitialBeforeChoice(() => ShowPerksScreen(skipPerks: false));

    private void SkipPerks() => ShowInterstitialBeforeChoice(() => ShowPerksScreen(skipPerks: true));

    private void ShowInterstitialBeforeChoice(Action next) =>
        ShowInterstitial(StringData.REMOTE_INTERDEBRIEF_BEFORE, InterstitialPlace.BeforeWaveStart, next);

    private void ShowPerksScreen(bool skipPerks)
    {
        // InThisBattle only checks that the battle entity is alive; the game state may have left
        // PVEBattle during the wait, so it is tested again.
        if (!IsFighting)
            return;

        // There is nobody to tag. CharacterRessurectedHandler will call WaveEndHandler again when
        // a hero exists, which repeats the wave-completed text and its delay before coming back
        // here.
        if (_heroes.IsEmpty)
        {
            Battle.isWaveEndStalled = true;
            return;
        }

        Hud.ShowExitButton(false);
        _heroes.First.Set<CharacterPlayerSelectPerkTag>();
        if (skipPerks)
            Later(SkippedChoiceDuration, CloseChoice);
        else
            ShowPicker(InThisBattle(CloseChoice));
    }

    private static void ShowPicker(Action onHide)
    {
        // CloseChoice brings InGameController back, but the HUD stays hidden until SpawnNextWave
        // shows it.
        Hud.Hide();
        Menu.Screen<InGameController>().Hide();
        PerkChoice.Offer(PerkPlace.PvE, onlyUnlockedPerks: false, onHide);
    }

    private void CloseChoice()
    {
        foreach (var hero in _heroes)
            hero.Delete<CharacterPlayerSelectPerkTag>();
        Menu.Screen<InGameController>().Show();
        ShowInterstitial(StringData.REMOTE_INTERDEBRIEF_AFTER, InterstitialPlace.AfterWaveStart, StartCooldown);
    }

    private void ShowInterstitial(string moment, InterstitialPlace place, Action next)
    {
        var isDue = AdsChecker.CheckInterstitialInSiegeMode(
            Battle.currentWaveIndex,
            RemoteConfig.GetConfigAsInt(AbTestId.InterSiege),
            moment,
            RemoteConfig.GetConfig(AbTestId.InterSiegePl)
        );
        Interstitials.ShowThen(isDue, placement: null, place, InThisBattle(next));
    }

    private void StartCooldown()
    {
        ClearOverlayBackground();
        Overlay.SetText("").Show();
        ShowPveProgress();
        // With a waveStartDelay of 5, the numbers 5 to 1 show at seconds 1 to 5, the start text at
        // second 6, and the wave is sent at second 7.
        Later(CountInterval, () => CountDown(_pveSettings.waveStartDelay));
    }

    private void CountDown(int count)
    {
        // Ends the chain when the fight is over but the battle entity still lives; no further step
        // is scheduled.
        if (!IsFighting)
        {
            HideBanners();
            return;
        }

        // Tests below zero, not zero, so that the start text shown at 0 keeps its full interval on
        // the screen.
        if (count < 0)
        {
            Overlay.SetText("").Hide();
            SpawnNextWave();
            return;
        }

        if (count > 0)
            SetLabel($"{count}", CountFontSize, OverlayTextEffectEnum.ScaleIn);
        else
            SetLabel(Engine.Instance.textLoader.Get(TextId.WaveStarted), TextFontSize, OverlayTextEffectEnum.ScaleIn);
        SimpleHaptic.Vibrate(count > 0 ? VibrateType.Soft : VibrateType.Heavy);
        Later(CountInterval, () => CountDown(count - 1));
    }

    private void ShowPveProgress()
    {
        if (_items.Length == 0)
            return;

        // currentWaveIndex still names the wave just ended, since SpawnNextWave raises it later.
        // After wave 2, entry 2 is marked and the strip is bound at 3; before the first wave
        // nothing is marked and it is bound at 0.
        if (IsWaveOnStrip)
            _items[Battle.currentWaveIndex] = BiomeProgressItem.ItemKind.BasicCompleted;
        Strip.BindData(_items, Battle.currentWaveIndex + 1);
        Strip.Show();
    }

    private void ShowText(string text, int textSize, float duration)
    {
        ClearOverlayBackground();
        SetLabel(text, textSize, OverlayTextEffectEnum.ScaleOut);
        Overlay.Show();
        // A duration of zero or less leaves the text up until something else hides the overlay.
        if (duration > 0)
            Later(duration, Overlay.Hide);
    }

    private void SetLabel(string text, int fontSize, OverlayTextEffectEnum effect) =>
        Overlay
            .SetFontSize(fontSize)
            .SetLabelGradient(_pveSettings.labelGradientTopColor, _pveSettings.labelGradientBottomColor)
            .SetLabelPosition(_pveSettings.labelPosition)
            .SetText(text)
            .ShowLabelEffect(effect);

    /// <summary>A battle that ends during a break must not leave its count or its strip on the screen.</summary>
    private static void HideBanners()
    {
        Overlay.Hide();
        Strip.Hide();
    }
}
