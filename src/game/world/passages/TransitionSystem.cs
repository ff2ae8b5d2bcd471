/*
 * Polls for two events in each Run: a cleared room, whose points it opens, and an entered point,
 * from which it starts a passage. The entered point is kept in _currentTransitionPoint, because
 * the callbacks that follow read it long after Run has returned. The stick, the HUD and the hero's
 * freedom are taken away at the start and given back in DoStartNextRoom, so a branch that leads to
 * another room has to end there. The level's exit ends in LevelComplete instead, which gives none
 * of them back.
 */
namespace Skulker.Game.World.Passages;

/// <summary>
/// Takes the hero from a completed room to the next, or out of the level. After the first step a passage is a chain of
/// callbacks: perk, ad, departure, fade, arrival, ad, next room.
/// </summary>
public sealed class TransitionSystem : EntitySystem
{
    private const float MarkerShrinkSeconds = 0.5f;
    private const float LevelCompleteDelay = 1;
    private const float SilenceDelay = 2;

    private readonly Filter _points = Filter.Of<TransitionPointComponent>();
    private readonly Filter _clearedRooms = Filter.Of<LevelRoomCompletedFlag>();
    private readonly Filter _entered = Filter.Of<TransitionPointComponent, TransitionPointEnteredFlag>();

    [Shared]
    private readonly GameConfiguration _configuration = null!;

    [Shared]
    private readonly SharedData _sharedData = null!;

    [Shared]
    private readonly SoundManager _soundManager = null!;

    [Shared]
    private readonly PlayerAbilitiesHandlerSystem _abilities = null!;

    /// <summary>
    /// Written when a point is entered and read by the later callbacks, so it describes one passage
    /// at a time; a second entry would overwrite it.
    /// </summary>
    private TransitionPointComponent _currentTransitionPoint;

    private static Entity Player => Engine.Instance.playerEntity;

    private static TouchStickController Stick => Menu.Screen<TouchStickController>();
    private RoundData Round => _sharedData.roundData;

    private bool IsLeavingLevel => _currentTransitionPoint.transitionPointType == TransitionPointType.ExitPoint;

    public override void Run()
    {
        ActivateTransitionPoints();
        DetectEnterTransitionPoint();
    }

    private void ActivateTransitionPoints()
    {
        if (_clearedRooms.IsEmpty)
            return;

        // Only the first cleared room is served in a pass. If it is room 2, the ways out with
        // roomIndex 2 open, while destinations carry -1 and so do not match it.
        var room = _clearedRooms.First.Get<LevelRoomCompletedFlag>().roomIndex;
        foreach (var holder in _points)
        {
            var point = holder.Get<TransitionPointComponent>();
            if (point.roomIndex != room)
                continue;
            point.boxCollider.Enabled = true;
            point.particle?.SceneObject.SetActive(true);
        }
    }

    private void DetectEnterTransitionPoint()
    {
        if (_entered.IsEmpty)
            return;

        // The point is copied before its flag is deleted, since the filter finds the entity only
        // while the flag is on it. Deleting the flag keeps the next Run from serving the same
        // touch again.
        _currentTransitionPoint = _entered.First.Get<TransitionPointComponent>();
        _entered.First.Delete<TransitionPointEnteredFlag>();
        if (!Player.IsAlive)
        {
            // He fell on the very threshold: the way stays open for the hero who is revived.
            _currentTransitionPoint.boxCollider.Enabled = true;
            return;
        }

        Player.Set<CharacterInPassageTag>();
        ShowHud(false);
        Stick.Suspend();
        // A perk needs both the point's own setting and the remote test. Whichever way is taken,
        // the passage goes on through ShowAds, either directly or when the reels are hidden.
        if (!_currentTransitionPoint.showPerks || !RemoteUtils.Assert(AbTestId.PerksEnd, "1"))
            ShowAds();
        else if (!TryOfferPerk())
        {
            ShowAds();
            return;
        }

        // These steps run in the same call, as soon as the reels or the departure have been asked
        // for; they do not wait for either to end.
        SaveBoxLoader.Edit(save => save.MakeNextUpgradesCostCoins());
        _abilities.ResetPlayerCitadelAbility();
        DropCarriedProp();
    }

    private bool TryOfferPerk()
    {
        var reels = Menu.Screen<HorizontalAbilitiesController>();
        if (reels.CanView)
        {
            reels.SetPerkPlace(PerkPlace.Chest).SetActionOnHide(ShowAds).Show();
            return true;
        }
        return false;
    }

    private void DropCarriedProp()
    {
        // With pickable off, MasterActor ignores further touches, so the prop left behind cannot
        // be picked up again. The reference is cleared even if the prop no longer exists.
        if (Round.activeMaster.Exists())
            Round.activeMaster.entity.Get<MasterComponent>().pickable = false;
        Round.activeMaster = null;
    }

    private void ShowAds()
    {
        // The level's exit shows no interstitial at this point, whatever the remote settings say.
        if (IsInterstitialDue(StringData.REMOTE_INTERDEBRIEF_BEFORE) && !IsLeavingLevel)
            ShowInterAndDoProcessEnterTransitionPoint();
        else
            DoProcessEnterTransitionPoint();
    }

    private void ShowInterAndDoProcessEnterTransitionPoint() => ShowInterstitial(DoProcessEnterTransitionPoint);

    private void DoProcessEnterTransitionPoint()
    {
        // The reels hand the stick back as they close.
        Stick.Suspend();
        TransitionBase.ShowHealthBar(Player, false);
        // The callback is the only way on to ExitTransitionComplete, so a point that can be
        // entered needs a transition.
        _currentTransitionPoint.transition?.DoTransition(TransitionBase.Direction.Enter, ExitTransitionComplete);

        // The marker is held in a local because its shrinking runs beside the transition and ends
        // in a callback of its own, which then does not depend on the shared field.
        if (_currentTransitionPoint.particle is { } marker)
            marker
                .Transform.ScaleTo(0, MarkerShrinkSeconds)
                .WithEase(Ease.InQuint)
                .Then(() => marker.SceneObject.SetActive(false));
    }

    /// <summary>
    /// Chooses how the passage goes on once the departure reports. The level's exit waits and
    /// completes the level; a destination with a transition is played once the fade fully covers
    /// the screen; without one the next room starts directly. A vehicle reports as it sets off, so
    /// the fade closes over its ride.
    /// </summary>
    private void ExitTransitionComplete()
    {
        if (IsLeavingLevel)
            Round.CallLater(LevelCompleteDelay, LevelComplete);
        else if (_currentTransitionPoint.destinationTransition?.transition is { } arrival)
            Menu.Screen<TransitionController>()
                .Show(_configuration.transitionMoveDuration)
                .OnShowComplete(() => Arrive(arrival));
        else
            EnterTransitionComplete();
    }

    private void Arrive(TransitionBase arrival)
    {
        arrival.DoTransition(TransitionBase.Direction.Exit, EnterTransitionComplete);

        // A vehicle lifts the fade itself, once it has put the hero aboard.
        if (arrival is not TransitionMoveBase)
            Menu.Screen<TransitionController>().Hide();
    }

    private void EnterTransitionComplete()
    {
        World.Raise(new GameCycleSetStateFlag(GameState.StealthMode));
        StartNextRoom();
    }

    private void StartNextRoom()
    {
        if (!IsInterstitialDue(StringData.REMOTE_INTERDEBRIEF_AFTER))
        {
            DoStartNextRoom();
            return;
        }

        // The stick stays suspended while the ad is up; DoStartNextRoom resumes it.
        Stick.Suspend();
        ShowInterstitial(DoStartNextRoom);
    }

    private void DoStartNextRoom()
    {
        // The index is raised first because the started flag below must carry the new room: after
        // room 2 it carries 3.
        Round.roomIndex++;
        Menu.Screen<InGameController>().SetProgressBarLevel(Round.roomIndex - 1);
        ShowHud(true);
        ReleasePlayer(Player);
        World.Raise(new LevelRoomStartedFlag(Round.roomIndex));
        World.Raise(new CameraSwitchFlag(VirtualCameraName.GameStealth));
        Stick.Resume();
    }

    private static void ReleasePlayer(Entity player)
    {
        player.Get<CharacterMoveComponent>().isStopped = false;
        TransitionBase.ShowHealthBar(player, true);
        // Tweens left over from the passage are stopped before the rotation is reset, or they
        // could go on turning or moving him after control returns.
        player.Transform.KillTweens();
        player.Transform.LocalRotation = Quaternion.Identity;
        player.Delete<CharacterDisableInputFlag>();
        player.Delete<CharacterInPassageTag>();

        var attackSpeed = player.Get<CharacterAnimationComponent>().animationAttackSpeedMultiplier;
        player.Get<CharacterAnimationParamsFlag>().AttackSpeed = attackSpeed;
    }

    /// <summary>
    /// Runs 1 after the departure reports, and the sounds stop 2 later, 3 in all. The silence is
    /// only scheduled here; the rest happens at once. The round's results are set before the state
    /// and the flag are raised, so that whoever reacts to them finds the win recorded.
    /// </summary>
    private void LevelComplete()
    {
        HxDelayed.Call(SilenceDelay, () => _soundManager.StopPlayAllSounds());

        var saveBox = SaveBoxLoader.Edit(save => save.roomIndex = 0);
        Log.Info($"TransitionPointSystem LevelComplete: RESET ROOM INDEX saveBox.roomIndex = {saveBox.roomIndex}");

        Round.isPlayerWin = true;
        Round.isBossKilled = false;
        Log.Info("TransitionPointSystem: CompleteLevel");
        World.Raise(new GameCycleSetStateFlag(GameState.LevelCompleted));
        World.Raise<LevelCompletedFlag>();
    }

    /// <summary>
    /// All three checks must pass. The moment tells the two callers apart: one asks before the
    /// departure, the other after the arrival.
    /// </summary>
    private static bool IsInterstitialDue(string moment) =>
        AdsChecker.CheckInterstitial()
        && RemoteUtils.Assert(AbTestId.InterPlace, StringData.REMOTE_INTERPLACE_ROUND)
        && RemoteUtils.Assert(AbTestId.InterDebrief, moment);

    /// <summary>The interstitial between rooms, which has been found due; the passage goes on when it closes.</summary>
    private static void ShowInterstitial(Action next) =>
        Interstitials.ShowThen(isDue: true, AdPlacement.InterBetweenRound, InterstitialPlace.Between_rounds, next);

    private static void ShowHud(bool visible) =>
        Menu.Screen<InGameController>()
            .ShowCashBar(visible)
            .ShowCrystalBar(visible)
            .ShowProgressBar(visible)
            .ShowSettingsButton(visible)
            .ShowEnemiesLeft(visible);
}
