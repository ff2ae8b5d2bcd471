namespace Skulker.Game.Meta.Merging;

/// <summary>
/// The scene between two levels, where two elements are picked and merged into the next hero. It is a service for as
/// long as its scene is loaded. This file sets the scene up; picking and merging have files of their own.
/// </summary>
public sealed partial class Generator : Component, IService
{
    /// <summary>The number of views that completes a draw.</summary>
    public const int MAX_ELEMENTS = 5;

    /// <summary>Seconds for which the doll shakes before the hero is shown.</summary>
    public const float SHAKE_DURATION = 1f;

    /// <summary>The distance between two slots.</summary>
    public const float SLOTS_INTERVAL = 0.35f;

    private const float PetScale = 0.7f;

    private static readonly int ANIMATION_STATE = Animator.ParameterId(AnimatorParameters.State);

    public required GeneratorData generatorData;

    /// <summary>Where the doll, and then the hero, stands.</summary>
    public required Transform heroContainer;

    /// <summary>The middle of the row of slots.</summary>
    public required Transform slotsContainer;

    /// <summary>Where the active pet sits.</summary>
    public required Transform petContainer;

    /// <summary>Shows the current location.</summary>
    public required MeshRenderer windowBackground;

    /// <summary>The pedestal of the first pick. Its only children are element views.</summary>
    public required Transform selectedElement1Container;

    /// <summary>The pedestal of the second pick.</summary>
    public required Transform selectedElement2Container;

    /// <summary>What the camera closes in on as the scene is left.</summary>
    public required Transform generatorCompleteCameraTarget;

    /// <summary>Switched off when the hero appears.</summary>
    public ParticleEmitter[] lightningEffects = [];

    /// <summary>Plays round the doll, and is switched off when the hero appears.</summary>
    public required ParticleEmitter shakeEffect;

    /// <summary>The views on show.</summary>
    public readonly List<GeneratorItemView> elements = [];

    /// <summary>The picked elements, in the order of picking.</summary>
    public readonly List<ElementsNames> selectedElements = [];

    private SceneObject? _heroDoll;
    private ElementSlot[] _slots = [];
    private int _elementsSpawned;
    private bool _mutationStarted;

    /// <summary>The pick that stands on the first pedestal or hops to it, which a put-back pick leaves free.</summary>
    private ElementsNames? _firstPedestalPick;

    /// <summary>Raised after every tap that was accepted.</summary>
    public event Action? EventElementClicked;

    /// <summary>Raised when the last view of a draw has appeared.</summary>
    public event Action? EventSpawnComplete;

    /// <summary>While set, taps on elements are ignored.</summary>
    public bool IsLocked { get; set; }

    private static SharedData SharedData => Engine.RequireService<SharedData>();
    private static SoundManager SoundManager => Engine.Instance.soundManager;
    private static MenuController MainMenu => Menu.Screen<MenuController>();

    /// <summary>
    /// Draws a new set of elements and shows it, dropping any pick. A merge under way keeps the elements that it is
    /// made of: the new set waits in the record for the next visit.
    /// </summary>
    public void NewElements()
    {
        var saveBox = SaveBoxLoader.Load();
        Draw(saveBox);

        // A reroll's ad may have opened in the very frame in which the last hop started the merge. Its views would go
        // with the old set, and the flight that leads out to the level with them.
        if (_mutationStarted)
            return;

        SpawnElements(saveBox);
        UpdateTip();
    }

    protected override void OnCreate() => Engine.AddService(this);

    protected override void OnFirstFrame() => PrepareGenerator();

    protected override void OnDestroy()
    {
        if (Engine.IsRunning)
            Engine.RemoveService(this);
    }

    private void PrepareGenerator()
    {
        // Outside every location the window keeps the view it was built with.
        if (Engine.RequireSettings<LocationsData>().GetLocationBackgroundMaterial() is { } view)
            windowBackground.Material = view;

        MainMenu.Show();
        StartRoutine(SpawnSlotsAndElements());
        SpawnHeroDoll();
        SpawnPet();
    }

    private void SpawnHeroDoll()
    {
        generatorData.heroReference.InstantiateAsync(
            heroContainer,
            doll =>
            {
                doll.Transform.LocalPosition = Vector3.Zero;
                _heroDoll = doll;
            }
        );

        var world = Engine.World;
        world.Raise(new CameraUpdateTargetFlag(VirtualCameraName.Generator, heroContainer));
        world.Raise(new CameraUpdateTargetFlag(VirtualCameraName.GeneratorComplete, generatorCompleteCameraTarget));
        world.Raise(new CameraSwitchFlag(VirtualCameraName.Generator));
    }

    private void SpawnPet()
    {
        petContainer.DestroyChildrenImmediate();
        if (Engine.RequireSettings<PetsLibrary>().GetActivePetData() is { } pet)
            pet.petPrefabReference.InstantiateAsync(petContainer.Position, petContainer.Rotation, null, SeatPet);
    }

    private void SeatPet(SceneObject pet)
    {
        if (IsDestroyed)
        {
            pet.Destroy();
            return;
        }

        pet.Transform.LocalScale *= PetScale;
        pet.Transform.SetParent(petContainer);
        SetAnimationState(pet, CharacterAnimationState.Born);
    }

    private IEnumerator<Wait> SpawnSlotsAndElements()
    {
        yield return Wait.For(SpawnSlots(SaveBoxLoader.Load().generatorSlotsCount));

        var saveBox = SaveBoxLoader.Load();
        if (SharedData.lastGamePlayerWin)
        {
            SharedData.lastGamePlayerWin = false;
            Draw(saveBox);
        }
        SpawnElements(saveBox);
        UpdateTip();
    }

    private IEnumerator<Wait> SpawnSlots(int count)
    {
        slotsContainer.DestroyChildrenImmediate();
        var slots = new List<ElementSlot>();
        var pending = count;
        var x = (count - 1) * SLOTS_INTERVAL / 2;
        for (var i = 0; i < count; i++)
            generatorData.elementSlotReference.InstantiateAsync(slotsContainer, Place);

        yield return Wait.Until(() => pending <= 0);
        _slots = [.. slots];
        HxDebug.Log($"SpawnSlots completed. slots.Length = {_slots.Length}");

        void Place(SceneObject loaded)
        {
            if (loaded.GetComponent<ElementSlot>() is { } slot)
            {
                slot.Transform.LocalPosition = new Vector3(x, 0, 0);
                slots.Add(slot);
            }
            x -= SLOTS_INTERVAL;
            pending--;
        }
    }

    private void Draw(SaveBox saveBox)
    {
        saveBox.currentElements = generatorData.GetRandomItems(saveBox.unlockedElements, saveBox.generatorSlotsCount);
        SaveBoxLoader.Write(saveBox);
    }

    private void SpawnElements(SaveBox saveBox)
    {
        if (saveBox.currentElements.Any(element => element <= 0))
        {
            Log.Warn("Generator SpawnElements: currentElements contains wrong index");
            return;
        }

        ClearElements();
        foreach (var (position, id) in saveBox.currentElements.Index())
        {
            var name = (ElementsNames)id;
            if (generatorData.GetElementByName(name) is not { } element)
                Log.Warn($"Can't find elementData for elementName - {name}");
            else if (_slots.ElementAtOrDefault(position).OrNull() is not { } slot)
                Log.Error("Generator SpawnElements: elementSlot IS NULL!!!");
            else
                element.itemPrefabReference.InstantiateAsync(
                    slot.container,
                    loaded => OnElementSpawned(loaded, name, slot, saveBox)
                );
        }
    }

    private void ClearElements()
    {
        foreach (var view in elements)
            view.SceneObject.Destroy();

        foreach (var slot in _slots)
        {
            if (slot.Exists())
                slot.HideMarks();
            else
                Log.Info("slot is null");
        }
        selectedElements.Clear();
        _firstPedestalPick = null;
        elements.Clear();
    }

    private void OnElementSpawned(SceneObject? loaded, ElementsNames name, ElementSlot? slot, SaveBox saveBox)
    {
        if (!loaded.Exists())
            Log.Error("Generator OnElementSpawned: handle.Result IS NULL!!!");
        else if (loaded.GetComponent<GeneratorItemView>() is not { } view)
            Log.Error("Generator OnElementSpawned: element IS NULL!!!");
        else if (!slot.Exists())
            Log.Error("Generator OnElementSpawned: elementSlot IS NULL!!!");
        else
            AddElement(view, name, slot, isNew: saveBox.unusedElements.Contains((int)name));
    }

    private void AddElement(GeneratorItemView view, ElementsNames name, ElementSlot slot, bool isNew)
    {
        view.Transform.LocalPosition = Vector3.Zero;
        view.parent = slot.container;
        view.OnSelect += OnElementSelected;
        view.elementSlot = slot;
        view.elementName = name;
        elements.Add(view);

        if (isNew)
            slot.ShowNewMark();
        if (generatorData.IsEpicElement(name))
            slot.ShowAdsMark();

        if (++_elementsSpawned < MAX_ELEMENTS)
            return;

        _elementsSpawned = 0;
        EventSpawnComplete?.Invoke();
    }

    private void UpdateTip()
    {
        var tip = selectedElements.Count > 0 ? TextId.TapTheSecondElement : TextId.TapTheFirstElement;
        MainMenu.SetTipText(Engine.Instance.textLoader.Get(tip).ToUpperInvariant());
    }

    private static void SetAnimationState(SceneObject character, CharacterAnimationState state) =>
        character.OrNull()?.GetComponentInChildren<Animator>()?.SetInteger(ANIMATION_STATE, (int)state);
}
