/*
 * Holds two templates for the generator scene: a doll with no identity yet, and a slot that shows
 * one element. The doll is an ordinary SkulkerLook with plain colours and its own head, built at
 * close-up detail. The slot is a socket with a container for its contents and two camera-facing
 * marks, which are handed to its ElementSlot component.
 */
using Skulker.Content.Heroes.Kits;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Merging;

/// <summary>What the generator puts into its scene as it starts.</summary>
internal static class GeneratorParts
{
    /// <summary>A skulker that is nobody yet: undyed cloth, with a question mark for a face.</summary>
    private static readonly SkulkerLook Blank = new()
    {
        Skins = [new(Cream, Wood, eyes: Color.Hex(0x171229))],
        Attacks = ChomperKit.Look.Attacks,
        Head = new(m =>
        {
            m.Add(SkulkerBody.Cowl);
            m.Add(SkulkerBody.CowlRim).Paint(Wood);
            m.Add(SkulkerBody.Peak);
            // Moved forward to z = 0.33 so that it stands in front of the cowl; it glows and takes
            // no ink outline.
            m.Group(QuestionMark).At(z: 0.33f).Glow().NoInk();
        }),
    };

    public static readonly Template Doll = new("Doll", root => Blank.Build(root, Detail.CloseUp));

    public static readonly Template Slot = new(
        "Element Slot",
        root =>
        {
            root.Show(MachineModels.Socket, Material.Shadowless);
            // The container and both marks are created while this initialiser runs, so the
            // component already has its references when it is added to the slot.
            root.Add(
                new ElementSlot
                {
                    container = root.AddChild("Container", Vector3.Up * 0.05f).Transform,
                    newMark = AddMark(root, "alert", new Vector3(0.11f, 0.4f, -0.15f), size: 0.12f),
                    adsMark = AddMark(root, "ad", new Vector3(0, 0.03f, -0.26f), size: 0.18f),
                }
            );
        }
    );

    private static SceneObject AddMark(SceneObject slot, string sprite, Vector3 position, float size)
    {
        // The sprite's name becomes part of the child's name, which tells the two marks of a slot
        // apart.
        var mark = slot.AddChild("Mark " + sprite, position);
        mark.Add(
            new SpriteRenderer
            {
                SpriteName = sprite,
                Size = new Vector2(size),
                FacesCamera = true,
            }
        );
        mark.Add(new IdlePulse { amount = 0.08f, period = 0.9f });
        return mark;
    }

    // Its reader stands at +z, so x runs from right to left.
    private static void QuestionMark(Modeller m)
    {
        const float Stroke = 0.028f;
        // The stroke starts at x = 0.075, the reader's left, passes over the top to -0.07 and ends
        // in the middle at y = -0.05. The dot's top is at -0.09, which leaves a gap below the
        // stroke.
        m.Tube(
            Aqua,
            [
                (0.075f, 0.085f, 0, Stroke),
                (0.04f, 0.145f, 0, Stroke),
                (-0.04f, 0.145f, 0, Stroke),
                (-0.07f, 0.075f, 0, Stroke),
                (-0.01f, 0.01f, 0, Stroke),
                (0, -0.05f, 0, Stroke),
            ],
            sides: 6,
            smooth: 2
        );
        m.Ball(Aqua, 0.035f).At(y: -0.125f);
    }
}
