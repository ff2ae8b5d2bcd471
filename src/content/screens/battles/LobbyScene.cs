/*
 * Builds the lobby's scene tree: light, music and fixed scenery on the root, then a ring that
 * carries the four slots. AddSlot gives a slot its plinth, light, flourish and stand, and returns
 * the LobbySpawnPoint that ties them together; Build hands these to PveLobby in the order of
 * Slots. A slot's two arrival clips drive the same container and flourish, so either one has to
 * reset what the other may have left changed.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Screens.Battles;

/// <summary>The battle lobby: the team meets on a turntable, on a roof above the city at dusk.</summary>
public static class LobbyScene
{
    private const float HeroScale = 1.15f;
    private const float NameBarLift = 305;

    /// <summary>The generator's camera stands close to its target, so the target lies well in front of the turntable.</summary>
    private static readonly Vector3 CameraTarget = new(0, 4.2f, -9.3f);

    /// <summary>The player stands in front; the plinths rise toward the back, so that nobody is hidden.</summary>
    private static readonly (Vector3 Top, Color Light)[] Slots =
    [
        (new(0, 0.45f, -2.3f), Gold),
        (new(-1.7f, 0.75f, 0.3f), Aqua),
        (new(1.7f, 0.75f, 0.3f), Pink),
        (new(0, 1.45f, 2.3f), Lime),
    ];

    /// <summary>
    /// The fog is tuned to the depths in Rooftop: the skyline's rows stand at z 18, 28 and 38, the
    /// moon and stars at 14 and 15. Moving either side shifts what the haze covers.
    /// </summary>
    private static readonly Lighting Dusk = Lighting.Default with
    {
        KeyDirection = new(0.4f, -0.75f, 0.55f),
        KeyColor = new(0.48f, 0.4f, 0.26f),
        RimColor = new(1, 0.7f, 0.9f),
        BackgroundTop = Color.Hex(0x2a1c74),
        BackgroundBottom = Color.Hex(0xff8f9c),
        FogColor = Color.Hex(0x8248b8),
        FogStart = 26,
        FogEnd = 70,
    };

    public static readonly Template Scene = new(nameof(ScenesEnum.PveLobby), Build);

    private static void Build(SceneObject root)
    {
        root.Add(new SceneLighting { lighting = Dusk });
        root.AddMusic(Music.Menu);
        root.AddModel("Roof", Rooftop.Roof);
        root.AddModel("Skyline", Rooftop.Skyline, material: Material.Shadowless);
        root.AddModel("Heavens", Rooftop.Heavens, material: Material.Shadowless);

        var ring = root.AddModel("Ring", Rooftop.Turntable, detail: Detail.CloseUp);
        // The initializer runs before root.Add, so the slots already hang on the ring when
        // PveLobby joins the scene. The xRotAnimation curve ends on the value it starts from, -1,
        // and can repeat without a jump.
        root.Add(
            new PveLobby
            {
                cameraTarget = root.AddChild("Camera Target", CameraTarget).Transform,
                spawnPointsContainer = ring.Transform,
                spawnPoints = [.. Slots.Select(slot => AddSlot(ring, slot.Top, slot.Light))],
                xRotAnimation = Curve.Eased((0, -1), (1, 1), (2, -1)),
                speedAnimation = 0.25f,
                xRotMultiplier = 6,
            }
        );
    }

    private static LobbySpawnPoint AddSlot(SceneObject ring, Vector3 top, Color light)
    {
        var slot = ring.AddChild("Slot", top);
        slot.AddModel("Plinth", Rooftop.Plinth, detail: Detail.CloseUp);
        slot.AddChild("Light").Show(Rooftop.PlinthLight, detail: Detail.CloseUp).Tint = light;

        var flourish = slot.AddChild("Flourish");
        StockEffects.Spawn(flourish, light);
        // Off until an arrival clip switches it on, at 0.28 s in DropIn and 0.05 s in WhirlIn.
        flourish.SetActive(false);

        // Models face +z; each is turned to the camera and a little toward the middle.
        var stand = slot.AddChild("Stand", localEulerAngles: new Vector3(0, 180 + top.X * 8, 0));
        // The size sits on the stand because the clips write the container's own scale and end it
        // at 1. DropIn's fall of 2.6 therefore measures 2.99 in the slot.
        stand.Transform.LocalScale = new Vector3(HeroScale);
        var container = stand.AddChild("Container").Transform;
        return slot.Add(
            new LobbySpawnPoint
            {
                spawnPoint = slot.Transform,
                container = container,
                uiOffset = new Vector3(0, NameBarLift, 0),
                animationComponent = slot.Add(new ClipPlayer())
                    .Add(DropIn(container, flourish), WhirlIn(container, flourish)),
            }
        );
    }

    /// <summary>
    /// The hero lands at 0.3 s, is squashed at 0.36 s and settles by 0.7 s. The single Turn key
    /// holds the rotation at zero, in case WhirlIn ran before on this container.
    /// </summary>
    private static Clip DropIn(Transform hero, SceneObject flourish) =>
        new Clip(LobbySpawnPoint.ArrivalClip, 0.7f)
            .Move(hero, (0, 0, 2.6f, 0), (0.3f, 0, 0, 0))
            .Turn(hero, (0, 0, 0, 0))
            .Scale(
                hero,
                (0, 0.1f),
                (0.2f, 0.8f, 1.25f, 0.8f),
                (0.36f, 1.25f, 0.7f, 1.25f),
                (0.52f, 0.95f, 1.08f, 0.95f),
                (0.7f, 1)
            )
            .Switch(flourish.SetActive, (0, false), (0.28f, true))
            .Sound(0.2f, Sounds.Teleport);

    /// <summary>
    /// The spin of 720 degrees is two whole turns, so the hero ends up facing the way the stand
    /// points.
    /// </summary>
    private static Clip WhirlIn(Transform hero, SceneObject flourish) =>
        new Clip(LobbySpawnPoint.OtherArrivalClip, 0.7f)
            .Move(hero, (0, 0, 0, 0), (0.3f, 0, 0.6f, 0), (0.55f, 0, 0, 0))
            .Spin(hero, y: 720)
            .Scale(hero, (0, 0.1f), (0.35f, 1.15f), (0.58f, 1.1f, 0.88f, 1.1f), (0.7f, 1))
            .Switch(flourish.SetActive, (0, false), (0.05f, true))
            .Sound(0, Sounds.Teleport);
}
