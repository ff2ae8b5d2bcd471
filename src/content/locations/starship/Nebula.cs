/*
 * Builds what is seen below and around the starship: tiles of cloud, an upright bank that carries
 * them on, drifting bodies and streaks of dust. CloudColor paints both Clouds and Bank from a
 * phase that goes through a full turn per square, which is why their edges meet. AddStreaks places
 * the dust in a room and loops its movement over one period of the pattern. Bodies is filled from
 * the static models above it, so it has to stay below them.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Starship;

/// <summary>The space that the starship flies through: glowing clouds, stars, planets and rocks, all far below the decks.</summary>
internal static class Nebula
{
    /// <summary>From the decks down to the clouds.</summary>
    public const float Depth = 12;

    public static readonly Color Void = Color.Hex(0x0E0B33);

    /// <summary>
    /// Bank takes its cell size and its phase from this, so the clouds it adjoins must be built at
    /// this size to match.
    /// </summary>
    public const int CloudSquare = 16;

    private const int CloudCells = 10;
    private const int StarsPerSquare = 70;

    /// <summary>The streaks repeat at this distance, so that moving them by as much makes a loop.</summary>
    private const int StreakPeriod = 24;
    /// <summary>
    /// The pattern is laid out this many times, 120 long in all, so the dust still stretches far
    /// ahead and behind while it shifts by one period.
    /// </summary>
    private const int StreakPeriods = 5;
    private const float StreakSeconds = 2.4f;

    private static readonly Color Rose = Color.Hex(0x8E2A9E);
    private static readonly Color Lagoon = Color.Hex(0x17569E);

    private static readonly Model Sparkles = new(m =>
        m.Group(star =>
            {
                // Two diamonds, each squeezed thin along a different axis, cross to make a
                // four-pointed star.
                star.Disc(White, 0.36f, sides: 4).Scale(1, 1, 0.16f);
                star.Disc(White, 0.42f, sides: 4).Scale(0.14f, 1, 1);
            })
            .Glow()
            .Repeat(2, (star, i) => star.Scale(1 - i * 0.4f).At(i * 1.9f - 1, 1 + i, i * 1.3f))
    );

    /// <summary>
    /// The rocks are scaled 1, 0.7 and 0.4 before they are moved, so the distances between them do
    /// not shrink with them.
    /// </summary>
    private static readonly Model Rocks = new(m =>
        m.Ellipsoid(Plum, 0.6f, 0.45f, 0.5f, sides: 5)
            .Gradient(Steel)
            .Faceted()
            .Repeat(
                3,
                (rock, i) => rock.Scale(1 - i * 0.3f).Turn(i * 50, i * 70).At(i * 0.9f - 0.7f, 4 + i * 0.6f, i % 2)
            )
    );

    private static readonly Model RingedPlanet = new(m =>
        m.Group(planet =>
            {
                planet
                    .Ball(Coral, 1.3f, sides: 14)
                    .Paint(p => Color.Lerp(Coral, Sand, 0.5f + MathF.Sin(p.Y * 5)))
                    .Glow(0.3f);
                // The inner ring begins at 1.65, which leaves a gap of 0.35 around the ball, and
                // the outer one at 2.1 leaves a thinner gap between the rings.
                planet.Disc(Peach, 2, hole: 1.65f, sides: 20).Glow(0.7f);
                planet.Disc(Pink, 2.3f, hole: 2.1f, sides: 20).Glow(0.7f);
            })
            .Turn(-18, 0, 20)
            .At(y: 2.2f)
    );

    private static readonly Model Streaks = new(m =>
    {
        var dealer = new Dealer(nameof(Streaks));
        // Each streak gets a place within one period, and the whole set is then repeated.
        // Repeating first and scattering afterwards would break the loop.
        m.Tile(Color.Hex(0xBFE4FF, 0.55f), 0.035f, 1.5f)
            .Repeat(26, (streak, _) => streak.At(dealer.Within(16), dealer.Within(2) - 5, dealer.Next() * StreakPeriod))
            .Row(StreakPeriods, z: StreakPeriod);
    });

    /// <summary>
    /// The list has 36 entries, but its 7 rocks and 24 sparkles each repeat a single shared model,
    /// so a change to one shows in them all.
    /// </summary>
    public static IReadOnlyList<Model> Bodies { get; } =
    [
        RingedPlanet,
        Planet(0.9f, Blue, Aqua),
        Planet(0.55f, Violet, Pink),
        Planet(0.7f, Teal, Lime),
        Planet(0.45f, Orange, Lemon),
        .. Enumerable.Repeat(Rocks, 7),
        .. Enumerable.Repeat(Sparkles, 24),
    ];

    /// <summary>A square of cloud and stars whose edges match its neighbours'.</summary>
    public static Model Clouds(float size) =>
        new(m =>
        {
            var (cell, dealer) = (size / CloudCells, new Dealer(nameof(Clouds)));
            // The tiles are centred first and painted after, so the phase runs from minus pi to pi
            // across the square. With size 16 the cells are 1.6 wide and their centres go from
            // -7.2 to 7.2.
            m.Tile(Void, cell, cell)
                .Row(CloudCells, x: cell)
                .Row(CloudCells, z: cell)
                .At((cell - size) / 2, 0, (cell - size) / 2)
                .Paint(p => CloudColor(p.XZ * MathF.Tau / size))
                .Glow();
            // Stars float 0.2 above the clouds so that they are not lost in them.
            m.Tile(Snow, 0.07f, 0.07f)
                .Turn(y: 45)
                .Glow()
                .Repeat(
                    StarsPerSquare,
                    (star, _) =>
                        star.Scale(0.7f + dealer.Next()).At(dealer.Within(size / 2), 0.2f, dealer.Within(size / 2))
                );
        });

    /// <summary>The clouds carried on upright from the far edge of their squares, thinning out into the void.</summary>
    public static Model Bank(float width, float height) =>
        new(m =>
        {
            const int Rows = 6;
            const float Cell = (float)CloudSquare / CloudCells;

            // Seen from the side, the flat clouds look this much shorter than they are.
            const float Foreshortening = 2.4f;
            // Panels are 1.6 wide, so a width of 48 takes 30 of them, starting at -23.2. A width
            // that is no multiple of 1.6 is rounded and leaves the bank a little short or long.
            m.Panel(Void, Cell, height / Rows)
                .On((Cell - width) / 2)
                .Row((int)MathF.Round(width / Cell), x: Cell)
                .Row(Rows, y: height / Rows)
                .Paint(p => Color.Lerp(ColorAt(p.X, p.Y * Foreshortening), Void, p.Y / height));

            // Adding pi puts the bottom of the bank at the phase that a square has on its edge, so
            // the colours run on from flat to upright. It also means that x = 0 must stand where
            // two squares meet.
            static Color ColorAt(float x, float z) =>
                CloudColor(new Vector2(x, z) * MathF.Tau / CloudSquare + new Vector2(MathF.PI));
        });

    /// <summary>Dust that rushes past under the hull which begins with this room.</summary>
    public static void AddStreaks(RoomSite stern)
    {
        // The dust starts one period back and moves another in each round, from z = -24 to -48.
        var start = new Vector3(stern.Map.Width / 2f, 0, -StreakPeriod);
        var dust = stern.Root.AddModel("Dust", Streaks, start, Material.Glowing);
        // The move must last as long as the clip and cover exactly one StreakPeriod, or the jump
        // back to the start would show. At 24 in 2.4 seconds the dust passes at 10 a second.
        dust.Animate(
            new Clip("Rush", StreakSeconds).Move(dust.Transform, (0, 0), (StreakSeconds, 0, 0, -StreakPeriod)).Loop()
        );
    }

    /// <summary>
    /// Both parts of the phase may only be multiplied by whole numbers. A full turn then adds a
    /// full turn to swirl, or nothing, and every sine comes out the same on opposite edges. Wisps
    /// stays between 0.5 and 1 and thins both colours together.
    /// </summary>
    private static Color CloudColor(Vector2 phase)
    {
        var swirl = phase.X + phase.Y + 0.9f * MathF.Sin(phase.Y * 2 - phase.X);
        var wisps = 0.75f + 0.25f * MathF.Sin(phase.X * 3 + MathF.Cos(phase.Y * 2) * 2);
        var rose = Color.Lerp(Void, Rose, (MathF.Sin(swirl) * 0.7f + 0.3f) * wisps);
        return Color.Lerp(rose, Lagoon, (MathF.Sin(swirl + 2.3f) * 0.7f + MathF.Cos(phase.Y) * 0.25f) * wisps);
    }

    private static Model Planet(float radius, Color south, Color north) =>
        new(m =>
        {
            // The gradient is laid on before the turn, so the two colours tilt with the planet's
            // axis.
            m.Ball(south, radius, sides: 12).Gradient(north).Glow(0.3f).Turn(z: 40).At(y: 2);
            // The moon's distance grows with the radius, which leaves a clear gap beside a planet
            // of any size: for 0.9 it stands at x = 1.4.
            m.Ball(Silver, 0.2f, sides: 6).At(radius + 0.5f, 2.5f, 0.5f);
        });
}
