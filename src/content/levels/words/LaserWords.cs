namespace Skulker.Content.Levels.Words;

/// <summary><c>laser: l</c>: a barrier that goes on and off, along each row of the mark.</summary>
internal sealed class LaserWord() : RoomWord("laser")
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var spots = room.Spots(phrase);
        foreach (var spot in spots)
        {
            room.KeepOffTheWays(phrase, spot, Vector3.Zero);
            phrase.RequireRow(spot);
        }
        return site =>
        {
            foreach (var spot in spots)
                Beams.Barrier(site.PlaceAlong("Laser", spot), spot.Length);
        };
    }
}

/// <summary>
/// <c>beam: { at: l, button: b }</c>: a steady laser and its switch. With <c>to</c> it slides as far as that mark and back,
/// at a <c>speed</c> or in a <c>time</c> each way, and needs no button.
/// </summary>
internal sealed class BeamWord() : RoomWord("beam", "to", LockWords.Button, "time", "speed")
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var (spot, slides, hasButton) = (room.Spot(phrase), phrase.Has("to"), phrase.Has(LockWords.Button));
        if (!slides && !hasButton)
            throw phrase.Error("a 'button' for the beam, or a mark 'to' slide to");

        phrase.RequireRow(spot);
        var slide = slides ? ReadSlide(room, phrase, spot) : null;
        room.KeepOffTheWays(phrase, spot, slide?.Travel ?? Vector3.Zero);
        var addButton = hasButton ? room.ReadButton(phrase, spot, blocksWay: !slides) : null;
        return site =>
        {
            var color = hasButton ? site.NextChannel() : Palette.Harm;
            var beam = Beams.Steady(site.PlaceAlong("Beam", spot), spot.Length, color);
            slide?.Set(site, spot, beam);
            addButton?.Invoke(site, beam.SceneObject, color);
        };
    }

    /// <summary>How the beam slides square to its length, as far as the mark 'to'.</summary>
    private static Slide ReadSlide(RoomDraft room, Phrase phrase, Spot spot)
    {
        var ahead = Compass.Toward(spot.SpanYaw);
        var distance = Vector3.Dot(room.Spot(phrase, "to").Position - spot.Position, ahead);
        if (MathF.Abs(distance) < 0.5f)
            throw phrase.Error("the mark 'to' off the beam's own line", "to");

        return phrase.Has("time")
            ? new Slide(ahead, distance, ByTimer: true, phrase.Positive("time", null))
            : new Slide(ahead, distance, ByTimer: false, phrase.Positive("speed", 1.4f));
    }

    /// <param name="Pace">Seconds each way by the timer, and else tiles a second.</param>
    private sealed record Slide(Vector3 Ahead, float Distance, bool ByTimer, float Pace)
    {
        public Vector3 Travel => Ahead * Distance;

        public void Set(RoomSite site, Spot spot, ControllableLaser beam)
        {
            (beam.isMovable, beam.to, beam.moveByTimer) = (true, spot.Position + Travel, ByTimer);
            if (ByTimer)
                beam.time = Pace;
            else
                beam.speed = Pace;
            Beams.Rails(site.PlaceAlong("Rails", spot), spot.Length, Vector3.Forward * Distance);
        }
    }
}
