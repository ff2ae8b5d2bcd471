namespace Skulker.Game.Ai.Vision;

// The drawn side of a cone: a fan, clipped by obstacles, shown by the mesh renderer on the same object.
public sealed partial class EyeDetector
{
    private const float StartAlpha = 0.8f;
    private const float EndAlpha = 0.3f;
    private const float ColorTweenDuration = 0.05f;

    /// <summary>When set, the fan is not drawn.</summary>
    public bool NoMesh;

    /// <summary>Rays per degree of the drawn fan.</summary>
    public float meshResolution = 1;

    /// <summary>The end of the longest ray of the last drawing.</summary>
    public Vector3 furtherFrontier;

    private readonly List<Vector3> _viewPoints = [];
    private readonly RayBatch _rays = new();
    private Mesh? _viewMesh;
    private (int Placement, float Angle, float Resolution) _drawnAs;

    /// <summary>The material's colour as it was on the first frame.</summary>
    public Color StartMeshColor { get; set; }

    private MeshRenderer? Renderer => GetComponent<MeshRenderer>();

    /// <summary>Gives the renderer the fan, or takes it away; the drawing itself goes on.</summary>
    public void SetMeshEnabled(bool enabled) => Renderer?.Mesh = enabled ? _viewMesh : null;

    public void SetMaterial(Material material) => Renderer?.Material = material;

    /// <summary>Recolours the fan. An animated change always takes 0.05 s, whatever the duration.</summary>
    public void SetMeshColor(Color color, bool animate, float duration)
    {
        if (Renderer is not { } renderer)
            return;
        void Paint(Color value) => renderer.Material = renderer.Material with { Color = value };
        if (animate)
            Tween.To(() => renderer.Material.Color, Paint, color, ColorTweenDuration);
        else
            Paint(color);
    }

    protected override void OnLateUpdate()
    {
        if (!NoMesh && _viewMesh is not null)
            DrawFieldOfView(_viewMesh);
    }

    private void CreateViewMesh()
    {
        _viewMesh = new Mesh();
        SetMeshEnabled(true);
        StartMeshColor = Renderer?.Material.Color ?? Color.White;
    }

    private void DrawFieldOfView(Mesh mesh)
    {
        // Most of a level's guards stand still in rooms not yet reached, and their fans stay as they are.
        var surroundingsChanged = _rays.Begin(Transform.Position, viewRadius, obstacleMask);
        var pose = (Transform.Version, viewAngle, meshResolution);
        if (!surroundingsChanged && pose == _drawnAs)
            return;
        _drawnAs = pose;
        CastViewPoints();
        BuildFan(mesh);
    }

    private void CastViewPoints()
    {
        _viewPoints.Clear();
        var (origin, rotation) = (Transform.Position, Transform.Rotation);
        var steps = Scalar.RoundToInt(viewAngle * meshResolution);
        var stepAngle = steps > 0 ? viewAngle / steps : 0;
        var longest = -1f;
        for (var i = 0; i <= steps; i++)
        {
            var cast = ViewCast(origin, rotation, -viewAngle / 2 + stepAngle * i);
            _viewPoints.Add(cast.point);
            if (cast.dst > longest)
                (longest, furtherFrontier) = (cast.dst, cast.point);
        }
    }

    private ViewCastInfo ViewCast(Vector3 origin, Quaternion rotation, float angle)
    {
        var direction = rotation * DirFromAngle(angle);
        var hit = _rays.Cast(direction, out var distance);
        return new ViewCastInfo(hit, origin + direction * distance, distance, angle);
    }

    private void BuildFan(Mesh mesh)
    {
        mesh.Clear();
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal))
            return;

        mesh.AddVertex(new Vertex(Vector3.Zero, Vector3.Up, Color.White with { A = StartAlpha }));
        Color32 rimColor = Color.White with { A = EndAlpha };
        foreach (var point in _viewPoints)
            mesh.AddVertex(new Vertex(Vector3.Transform(point, worldToLocal), Vector3.Up, rimColor));
        for (var k = 0; k < _viewPoints.Count - 1; k++)
            mesh.AddTriangle(0, k + 1, k + 2);
    }

    /// <summary>One ray of the drawing.</summary>
    public readonly record struct ViewCastInfo(bool hit, Vector3 point, float dst, float angle);
}
