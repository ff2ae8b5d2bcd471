/*
 * Fills a given scene object with decoration: each public method takes a root that already exists
 * and hangs models, colliders and moving behaviours on it. Shapes of fixed size are static models
 * shared by all their users, while doors and belts build theirs per call because they depend on
 * the width. The methods do not call one another, but LightPanel and WallPanel both leave their
 * row of lights to AddLights. Motion comes from the behaviours, which are set up here with start,
 * target and speed.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Devices;

/// <summary>What moves or shines in a room without being part of its puzzle.</summary>
public static class Fittings
{
    /// <summary>
    /// Both the belt's top and the parcels' starting height come from this, so the parcels stay on
    /// the belt if it changes.
    /// </summary>
    private const float BeltHeight = 0.4f;

    private static readonly Model Parcel = new(m =>
    {
        // The cream band is 0.01 wider and higher than the cardboard, so its faces lie just
        // outside the box instead of coinciding with it.
        m.Block(Cardboard, 0.45f, 0.34f, 0.45f).Shade(0.2f).On();
        m.Block(Cream, 0.46f, 0.35f, 0.1f).On();
    });

    private static readonly Model Console = new(m =>
    {
        m.Box(Slate, 0.95f, 0.7f, 0.7f, 0.06f).Shade().On();
        m.Box(Charcoal, 0.9f, 0.12f, 0.66f).Turn(x: -20).At(y: 0.76f);
        // First set 0.005 above the lid's own top face (half of 0.12 is 0.06), then given the
        // lid's turn and lift. With the steps in another order the screen would leave the slope.
        m.Tile(Aqua, 0.7f, 0.22f).Gradient(Blue).Glow().At(0, 0.065f, 0.14f).Turn(x: -20).At(y: 0.76f);
        m.Panel(Charcoal, 0.6f, 0.05f).At(0, 0.2f, -0.355f).Row(3, y: 0.12f);
    });

    private static readonly Model WallBox = new(m =>
        m.Box(Charcoal, 0.95f, 0.2f, 0.36f, 0.04f).Turn(x: -20).At(y: 0.08f)
    );

    private static readonly Model Projector = new(m =>
    {
        m.Cone(Slate, 0.42f, 0.45f, top: 0.32f, sides: 10).Shade().On();
        m.Disc(Aqua, 0.25f, sides: 10).Glow().At(y: 0.455f);
    });

    private static readonly Model Gem = new(m =>
        m.Lathe(Violet, [(0, -0.35f), (0.3f, 0.08f), (0.18f, 0.26f), (0, 0.26f)], sides: 6)
            .Gradient(Aqua)
            .Faceted()
            .Glow(0.4f)
    );

    private static readonly Model Balloons = new(m =>
    {
        // The cast gives the collection expression a type, which a bare one in a foreach lacks.
        foreach (
            var (color, x, y, z) in (ReadOnlySpan<(Color, float, float, float)>)
                [(Pink, -0.24f, 1.3f, 0), (Aqua, 0.24f, 1.4f, -0.1f), (Violet, 0, 1.6f, 0.22f)]
        )
        {
            m.Ellipsoid(color, 0.23f, 0.28f, 0.23f, sides: 8).Shade(0.2f).At(x, y, z);
            // Each string runs from the root's origin to the middle of its balloon, so the strings
            // meet at one point and their upper ends are hidden.
            m.Rod(Snow, 0.012f, (0, 0, 0), (x, y, z), sides: 3);
        }
    });

    private static readonly Model SignPlate = new(m =>
    {
        m.Tile(Silver, 1.7f, 0.95f).At(y: DeviceParts.Marking);
        m.Tile(Charcoal, 1.6f, 0.85f).At(y: DeviceParts.Marking + 0.005f);
    });

    /// <summary>Glass doors that slide into the walls on both sides.</summary>
    public static void SlidingDoors(SceneObject root, float width)
    {
        // One wing serves both sides because it is symmetrical about its own middle.
        var wing = new Model(m =>
        {
            m.Block(Sky, width / 2 - 0.04f, 0.8f, 0.06f).Gradient(Snow).Glow(0.4f).On();
            m.Block(Steel, width / 2, 0.08f, 0.12f).On().Row(2, y: 0.76f);
            m.Block(Steel, 0.07f, 0.8f, 0.11f).On(width / 4 - 0.04f).MirrorX();
        });
        root.Show(new Model(m => m.Tile(Slate, width, 0.5f).At(y: DeviceParts.Marking)));
        root.AddTrigger(width, 2.6f);
        // A wing is half the width wide, so centres at a quarter of it make the two meet in the
        // middle. For width 4 they move from 1 to 2.92; the open wing then covers 1.92 to 3.92,
        // leaving 0.08 of it in view at the opening's edge.
        var (shut, open) = (Vector3.Right * width / 4, Vector3.Right * (width * 0.75f - 0.08f));
        // The start positions must equal those at which the two models are placed, so that the
        // doors stand shut before anything moves them.
        root.Add(
            new AutomaticDoors
            {
                audioSourceComponent = root.AddSound(),
                leftDoor = root.AddModel("Left", wing, -shut).Transform,
                rightDoor = root.AddModel("Right", wing, shut).Transform,
                leftStart = -shut,
                rightStart = shut,
                leftEnd = -open,
                rightEnd = open,
                open = Sounds.SlidingDoorOpen,
                close = Sounds.SlidingDoorClose,
                speed = 11,
                cooldownTime = 1,
            }
        );
    }

    /// <summary>A belt of parcels. They move one place and jump back, which the hoods at its ends hide.</summary>
    public static void Conveyor(SceneObject root, float width)
    {
        root.Show(
            new Model(m =>
            {
                m.Box(Steel, width, BeltHeight, 0.85f).Shade().On();
                m.Tile(Charcoal, width, 0.65f).At(y: BeltHeight + 0.005f);
                // Each hood covers from 0.69 inside the belt's end to 0.01 beyond it, and at 0.9
                // it is higher than a parcel on the belt, which reaches 0.74.
                m.Box(Orange, 0.7f, 0.9f, 0.92f, 0.08f).Shade().On(width / 2 - 0.34f).MirrorX();
            })
        );
        root.AddBlocker(width, 0.9f, Layers.Barrier);
        // The width is cut to a whole number, and narrow belts still get one parcel. Width 6 gives
        // 5 parcels, 1.06 apart, from -2.65 to 1.59. One step on, the last stands at 2.65, so both
        // ends of the row lie under a hood.
        var count = Math.Max(1, (int)width - 1);
        var (pitch, start) = ((width - 0.7f) / count, new Vector3(0.35f - width / 2, BeltHeight, 0));
        // The row is a single model with a single mover. Its target is one pitch on, where each
        // parcel takes the next one's place.
        root.AddModel("Parcels", new Model(m => m.Add(Parcel).Row(count, x: pitch)), start)
            .Add(new ObjectMover { targetPos = start + Vector3.Right * pitch, speed = 0.7f });
    }

    /// <summary>A desk whose lights chase one another.</summary>
    public static void LightPanel(SceneObject root)
    {
        root.Show(Console);
        root.AddBlocker(0.95f, 0.7f, Layers.Barrier);
        // A turn of 90 would lay the sprites flat, as in FloorSign; 70 takes off the 20 degrees by
        // which the desk top slopes.
        AddLights(root.AddChild("Board", new Vector3(0, 0.785f, -0.17f), new Vector3(70, 0, 0)));
    }

    /// <summary>The same lights in a box, to stand on top of a wall.</summary>
    public static void WallPanel(SceneObject root)
    {
        root.Show(WallBox);
        AddLights(root.AddChild("Board", new Vector3(0, 0.2f, -0.04f), new Vector3(70, 0, 0)));
    }

    /// <summary>A gem that floats over a projector.</summary>
    public static void Exhibit(SceneObject root)
    {
        root.Show(Projector);
        root.AddBlocker(0.7f, 0.7f, Layers.Barrier);
        // The gem's tip is 0.35 below its centre, so it starts at 0.55, clear of the projector's
        // disc at 0.455.
        root.AddModel("Gem", Gem, Vector3.Up * 0.9f)
            .Add(
                new TweenLevitate
                {
                    height = 0.2f,
                    moveSpeed = 0.2f,
                    rotateSpeed = 70,
                }
            );
    }

    public static void BalloonBunch(SceneObject root) =>
        root.AddModel("Balloons", Balloons)
            .Add(
                new TweenMove
                {
                    offset = new Vector3(0.05f, 0.14f, 0),
                    duration = 1.4f,
                    ease = Ease.InOutSine,
                }
            );

    /// <summary>The plate on the floor that says what lies beyond a room. The level's root needs a <see cref="FloorCustomizer"/>.</summary>
    public static void FloorSign(SceneObject root)
    {
        // Distance of arrow and number from the middle. Twice this is 0.72, which leaves 0.02
        // between two icons 0.7 wide.
        const float Apart = 0.36f;
        var size = new Vector2(0.7f);
        root.Show(SignPlate);
        var face = root.AddChild("Face", Vector3.Up * (DeviceParts.Marking + 0.02f), new Vector3(90, 0, 0));
        var sign = root.Add(
            new FloorNumber
            {
                floorText = face.AddChild("Number", Vector3.Right * Apart).Add(new WorldText { FontSize = 0.75f }),
                bossIcon = face.AddSprite("skull", size, Vector3.Right * Apart, White).SceneObject,
                exitIcon = face.AddSprite("way_out", size, Vector3.Right * Apart, White).SceneObject,
                arrowSpriteRenderer = face.AddSprite("arrow_up", size, Vector3.Left * Apart, WayOn),
            }
        );
        // Number, skull and exit icon share one place, so both icons start hidden and the number
        // shows alone.
        sign.bossIcon.SetActive(false);
        sign.exitIcon.SetActive(false);
    }

    private static void AddLights(SceneObject board)
    {
        // The order here is the order from left to right and in the sprites array. The places run
        // from -0.3 to 0.3 in steps of 0.2, which is centred for four lights; another count needs
        // another start.
        Color[] colors = [Pink, Gold, WayOn, Aqua];
        board.Add(
            new LightsPanel
            {
                sprites =
                [
                    .. colors.Select(
                        (color, i) => board.AddSprite("disc", new(0.17f), Vector3.Right * (0.2f * i - 0.3f), color)
                    ),
                ],
            }
        );
    }
}
