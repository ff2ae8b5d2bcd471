namespace Skulker.Content.Locations;

/// <summary>Rough stone, for the locations that are cut into a mountain.</summary>
internal static class Crags
{
    /// <summary>From -1 to 1, and always the same for the same number.</summary>
    public static float Wobble(int number) => Outdoors.Uneven(number) * 2 - 1;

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

        /// <summary>The three facets of a column that show when it stands half in a cliff that faces -z.</summary>
        public Shape Rib(Color color, ReadOnlySpan<(float Radius, float Y)> profile, int seed) =>
            m.Lathe(color, profile, sides: 4, arc: 230).Turn(y: 180 + Wobble(seed) * 20).Faceted();

        /// <summary>A blunt stone standing on y = 0.</summary>
        public Shape Lump(Color color, float radius, float height, int seed) =>
            m.Crag(color, [(radius, 0), (radius * 0.78f, height * 0.75f), (0, height)], seed);

        /// <summary>A pointed prism standing on y = 0: ice or a gem.</summary>
        public Shape Shard(Color foot, Color tip, float radius, float height) =>
            m.Lathe(foot, [(radius * 0.7f, 0), (radius, height * 0.7f), (0, height)], sides: 4).Faceted().Gradient(tip);

        /// <summary>One tall shard and three that lean away from it, a unit high.</summary>
        public Shape Shards(Color foot, Color tip) =>
            m.Group(cluster =>
            {
                cluster.Shard(foot, tip, 0.17f, 1).Turn(y: 20, z: 6);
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
