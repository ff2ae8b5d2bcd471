/*
 * Lays out the perk wheel screen once and hands its widgets to the components that run it. Build
 * sets the dimmed backdrop, title, wheel, two result slots and buttons under one root, then gives
 * the references to a SpinView. BuildWheel puts the eight sectors inside the face, which is the
 * part given out as the spin container, while rim, bulbs, hub and pointer are its siblings and so
 * stay still. Sectors and bulbs both get their places from Clockwise.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Perks;

/// <summary>A fairground wheel of eight sectors over two result slots.</summary>
internal static class WheelScreen
{
    private const int Sectors = 8;
    /// <summary>
    /// Kept even, so that the alternating phases also alternate where the ring closes: bulb 15 is
    /// odd and its neighbour, bulb 0, is even.
    /// </summary>
    private const int Bulbs = 16;
    private const float WheelY = 130;

    private static readonly Curve Overshoot = Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1));
    private static readonly Curve Drop = Curve.Smooth((0, 0), (0.55f, 1.08f), (0.8f, 0.96f), (1, 1));

    // A short shove, then a long coast that crawls over the last sectors.
    private static readonly Curve Coast = new(new(0, 0), new(0.08f, 0.14f, 2.8f, 2.8f), new(1, 1));

    public static readonly Template<SpinView> View = Views.View(Band.Popups, Build);

    private static SpinView Build(UiPanel root)
    {
        root.Dimmer();
        root.Sunburst(1600, UiColors.Gold).At(0, WheelY);
        var title = root.Ribbon(TextId.NewPerk, Tone.Purple).At(0, 670);
        var wheel = BuildWheel(root.Group("Wheel", 760, 760).At(0, WheelY));
        // Slot centres are 380 apart, so the 350-wide descriptions under them stay 30 clear of
        // each other.
        SlotPanel[] slots = [BuildSlot(root, -190), BuildSlot(root, 190)];

        var spin = root.Button(TextId.Spin, Tone.Green, 480, 150).Inviting().At(0, -670);
        var noThanks = root.TextButton(TextId.NoThanks).At(0, -805).Hidden();
        return new SpinView
        {
            slots = slots,
            spinPanel = wheel,
            btnSpin = spin,
            widgetSpinButton = spin,
            widgetSpinAdGroup = spin.AddAdMark().Hidden(),
            btnNoThanks = noThanks,
            widgetNoThanksButton = noThanks,
            widgetTitle = title,
            lblTitle = title.Text,
            showSound = Sounds.PerkOffer,
        };
    }

    private static SpinPanel BuildWheel(Widget root)
    {
        var face = root.Sprite("wheel_face");
        // The array index is the sector's place, clockwise from the top: index 2 of 8 sits at 90
        // degrees, on the right.
        SpinItem[] sectors = [.. Enumerable.Range(0, Sectors).Select(sector => BuildSector(face, sector))];
        root.Sprite("wheel_rim");
        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            var (x, y) = Clockwise(360f * bulb / Bulbs, 349);
            root.Glow(76, UiColors.Cream).At(x, y).Pulsing(0.5f, 0.9f, bulb % 2 * 0.5f);
        }

        root.Sprite("wheel_hub", 170);
        // The sprite hangs 20 below the group's point, so turning the group swings the pointer
        // about a spot above its middle.
        var pointer = root.Group("Pointer").At(0, 384);
        pointer.Sprite("wheel_pointer", 108, 144).At(0, -20);
        return root.Add(
            new SpinPanel
            {
                spinContainer = face.Transform,
                slots = sectors,
                spinCurve = Coast,
                spinTime = 3.2f,
                pointer = pointer.Transform,
                stopEffect = root.ConfettiBurst(200),
                tickSound = Sounds.WheelTick,
                stopSound = Sounds.PerkWon,
            }
        );
    }

    private static SpinItem BuildSector(Widget face, int sector)
    {
        var degrees = 360f * sector / Sectors;
        var (x, y) = Clockwise(degrees, 228);
        var item = face.Group("Sector").At(x, y).Turned(-degrees);
        return item.Add(
            new SpinItem
            {
                sprite = item.Sprite("ability_speed", 132),
                appearCurve = Overshoot,
                selectCurve = Overshoot,
            }
        );
    }

    private static SlotPanel BuildSlot(Widget root, float x)
    {
        var slot = root.Group("Slot", 210, 210).At(x, -390).Pulsing(0.04f, 0.9f);
        slot.Card(210, 210, UiColors.Gold).Well(178, 170).At(0, 5);
        var empty = slot.Label(TextId.Empty, TextStyle.Quiet with { Size = 30 }, 150).At(0, -48);
        // A child of the label, so it goes wherever the label goes; 72 above a label at -48 puts
        // it at 24 in the slot.
        empty.Sprite("star_empty", 96).At(0, 72);
        return slot.Add(
            new SlotPanel
            {
                lblEmpty = empty,
                lblDescription = slot.Label("", TextStyle.Gold with { Size = 36 }, 350).At(0, -140),
                sprIcon = slot.Group("Icon").At(0, 6).Sprite("ability_speed", 150),
                iconPositionCurve = Drop,
                tweenScale = slot.RequireComponent<IdlePulse>(),
            }
        );
    }

    /// <summary>
    /// Sine gives X and cosine gives Y, the reverse of the usual pairing, because zero is at the
    /// top: 0 degrees at radius 100 is (0, 100), and 90 degrees is (100, 0).
    /// </summary>
    private static (float X, float Y) Clockwise(float degreesFromTop, float radius)
    {
        var (sin, cos) = MathF.SinCos(degreesFromTop * Scalar.DegToRad);
        return (sin * radius, cos * radius);
    }
}
