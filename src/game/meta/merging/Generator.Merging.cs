/*
 * Turns a matching pair into the new hero and leads out to the level. StartMutation is entered
 * from TryStartMutation and sets off a chain in which each step starts the next from a tween's
 * end, a routine or a delay: flight, CompleteMerge, SpawnNewHero, RevealHero, Greet, LoadLevel.
 * _mutationStarted, set at the start, makes the picking code refuse taps and a second merge, and
 * makes NewElements leave the views in place. LeaveThroughIris is the way out, and GeneratorSystem
 * uses it too when it skips this scene.
 */
namespace Skulker.Game.Meta.Merging;

// From a matching pair to the new hero, and out to the level.
public sealed partial class Generator
{
    private const string MergeSound = "item_merge";
    private const string MutationSound = "hero_mutation";

    /// <summary>
    /// The tremble starts at once and the flight after FlightDelay, so they overlap for 0.1 s, and
    /// the pair meets 0.9 s after the merge starts.
    /// </summary>
    private const float TrembleSeconds = 0.5f;
    private const float TrembleStrength = 0.3f;
    private const int TrembleRate = 10;
    private const float FlightDelay = 0.4f;
    private const float FlightSeconds = 0.5f;

    private const float ShakeStrength = 0.5f;
    private const int LongShakeSteps = 20;
    private const int ShortShakeSteps = 8;
    private const float DollFarewellSeconds = 0.25f;
    private const float HeroShakeSeconds = 0.5f;
    private const float OverlaySeconds = 0.5f;

    /// <summary>The share of the leave delay after which the iris starts to close.</summary>
    private const float IrisShare = 2f / 3;

    private static readonly Vector3 MergeEffectOffset = new(0, 0.75f, 0);
    private static readonly Vector3 MutationEffectOffset = new(0, 1, 0);

    /// <summary>Raised when a matching pair starts to merge, for the machine to play along.</summary>
    public event Action? EventMutationStarted;

    /// <summary>Closes the iris, unloads the scene that is there, and asks for the level.</summary>
    internal static void LeaveThroughIris() =>
        Menu.Screen<AdvancedTransitionController>().OnShowComplete(UnloadAndStartLevel).Show();

    /// <summary>
    /// The lobby is requested once in each branch. Where a scene has to go first, the request hangs
    /// on OnUnloaded, so the next state does not begin while the old scene is still there.
    /// </summary>
    private static void UnloadAndStartLevel()
    {
        var (scenes, levels) = (Engine.Instance.gameSceneManager, Engine.Instance.levelManager);
        if (SceneDirector.Find(nameof(ScenesEnum.Generator)) is not null)
            scenes.OnUnloaded(RequestLobby).UnloadScene(ScenesEnum.Generator);
        else if (levels.IsLevelLoaded) // The generator was skipped, so nothing has replaced the level just played.
            scenes.OnUnloaded(RequestLobby).UnloadScene(levels.LastScene);
        else
            RequestLobby();

        static void RequestLobby() => GameCycleUtility.RequestState(GameState.Lobby);
    }

    private void StartMutation(HeroData hero)
    {
        MainMenu.Hide();
        Menu.Screen<TabBarController>().Hide();
        // Set before the event and the flights, so that a late hop that ends in TryStartMutation,
        // or a tap, finds the merge already under way.
        _mutationStarted = true;
        EventMutationStarted?.Invoke();

        // TryStartMutation has checked that both pedestals have a child; without one there would
        // be nothing to fetch here.
        var (item1, item2) = (selectedElement1Container.GetChild(0), selectedElement2Container.GetChild(0));
        var middle = Vector3.Lerp(item1.Position, item2.Position, 0.5f);
        selectedElement1Container.KillTweens();
        selectedElement2Container.KillTweens();
        FlyTo(item1, middle);
        // Both flights take equally long, so the second alone carries the continuation. Hanging it
        // on both would complete the merge twice.
        FlyTo(item2, middle).Then(() => CompleteMerge(hero, item1, item2, middle));
    }

    private static Tween FlyTo(Transform item, Vector3 middle)
    {
        item.ShakeScale(TrembleSeconds, TrembleStrength, TrembleRate, randomness: 0, fadeOut: false);
        return item.MoveTo(middle, FlightSeconds).WithEase(Ease.InBack).After(FlightDelay);
    }

    private void CompleteMerge(HeroData hero, Transform item1, Transform item2, Vector3 middle)
    {
        SoundManager.PlayAudioClip(MergeSound);
        Engine.Instance.asyncPooler.Spawn(generatorData.itemMergeEffectReference, middle + MergeEffectOffset);
        foreach (var item in (ReadOnlySpan<Transform>)[item1, item2])
        {
            // The views are hidden, not destroyed, and stay in the elements list. Their tweens are
            // stopped first so that none goes on working on a hidden view.
            item.KillTweens();
            item.SceneObject.SetActive(false);
        }

        StartRoutine(SpawnNewHero(hero));
        StatsWrapper.Track(TrackId.HeroSelected, "name", hero.heroName);
    }

    /// <summary>
    /// Loads the hero while the old doll shakes, and goes on when both are done, whichever takes
    /// longer. The mutation effect waits for the shake alone, so a slow load delays the hero but
    /// not the effect.
    /// </summary>
    private IEnumerator<Wait> SpawnNewHero(HeroData hero)
    {
        SoundManager.PlayAudioClip(MutationSound);
        SimpleHaptic.Vibrate(VibrateType.Strong);

        SceneObject? model = null;
        // The model is switched off as it arrives, since it may be loaded well before the doll has
        // finished shaking; RevealHero switches it on.
        hero.modelPrefabReference.InstantiateAsync(heroContainer, loaded => (model = loaded).SetActive(false));

        // Without a doll no callback would ever clear the flag, so it starts false and the wait
        // below ends at once.
        var isShaking = _heroDoll is not null;
        _heroDoll?.Transform.DoShake(SHAKE_DURATION, () => isShaking = false, ShakeStrength, LongShakeSteps);
        yield return Wait.Until(() => !isShaking);
        PlayMutationEffect();

        while (model is null)
            yield return Wait.NextFrame;
        RevealHero(hero, model);
    }

    private void PlayMutationEffect()
    {
        var position = heroContainer.Position + MutationEffectOffset;
        Engine.Instance.asyncPooler.Spawn(generatorData.heroMutationEffectReference, position);
        shakeEffect.SceneObject.SetActive(false);
        foreach (var lightning in lightningEffects)
            lightning.SceneObject.SetActive(false);
    }

    private void RevealHero(HeroData hero, SceneObject model)
    {
        // A skin reaches only the parts that are active.
        model.SetActive(true);
        model.GetComponentInChildren<CharacterUpdateSkin>()?.ApplySkin(hero);

        // The doll goes after 0.25 s while the hero shakes for 0.5 s from the same moment, so both
        // are seen together for the first half.
        if (_heroDoll is { } doll)
            doll.Transform.DoShake(DollFarewellSeconds, () => doll.Destroy(), ShakeStrength, ShortShakeSteps);
        model.Transform.DoShake(HeroShakeSeconds, () => Greet(hero, model), ShakeStrength, ShortShakeSteps);
    }

    /// <summary>
    /// Runs when the hero's shake ends. The countdown to the level starts here as well and does not
    /// wait for the born effects, so a long bornEffectsDelay eats into the time before the iris
    /// closes.
    /// </summary>
    private static void Greet(HeroData hero, SceneObject model)
    {
        SetAnimationState(model, CharacterAnimationState.Born);
        HxDelayed.Call(hero.bornEffectsDelay, () => PlayBornEffects(hero, model));
        LoadLevel();
    }

    private static void PlayBornEffects(HeroData hero, SceneObject model)
    {
        SetAnimationState(model, CharacterAnimationState.Idle);
        SoundManager.PlayAudioClip(hero.bornSoundReference);
        // A hero without an overlay sprite gets just the idle pose and the sound.
        if (string.IsNullOrEmpty(hero.bornOverlaySpriteName))
            return;

        var overlay = Menu.Screen<OverlayController>();
        overlay.SetBackground(hero.bornOverlaySpriteName, default).SetText("").Show();
        HxDelayed.Call(OverlaySeconds, overlay.Hide);
    }

    /// <summary>
    /// Both delays count from now. With a generatorLeaveDelay of 3 s the iris starts to close at 2
    /// s, and the camera switches to the closing view at 3 s.
    /// </summary>
    private static void LoadLevel()
    {
        var delay = Engine.RequireSettings<GameConfiguration>().generatorLeaveDelay;
        HxDelayed.Call(delay * IrisShare, LeaveThroughIris);
        HxDelayed.Call(delay, () => Engine.World.Raise(new CameraSwitchFlag(VirtualCameraName.GeneratorComplete)));
    }
}
