namespace Skulker.Content.Locations;

/// <summary>
/// The flats of a painted distance. They face the camera, stand on y = 0 and are not lit. A higher layer is nearer; the sky
/// is layer 0.
/// </summary>
internal static class Backdrop
{
    /// <summary>More than the widest window shows of it.</summary>
    public const float Width = 64;

    /// <summary>Enough for the depth buffer to tell layers apart so far from the camera.</summary>
    private const float LayerGap = 0.1f;

    /// <summary>From 0 up to 1 with no pattern to be seen, and always the same for the same two numbers.</summary>
    private static float Chance(int a, int b) => (float)(Math.Abs(Math.Sin(a * 12.9898 + b * 78.233) * 43758.5453) % 1);

    extension(Shape flat)
    {
        public Shape OnLayer(float layer, float x = 0, float y = 0) => flat.At(x, y, -layer * LayerGap);
    }

    extension(Modeller m)
    {
        /// <summary>Fades from one colour at the ground to another at a height, and keeps that above it.</summary>
        public void Sky(Color low, Color high, float height)
        {
            m.Panel(low, Width, height).Gradient(high).On();
            m.Panel(high, Width, height).On(y: height);
        }

        /// <summary>A sun, a moon or a planet.</summary>
        public Shape Orb(Color bottom, Color top, float radius) =>
            m.Disc(bottom, radius, sides: 28).Turn(x: -90).Gradient(top);

        /// <summary>Specks all over the sky between two heights.</summary>
        public void Specks(Color color, int count, float size, float from, float to) =>
            m.Panel(color, size, size)
                .Turn(z: 45)
                .Repeat(
                    count,
                    (speck, i) =>
                        speck
                            .Scale(0.6f + Chance(i, 1))
                            .OnLayer(1, ((i + 0.5f) / count - 0.5f) * Width, float.Lerp(from, to, Chance(i, 2)))
                );

        /// <summary>Three puffs on a flat base.</summary>
        public Shape Cloud(Color bottom, Color top, float width) =>
            m.Lathe(bottom, [(1, 0), (0, 0)], sides: 7, arc: 180)
                .Turn(x: -90)
                .Repeat(3, (puff, i) => puff.Scale(i == 1 ? 1 : 0.55f + i * 0.06f).At(i * 1.05f - 1.05f))
                .Gradient(top)
                .Scale(width / 3.3f, width / 4.4f, 1);

        /// <summary>Rolling hills or dunes, whose crests are about so far apart.</summary>
        public Shape Hills(Color foot, Color crest, float height, float pitch, int layer) =>
            m.Outline(
                foot,
                crest,
                pitch / 8,
                i => height * (0.68f + 0.2f * MathF.Sin(i * MathF.Tau / 8 + layer * 2) + 0.12f * MathF.Sin(i * 0.33f)),
                layer
            );

        /// <summary>Sharp summits so far apart: mountains, or firs when they are close together.</summary>
        public Shape Peaks(Color foot, Color crest, float height, float pitch, int layer) =>
            m.Outline(foot, crest, pitch / 2, i => height * (0.35f + i % 2 * 0.35f + Chance(i, layer) * 0.3f), layer);

        /// <summary>Flat tops with steep sides.</summary>
        public Shape Mesas(Color foot, Color crest, float height, int layer) =>
            m.Outline(
                foot,
                crest,
                step: 0.7f,
                i => height * (i % 9 < 5 ? 0.5f + Chance(i / 9, layer) / 2 : 0.25f),
                layer
            );

        /// <summary>A row of towers, with a lamp in a few of their windows if one is given.</summary>
        public void Skyline(Color foot, Color top, float height, int layer, Color? lamp = null)
        {
            const float Plot = 2;
            for (var i = 0; i < Width / Plot; i++)
            {
                var (x, tall) = ((i + layer % 3 / 3f) * Plot - Width / 2, height * (0.5f + Chance(i, layer) / 2));
                m.Panel(foot, Plot * 0.9f, tall).Gradient(top).OnLayer(layer, x, tall / 2);
                for (var window = 0; window < 9; window++)
                    if (lamp is { } lit && Chance(i, layer + window + 1) < 0.4f)
                        m.Panel(lit, 0.22f, 0.32f)
                            .OnLayer(layer + 0.5f, x + (window % 3 - 1) * 0.5f, tall - 0.6f - window / 3 * 0.75f);
            }
        }

        /// <summary>A band right across, as high at each step as <paramref name="heightAt"/> says.</summary>
        private Shape Outline(Color foot, Color crest, float step, Func<int, float> heightAt, int layer)
        {
            var steps = (int)(Width / step);
            return m.Panel(foot, step, 1)
                .On(step / 2)
                .Row(steps, x: step)
                .Warp(p => p with { Y = p.Y * heightAt((int)MathF.Round(p.X / step)) })
                .Gradient(crest)
                .OnLayer(layer, -steps * step / 2);
        }
    }
}
