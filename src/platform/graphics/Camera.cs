using Skulker.Platform.Input;

namespace Skulker.Platform.Graphics;

/// <summary>
/// The eye on the 3D world. Viewport points run from (0, 0) at the bottom left to (1, 1); screen points are the same
/// in pixels. The z of either is the distance in front of the camera, negative behind it.
/// </summary>
public sealed class Camera : Component
{
    private const float LeastDepth = 1e-5f;

    private static readonly LaunchLocal<List<Camera>> All = new(() => []);

    /// <summary>The vertical angle of view in degrees.</summary>
    public float fieldOfView = 40f;

    /// <summary>
    /// How far below the window's middle the centre of the picture lies, as a share of the window's height: it
    /// centres what the camera faces in a part of the window that the screen leaves free.
    /// </summary>
    public float centreDrop;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float nearClip = 0.5f;

    /// <summary>Nothing farther than this is drawn.</summary>
    public float farClip = 200f;

    private Matrix4x4? _viewOverride;

    /// <summary>The camera that the world is drawn through: the first enabled one, if there is any.</summary>
    public static Camera? Main => All.Value is [var first, ..] ? first : null;

    /// <summary>World to the transform's own space, which <see cref="ViewMatrix"/> is made from.</summary>
    public Matrix4x4 WorldToLocal =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>
    /// World to view space, which looks down -z: the one mirror between our left-handed world and the picture. Setting
    /// it overrides the transform until <see cref="ResetViewMatrix"/>.
    /// </summary>
    public Matrix4x4 ViewMatrix
    {
        get => _viewOverride ?? WorldToLocal * Matrix4x4.CreateScale(1, 1, -1);
        set => _viewOverride = value;
    }

    /// <summary>View to clip space, with depth from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var zoom = 1f / HalfHeightAtUnitDepth;
            return new Matrix4x4
            {
                M11 = zoom / Screen.Aspect,
                M22 = zoom,
                M32 = 2f * centreDrop,
                M33 = (farClip + nearClip) / (nearClip - farClip),
                M34 = -1f,
                M43 = 2f * farClip * nearClip / (nearClip - farClip),
            };
        }
    }

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    private float HalfHeightAtUnitDepth => MathF.Tan(fieldOfView * Scalar.DegToRad / 2f);

    public void ResetViewMatrix() => _viewOverride = null;

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var depth = MathF.Abs(clip.W) < LeastDepth ? LeastDepth : clip.W;
        return new Vector3(clip.X / depth * 0.5f + 0.5f, clip.Y / depth * 0.5f + 0.5f, clip.W);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * ViewportToScreen;

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var height = 2f * HalfHeightAtUnitDepth * point.Z;
        var inView = new Vector3(
            (point.X - 0.5f) * height * Screen.Aspect,
            (point.Y - 0.5f + centreDrop) * height,
            -point.Z
        );
        return Matrix4x4.Invert(ViewMatrix, out var toWorld) ? Vector3.Transform(inView, toWorld) : Transform.Position;
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / ViewportToScreen);

    /// <summary>The line of sight through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, nearClip));
        var far = ScreenToWorldPoint(new Vector3(point, farClip));
        return new Ray(near, far - near);
    }

    private static Vector3 ViewportToScreen => new(Screen.Width, Screen.Height, 1f);

    protected override void OnEnable() => All.Value.Add(this);

    protected override void OnDisable() => All.Value.Remove(this);
}
