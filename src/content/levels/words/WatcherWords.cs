namespace Skulker.Content.Levels.Words;

/// <summary><c>camera: c</c>, or <c>{ at: c, look: SE, reach: 3, sweep: 40, speed: 25 }</c> (degrees, and degrees a second).</summary>
internal sealed class CameraWord() : RoomWord("camera", "look", "reach", "sweep", "speed")
{
    private const float TowardWall = 0.25f;
    private const float DegreesBetweenChecks = 10;
    private const float HalfATurn = 180;

    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var (reach, sweep, speed) = (
            phrase.Positive("reach", 3),
            phrase.Number("sweep", 40),
            phrase.Positive("speed", 25)
        );
        if (reach > Watchers.LongestReach)
            throw phrase.Error($"a 'reach' of {Watchers.LongestReach} at most", "reach");

        var posts = new List<(Vector3 Foot, float Yaw)>();
        foreach (var spot in room.Spots(phrase))
        {
            var (foot, yaw) = (spot.Position + spot.ToWall * TowardWall, phrase.Yaw("look", spot.YawFromWall));
            // Half a turn each way passes over every point that the spot can reach, however far the sweep goes on.
            var widest = MathF.Min(sweep, HalfATurn);
            for (var swing = -widest; swing < widest + DegreesBetweenChecks; swing += DegreesBetweenChecks)
                CheckSpot(room, phrase, foot + Compass.Toward(yaw + MathF.Min(swing, widest)) * reach);
            posts.Add((foot, yaw));
        }
        return site =>
        {
            foreach (var (foot, yaw) in posts)
                Watchers.Camera(site.Place("Camera", foot, yaw), reach, sweep, speed);
        };
    }

    private static void CheckSpot(RoomDraft room, Phrase phrase, Vector3 spot)
    {
        if (!room.IsOpen(spot))
            throw phrase.Error(
                $"free floor under the camera's whole sweep, but it passes {DeviceRules.Describe(room, spot)}"
            );
        room.KeepOffTheWays(phrase, spot, spot, Watchers.SpotRadius);
    }
}

/// <summary><c>drone: abc</c>, or <c>{ route: abc, speed: 1.8 }</c>: it starts over the first mark and flies round them all.</summary>
internal sealed class DroneWord() : RoomWord("drone", "route", "speed")
{
    public override Action<RoomSite> Read(RoomDraft room, Phrase phrase)
    {
        var route = room.Route(phrase, phrase.Has("route") ? "route" : Phrase.At);
        if (route.Length < 2)
            throw phrase.Error("two marks or more for the drone");

        Vector3[] stops = [.. route[1..], route[0]];
        foreach (var (from, to) in route.Zip(stops))
            room.KeepOffTheWays(phrase, from, to, Watchers.DroneLead + Watchers.SpotRadius);
        var speed = phrase.Positive("speed", 1.8f);
        return site => Watchers.Drone(site.Place("Drone", route[0]), [.. stops.Select(stop => stop - route[0])], speed);
    }
}
