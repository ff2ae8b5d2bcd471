namespace Skulker.Game.World.Drops;

/// <summary>A coin or a crystal that bursts out of something and then flies to whoever earned it.</summary>
public sealed class DropItem : Component
{
    private const float COLLECT_START_SPEED = 0.7f;
    private const float DROP_DURATION = 1;
    private const float DROP_HEIGHT = 2;
    private const float COLLECT_DONE_DISTANCE = 0.2f;
    private const Ease DROP_EASE = Ease.InSine;

    private Transform? _collectTarget;
    private Action? _collectCallback;
    private float _step;
    private bool _collecting;

    /// <summary>Throws the pickup up and to a random spot within <paramref name="range"/>.</summary>
    public void Drop(float range)
    {
        _collecting = false;
        var hop = Vector3.Up * DROP_HEIGHT;
        Transform.AddLocalPosition((Rng.InsideUnitCircle * range).OnFloor(), DROP_DURATION).WithEase(DROP_EASE);
        Transform
            .AddLocalPosition(hop, DROP_DURATION / 2)
            .WithEase(DROP_EASE)
            .Then(() => Transform.AddLocalPosition(-hop, DROP_DURATION / 2).WithEase(Ease.OutBounce));
    }

    /// <summary>Homes in on the target after the delay; the callback also runs when the target has gone.</summary>
    public void Collect(float delay, Transform? target, Action? callback)
    {
        _collectCallback = callback;
        StartRoutine(StartHoming(delay, target));
    }

    protected override void OnUpdate()
    {
        if (_collecting && (!_collectTarget.Exists() || Approach(_collectTarget.Position)))
            Finish();
    }

    private IEnumerator<Wait> StartHoming(float delay, Transform? target)
    {
        yield return Wait.Seconds(delay);
        (_collectTarget, _collecting, _step) = (target, true, 0);
    }

    private bool Approach(Vector3 target)
    {
        _step += Time.Delta * COLLECT_START_SPEED;
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, _step);
        return Vector3.Distance(Transform.Position, target) < COLLECT_DONE_DISTANCE;
    }

    private void Finish()
    {
        (_collectTarget, _collecting) = (null, false);
        _collectCallback?.Invoke();
        Transform.KillTweens();
        GetComponent<HxPoolable>()?.ReturnToPool();
        SceneObject.SetActive(false);
    }
}

/// <summary>Throws a shower of coins, for show only, whenever it is enabled.</summary>
public sealed class DropItemSpawner : Component
{
    /// <summary>How far above the spawner the coins appear.</summary>
    public float dropHeight = 0.2f;

    public required Template<DropItem> moneyPrefab;

    /// <summary>Coins in a shower.</summary>
    public IntRange countRange;

    /// <summary>How far they scatter.</summary>
    public float dropRange = 3;

    /// <summary>Seconds before they fly to the hero.</summary>
    public float collectDelay = 2;

    protected override void OnEnable()
    {
        var hero = Engine.Instance.playerEntity;
        for (var left = countRange.Draw(); left > 0; left--)
        {
            var coin = moneyPrefab
                .Instantiate(Transform.Position + Vector3.Up * dropHeight, Quaternion.Identity)
                .RequireComponent<DropItem>();
            coin.Drop(dropRange);
            coin.Collect(collectDelay, hero.IsAlive ? hero.Transform : null, callback: null);
        }
    }
}
