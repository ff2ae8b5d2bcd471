namespace Skulker.Platform.Graphics;

/// <summary>Draws a mesh part of the way between two shapes that have the same triangles.</summary>
public sealed class MorphRenderer : Renderer
{
    private readonly Mesh _from;
    private readonly Mesh _to;
    private readonly Mesh _blended = new();

    public MorphRenderer(Mesh from, Mesh to)
    {
        (_from, _to, Mesh) = (from, to, _blended);
        Rebuild();
    }

    /// <summary>0 shows the first shape, 100 the second.</summary>
    public float BlendWeight
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rebuild();
        }
    }

    private void Rebuild()
    {
        _blended.Clear();
        for (var i = 0; i < _from.Vertices.Length; i++)
        {
            var position = Vector3.Lerp(_from.Vertices[i].Position, _to.Vertices[i].Position, BlendWeight / 100);
            _blended.AddVertex(_from.Vertices[i] with { Position = position });
        }

        var indices = _from.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            _blended.AddTriangle(indices[i], indices[i + 1], indices[i + 2]);
    }
}
