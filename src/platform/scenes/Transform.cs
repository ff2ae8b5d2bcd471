namespace Skulker.Platform.Scenes;

/// <summary>An object's placement and its place in the tree. World values follow a parent's change at once.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private int _version;
    private bool _stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Parent = parent;
        parent?._children.Add(this);
    }

    /// <summary>Raised at the first change of the world placement, or of the layer, since the placement was last read.</summary>
    internal event Action? Disturbed;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._worldRotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the object's own axes, all ancestors included; exact unless they shear it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var rotation = Rotation;
            float Along(Vector3 axis) => Vector3.Dot(TransformVector(axis), rotation * axis);
            return new Vector3(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref Refreshed()._world;

    /// <summary>Differs from its last reading when the world placement has changed since.</summary>
    public int Version => Refreshed()._version;

    public Transform GetChild(int index) => _children[index];

    /// <summary>A descendant by its names from here down, such as "Body/Head"; inactive ones count.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.SceneObject.Name == name);
        return node;
    }

    /// <summary>Also true for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>Moves the object into its new parent's scene; with no parent it becomes a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"{SceneObject.Path} cannot be placed under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        SceneObject.JoinScene(parent == null ? SceneObject.Scene : null);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            Place(position, rotation, scale);
        SceneObject.RefreshActivity();
    }

    /// <summary>Turns +z toward the point; looking at one's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
            Forward = direction;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    /// <summary>An axis of zero scale gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale, Vector3.Zero);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public override void DestroyNow() => SceneObject.DestroyNow();

    /// <summary>Leaves the parent for good, keeping the last world position readable.</summary>
    internal void Unlink()
    {
        (_localPosition, _localRotation, _localScale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var oldScale = _localScale;
        (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
        LocalScale = Divide(scale, WorldScale, oldScale);
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }

    internal void Invalidate()
    {
        // A stale transform has only stale descendants.
        if (_stale)
            return;

        _stale = true;
        Disturbed?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    private Transform Refreshed()
    {
        if (_stale)
            Recompute();
        return this;
    }

    private void Recompute()
    {
        _world = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        _world.Translation = _localPosition;
        _worldRotation = _localRotation;
        if (Parent != null)
        {
            _world *= Parent.LocalToWorld;
            _worldRotation = Parent._worldRotation * _localRotation;
        }
        _version++;
        _stale = false;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback)
    {
        const float nearZero = 1e-12f;
        float Axis(int i) => MathF.Abs(by[i]) > nearZero ? value[i] / by[i] : fallback[i];
        return new Vector3(Axis(0), Axis(1), Axis(2));
    }
}
