namespace Skulker.Platform.Ui;

/// <summary>The rectangle arithmetic of layout and clipping.</summary>
public static class RectExtensions
{
    extension(Rect rect)
    {
        /// <summary>Far larger than any screen.</summary>
        public static Rect Everything => new(new Vector2(-1e6f), new Vector2(1e6f));

        public bool IsEmpty => !(rect.Width > 0 && rect.Height > 0);

        /// <summary>The point at a fraction of the width and height, from the bottom left.</summary>
        public Vector2 At(Vector2 fraction) => rect.Min + rect.Size * fraction;

        public Rect Grow(Vector2 margin) => new(rect.Min - margin, rect.Max + margin);

        public Rect Intersect(Rect other) => new(Vector2.Max(rect.Min, other.Min), Vector2.Min(rect.Max, other.Max));

        public Rect Union(Rect other) => new(Vector2.Min(rect.Min, other.Min), Vector2.Max(rect.Max, other.Max));

        /// <summary>The upright rectangle around this one once it has been moved, turned and scaled.</summary>
        public Rect Transformed(in Matrix4x4 matrix)
        {
            var half = rect.Size / 2;
            var reach = new Vector2(
                MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
                MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y)
            );
            return Rect.Around(Vector2.Transform(rect.Center, matrix), reach * 2);
        }
    }
}
