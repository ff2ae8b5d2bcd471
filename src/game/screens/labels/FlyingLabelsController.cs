namespace Skulker.Game.Screens.Labels;

/// <summary>Short texts that pop up over the world, rise and fade: what was picked up, and a bomb's countdown.</summary>
public sealed class FlyingLabelsController : WorldScreenController<FlyingLabelsView>, IExecuteSystem
{
    /// <summary>A visible label of the same kind within this distance, on x and y, is used again.</summary>
    public const float FIND_NEAR_DISTANCE = 1f;

    private readonly List<FlyingLabel> _labelsPool = [];
    private HxNodeList<HxNode<FlyingLabel>>? _labelNodes;

    /// <summary>What a new number does to that of a label nearby.</summary>
    public enum ValueMode
    {
        Add,
        Replace,
    }

    protected override bool StartsActive => true;

    /// <summary>The layer is always active.</summary>
    public override void Show() { }

    /// <inheritdoc cref="Show"/>
    public override void Hide() { }

    /// <summary>Shows a text. A locked one stays over its point when the camera moves.</summary>
    public void SpawnLabel(string value, Vector3 worldPosition, bool lockToTarget, string kind)
    {
        if (FindLabel(kind, worldPosition) is not { } label)
            return;

        label.Caption = value;
        Spawn(label, worldPosition, lockToTarget);
    }

    /// <summary>Shows a number.</summary>
    public void SpawnLabel(int value, Vector3 worldPosition, string kind, ValueMode mode)
    {
        if (FindLabel(kind, worldPosition) is not { } label)
            return;

        label.Value = label.IsVisible && mode == ValueMode.Add ? label.Value + value : value;
        Spawn(label, worldPosition, lockToTarget: false);
    }

    public void SpawnLabel<TKind>(string value, Vector3 worldPosition, TKind kind) =>
        SpawnLabel(value, worldPosition, false, $"{kind}");

    public void SpawnLabel<TKind>(string value, Vector3 worldPosition, bool lockToTarget, TKind kind) =>
        SpawnLabel(value, worldPosition, lockToTarget, $"{kind}");

    public void SpawnLabel<TKind>(int value, Vector3 worldPosition, TKind kind, ValueMode mode) =>
        SpawnLabel(value, worldPosition, $"{kind}", mode);

    public void Execute()
    {
        if (_labelNodes is null)
            return;

        for (var i = _labelNodes.Count - 1; i >= 0; i--)
        {
            var label = _labelNodes[i].Component1;
            Rise(label);
            label.Age(Time.Delta);
            if (label is { IsFree: true, IsVisible: false })
                HxEngine.RemoveEntity(_labelNodes[i].Entity);
        }
    }

    protected override void OnAdded()
    {
        _labelNodes = HxEngine.GetNodes<HxNode<FlyingLabel>>();
        foreach (var (prefab, kind, quantity) in View.labels)
        {
            for (var i = 0; i < quantity; i++)
            {
                var label = prefab.Create(View.Transform);
                label.Active = false;
                label.kind = kind;
                _labelsPool.Add(label);
            }
        }
    }

    protected override void OnRemoved()
    {
        foreach (var label in _labelsPool)
            HxEngine.RemoveEntity(label.RequireComponent<HxEntity>());
        _labelsPool.Clear();
        _labelNodes = null;
    }

    private FlyingLabel? FindLabel(string kind, Vector3 point)
    {
        FlyingLabel? free = null;
        foreach (var label in _labelsPool)
        {
            if (label.kind != kind)
                continue;
            if (!label.IsVisible)
                free ??= label;
            else if ((label.WorldPosition - point).AsVector2().Length() < FIND_NEAR_DISTANCE)
                return label;
        }

        if (free is null)
            HxDebug.Warning($"Can't spawn label `{kind}`");
        return free;
    }

    private void Spawn(FlyingLabel label, Vector3 point, bool lockToTarget)
    {
        label.WorldPosition = point;
        label.spawnPosition = lockToTarget ? point : Vector3.Zero;
        label.spawnPositionUI = label.Transform.LocalPosition = ConvertToUICoordinates(point) + label.spawnOffset;
        label.Active = true;
        if (!label.IsVisible)
            HxEngine.AddEntity(label.RequireComponent<HxEntity>());
        label.Show();
    }

    private void Rise(FlyingLabel label)
    {
        const float UiUnitsPerWorldUnit = 100;

        var rise = new Vector3(0, Time.Delta * label.flyingSpeed, 0);
        if (label.spawnPosition == Vector3.Zero)
        {
            label.Transform.LocalPosition += rise;
            return;
        }

        label.spawnPosition += rise / UiUnitsPerWorldUnit;
        label.Transform.LocalPosition = ConvertToUICoordinates(label.spawnPosition);
    }
}

/// <summary>The layer of floating labels, and the list of their kinds.</summary>
public sealed class FlyingLabelsView : UIElement
{
    public LabelItem[] labels = [];

    /// <summary>The panel that the labels are drawn in.</summary>
    public UiPanel? labelsContainerRef;

    /// <summary>A kind of label, and how many of it can show at once.</summary>
    public readonly record struct LabelItem(Template<FlyingLabel> prefab, string kind, int quantity);
}
