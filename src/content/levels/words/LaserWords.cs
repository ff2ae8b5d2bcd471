namespace Skulker.Content.Levels.Words;

/// <summary><c>laser: l</c>: a barrier that goes on and off, along each row of the mark.</summary>
internal sealed class LaserWord() : RoomWord("laser")
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        foreach (var spot in room.Spots(phrase))
        {
            room.KeepOffTheWays(phrase, spot, Vector3.Zero);
            Beams.Barrier(room.PlaceAlong("Laser", spot, phrase), spot.Length);
        }
    }
}

/// <summary>
/// <c>beam: { at: l, button: b }</c>: a steady laser and its switch. With <c>to</c> it slides as far as that mark and back,
/// at a <c>speed</c> or in a <c>time</c> each way, and needs no button.
/// </summary>
internal sealed class BeamWord() : RoomWord("beam", "to", LockWords.Button, "time", "speed")
{
    public override void Build(RoomSite room, Phrase phrase)
    {
        var (spot, slides, hasButton) = (room.Spot(phrase), phrase.Has("to"), phrase.Has(LockWords.Button));
        if (!slides && !hasButton)
            throw phrase.Error("a 'button' for the beam, or a mark 'to' slide to");

        var color = hasButton ? room.NextChannel() : Palette.Harm;
        var beam = Beams.Steady(room.PlaceAlong("Beam", spot, phrase), spot.Length, color);
        room.KeepOffTheWays(phrase, spot, slides ? Slide(room, phrase, spot, beam) : Vector3.Zero);
        if (hasButton)
            room.AddButton(phrase, spot, beam.SceneObject, color, blocksWay: !slides);
    }

    /// <summary>Sets the beam sliding square to its length, and gives its travel.</summary>
    private static Vector3 Slide(RoomSite room, Phrase phrase, Spot spot, ControllableLaser beam)
    {
        var ahead = Compass.Toward(spot.SpanYaw);
        var distance = Vector3.Dot(room.Spot(phrase, "to").Position - spot.Position, ahead);
        if (MathF.Abs(distance) < 0.5f)
            throw phrase.Error("the mark 'to' off the beam's own line", "to");

        (beam.isMovable, beam.to, beam.moveByTimer) = (true, spot.Position + ahead * distance, phrase.Has("time"));
        if (beam.moveByTimer)
            beam.time = phrase.Positive("time", null);
        else
            beam.speed = phrase.Positive("speed", 1.4f);
        Beams.Rails(room.PlaceAlong("Rails", spot, phrase), spot.Length, Vector3.Forward * distance);
        return ahead * distance;
    }
}
