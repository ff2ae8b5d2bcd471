using System.Runtime.CompilerServices;

namespace Skulker.Platform.Graphics;

/// <summary>The part of the world that a view-projection matrix shows.</summary>
public readonly struct Frustum
{
    private const int Sides = 6;

    private readonly Planes _planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[axis * 2] = new Plane(columns.W + columns.GetRow(axis));
            _planes[axis * 2 + 1] = new Plane(columns.W - columns.GetRow(axis));
        }
    }

    /// <summary>Never false for a box that can be seen, though it may be true for one just past a corner.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, extents) = (box.Center, box.Extents);
        foreach (var plane in _planes)
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < 0f)
                return false;
        }
        return true;
    }

    [InlineArray(Sides)]
    private struct Planes
    {
        private Plane _first;
    }
}
