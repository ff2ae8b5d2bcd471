/*
 * Read checks the flag once, as the file is read, and gives the builder that lays a pad, a save
 * point and its glints on one spot, the centre of the room's start.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Words;

/// <summary><c>save: true</c>: a hero who has fallen in this room or a later one starts again where it begins.</summary>
internal sealed class SaveWord() : RoomWord("save")
{
    private static readonly Model Pad = new(m =>
    {
        m.Cone(Slate, 0.82f, 0.05f, top: 0.78f, sides: 20).On();
        // At 0.056 the ring clears the slab's top, at 0.05, so the two faces do not flicker.
        m.Disc(Aqua, 0.7f, hole: 0.6f, sides: 20).Glow().At(y: 0.056f);
        m.Extrude(Aqua, 0.01f, [(-0.22f, -0.38f), (-0.22f, 0.38f), (0.36f, 0.16f), (-0.12f, -0.04f), (-0.12f, -0.38f)])
            .Glow()
            .Turn(x: 90)
            .At(y: 0.056f);
    });

    /// <summary>
    /// With the flag off there must still be a builder to return, so this gives one that does
    /// nothing.
    /// </summary>
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase) => phrase.Flag(Phrase.At) ? Build : _ => { };

    private static void Build(RoomSite room)
    {
        room.Scenery.Add(Pad, room.Plan.Start.Centre);
        var point = room.Place("Save Point", room.Plan.Start.Centre);
        point.Add<SavePointActor>();
        var glints = point.AddTwinkles(Aqua).Pouring(5);
        (glints.Shape, glints.Radius, glints.StartSpeed) = (EmissionShape.Ring, 0.65f, 0);
    }
}
