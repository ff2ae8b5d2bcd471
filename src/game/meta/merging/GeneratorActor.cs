/*
 * Describes a generator scene as data on an entity. ExpandEntity gathers the actor's scene
 * references into a GeneratorComponent, starts loading the doll, aims the cameras and writes the
 * opening texts. DollLoadedHandler later adds the doll to that same record, so the record has to
 * be on the entity before the load begins.
 */
namespace Skulker.Game.Meta.Merging;

/// <summary>A generator scene as a record of the entity world.</summary>
public struct GeneratorComponent
{
    public bool started;
    public WorldText topText;
    public WorldText bottomText;
    public Transform heroContainer;
    public Transform slotsContainer;
    /// <summary>
    /// Null in a new record, as CreateRecord does not fill it.
    /// </summary>
    public ElementSlot[]? slots;
    public Transform selectedElement1Container;
    public Transform selectedElement2Container;
    public Light doorLight;
    public Transform? door;
    public Transform? door2;
    /// <summary>
    /// A new, empty list for each record. Copies of the struct share the list, so a view added
    /// through one copy shows in the others.
    /// </summary>
    public List<GeneratorItemView> elements;
    /// <summary>
    /// Holds the views themselves, where Generator keeps the element names.
    /// </summary>
    public List<GeneratorItemView> selectedElements;
    public ParticleEmitter[] lightningEffects;
    public ParticleEmitter? shakeEffect;
    /// <summary>
    /// The doll, null until DollLoadedHandler has run.
    /// </summary>
    public SceneObject? hero;
    public SceneObject generatorView;
    /// <summary>
    /// This and the next reference are taken from generatorData, so a reader of the record can
    /// spawn the effects without the settings.
    /// </summary>
    public AssetRef<Template> itemMergeEffectReference;
    public AssetRef<Template> heroMutationEffectReference;
    public SceneObject? portalEffect;
}

/// <summary>An element on show, as a record of the entity world.</summary>
public struct GeneratorElementComponent
{
    public GeneratorItemView itemView;
    public ElementsNames elementName;
    public bool active;
    public bool unlockedByAds;
    public ElementSlot elementSlot;
}

/// <summary>One frame: this element was tapped.</summary>
public struct GeneratorItemClickFlag;

/// <summary>The entity-world form of a generator scene. The shipped scene is run by <see cref="Generator"/> instead.</summary>
public sealed class GeneratorActor : Actor
{
    public required GeneratorData generatorData;
    public required WorldText topText;
    public required WorldText bottomText;
    public required Transform heroContainer;
    public required Transform slotsContainer;
    public required Transform selectedItem1Container;
    public required Transform selectedItem2Container;

    /// <summary>The lamp over the way out, which the camera closes in on.</summary>
    public required Light doorLight;

    public SceneObject? portalEffect;
    public Transform? door;
    public Transform? door2;
    public ParticleEmitter[] lightningEffects = [];
    public ParticleEmitter? shakeEffect;

    public override void ExpandEntity()
    {
        // Comes before the load, because the handler fetches this record from the entity.
        entity.Set(CreateRecord());
        generatorData.heroReference.InstantiateAsync(heroContainer, DollLoadedHandler);

        // Both cameras get their targets before the switch, so the view does not start on a camera
        // with nothing to follow.
        Engine.World.Raise(new CameraUpdateTargetFlag(VirtualCameraName.Generator, heroContainer));
        Engine.World.Raise(new CameraUpdateTargetFlag(VirtualCameraName.GeneratorComplete, doorLight.Transform));
        Engine.World.Raise(new CameraSwitchFlag(VirtualCameraName.Generator));

        bottomText.Text = Engine.Instance.textLoader.Get(TextId.TapTheFirstElement);
        topText.Text = Engine.Instance.textLoader.Get(TextId.CreateSkulkar);
    }

    /// <summary>
    /// Runs whenever the load ends, which may be after the entity has died. The doll is centred in
    /// its container in either case, but the record is touched on a live entity alone.
    /// </summary>
    private void DollLoadedHandler(SceneObject doll)
    {
        doll.Transform.LocalPosition = Vector3.Zero;
        if (!entity.IsAlive)
            return;

        // Taken by reference: writing to a copy of the struct would leave the entity's record
        // unchanged.
        ref var generator = ref entity.Get<GeneratorComponent>();
        generator.hero = doll;
        generator.started = false;
    }

    /// <summary>
    /// Members not named here keep their defaults: started is false, and slots and hero are null.
    /// </summary>
    private GeneratorComponent CreateRecord() =>
        new()
        {
            generatorView = SceneObject,
            topText = topText,
            bottomText = bottomText,
            heroContainer = heroContainer,
            slotsContainer = slotsContainer,
            selectedElement1Container = selectedItem1Container,
            selectedElement2Container = selectedItem2Container,
            doorLight = doorLight,
            door = door,
            door2 = door2,
            portalEffect = portalEffect,
            lightningEffects = lightningEffects,
            shakeEffect = shakeEffect,
            elements = [],
            selectedElements = [],
            itemMergeEffectReference = generatorData.itemMergeEffectReference,
            heroMutationEffectReference = generatorData.heroMutationEffectReference,
        };
}
