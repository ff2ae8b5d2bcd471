/*
 * Fills a room with drifting specks from one looping emitter. The two entry points choose name,
 * colour and the heights where a speck starts and ends; Add places the emitter at the start height
 * over the map's centre and derives the speed from both heights.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations;

/// <summary>Specks that drift through the air of a room.</summary>
internal static class Motes
{
    /// <summary>
    /// Also the divisor for the speed, so a new value still brings specks to the same end height,
    /// only sooner or later.
    /// </summary>
    private const float Lifetime = 5;

    /// <summary>How much wider and deeper than the room the drift is.</summary>
    private const float Overhang = 8;

    /// <summary>
    /// Specks grow in over the first 15% (0.75 of 5) and shrink away over the last 20%, so they
    /// don't pop in or out.
    /// </summary>
    private static readonly Curve InAndOut = Curve.Linear((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));
    private static readonly Model Speck = new(m => m.Disc(White, 0.5f, sides: 5).Turn(x: -90).Glow());

    public static void AddSnowfall(RoomSite room) => Add(room, "Snowfall", White, from: 5, to: 0);

    /// <summary>
    /// The speed is (-1 - lavaLevel) / 5: positive for lava below -1 (0.4 at -3), where snow gets
    /// (0 - 5) / 5 = -1.
    /// </summary>
    public static void AddEmbers(RoomSite room, float lavaLevel) => Add(room, "Embers", Gold, from: lavaLevel, to: -1);

    private static void Add(RoomSite room, string name, Color color, float from, float to) =>
        room.Place(name, room.Map.Whole.Centre + Vector3.Up * from)
            .Add(
                new ParticleEmitter
                {
                    Particle = Speck.Mesh,
                    Loops = true,
                    Rate = 16,
                    Shape = EmissionShape.Box,
                    BoxSize = new(room.Map.Width + Overhang, 0, room.Map.Depth + Overhang),
                    Spread = 20,
                    StartColor = color,
                    StartLifetime = Lifetime,
                    StartSpeed = (to - from) / Lifetime,
                    StartSize = (0.08f, 0.16f),
                    SizeOverLife = InAndOut,
                }
            );
}
