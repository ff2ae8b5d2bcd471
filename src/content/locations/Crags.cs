namespace Skulker.Content.Locations;

/// <summary>Rough stone, for the locations that are cut into a mountain.</summary>
internal static class Crags
{
    /// <summary>From -1 to 1, and always the same for the same number.</summary>
    public static float Wobble(float number) => MathF.Sin(number * 12.9898f + MathF.Sin(number * 4.1f) * 3);

    extension(Modeller m)
    {
        /// <summary>A profile turned in a few facets and knocked out of true. Each seed gives another stone.</summary>
        public Shape Crag(Color color, ReadOnlySpan<(float Radius, float Y)> profile, int seed, int sides = 5) =>
            m.Lathe(color, profile, sides)
                .Warp(p =>
                {
                    var swell = 1 + 0.16f * MathF.Sin(p.X * 5.3f + p.Y * 3.1f + p.Z * 4.3f + seed);
                    return new Vector3(p.X * swell, p.Y, p.Z * swell);
                })
                .Turn(y: seed * 47)
                .Faceted();

        /// <summary>A blunt stone standing on y = 0.</summary>
        public Shape Boulder(Color color, float radius, float height, int seed) =>
            m.Crag(color, [(radius, 0), (radius * 0.78f, height * 0.75f), (0, height)], seed);

        /// <summary>A pointed prism standing on y = 0: ice or a gem.</summary>
        public Shape Shard(Color foot, Color tip, float radius, float height) =>
            m.Lathe(foot, [(radius * 0.7f, 0), (radius, height * 0.7f), (0, height)], sides: 5).Faceted().Gradient(tip);

        /// <summary>One tall shard and three that lean away from it, a unit high.</summary>
        public Shape Shards(Color foot, Color tip) =>
            m.Group(cluster =>
            {
                cluster.Shard(foot, tip, 0.17f, 1).Turn(z: 6);
                cluster
                    .Shard(foot, tip, 0.13f, 0.5f)
                    .Repeat(3, (shard, i) => shard.Scale(1 + i * 0.17f).Turn(x: 28).At(z: 0.08f).Turn(y: 70 + i * 115));
            });

        /// <summary>Calls back with the x and the number of evenly spread places along a length centred on x = 0.</summary>
        public void Along(float length, float pitch, Action<float, int> place)
        {
            var count = Math.Max(1, (int)MathF.Round(length / pitch));
            for (var i = 0; i < count; i++)
                place((i + 0.5f) * length / count - length / 2, i + count);
        }

        /// <summary>Builds the front and both sides of a block, each as a face of some length on z = 0.</summary>
        public void Faces(float width, float depth, Action<Modeller, float> face)
        {
            m.Group(front => face(front, width)).At(z: -depth / 2);
            m.Group(side => face(side, depth)).At(z: -width / 2).Turn(y: 90).MirrorX();
        }
    }
}

/// <summary>A floor of soft blotches, which run on from tile to tile and repeat only after several.</summary>
internal sealed class MottledFloor(Color dark, Color light)
{
    private const int Period = 7;

    private readonly Model[] _tiles =
    [
        .. new Patch(0, 0, Period, Period)
            .Cells.OrderBy(cell => cell.Z * Period + cell.X)
            .Select(cell => new Model(m =>
                m.Tile(dark, 1, 1).Paint(p => Color.Lerp(dark, light, Blotch(cell.X + p.X, cell.Z + p.Z)))
            )),
    ];

    public Model this[int x, int z] => _tiles[z % Period * Period + x % Period];

    private static float Blotch(float x, float z) =>
        0.5f + Crags.Wobble(MathF.Ceiling(x) % Period + MathF.Ceiling(z) % Period * Period) / 2;
}
