/*
 * Flies the coins of a burst, drawing them from a pool. SpawnCoins starts free coins and registers
 * their entities with the engine; Execute then steps the registered coins. A coin that finishes
 * returns to the pool, leaves the engine and lowers the count, and at zero the completion callback
 * runs. OnAdded has to come first, as it fetches the node list and the camera and fills the pool.
 */
namespace Skulker.Game.Screens.Coins;

/// <summary>Bursts of coins or gems that scatter from a point and fly to a counter. It counts one burst at a time.</summary>
public sealed class FlyingCoinsController : ScreenController<FlyingCoinsView>, IExecuteSystem
{
    private const string CoinSprite = "spr_flying_coin";
    private const string GemSprite = "shop_icon_gem";

    private readonly List<FlyingCoin> _coinsPool = [];
    private HxNodeList<HxNode<FlyingCoin>>? _coinNodes;
    private FlyingCoinDelegate? _completeCallback;
    /// <summary>
    /// Coins of the burst still to land: a burst of 3 goes 2, 1, 0 and completes. A new burst
    /// overwrites it.
    /// </summary>
    private int _spawnCount;
    /// <summary>
    /// The frame in which a burst without coins was asked for, or null when there is none pending.
    /// </summary>
    private int? _emptyBurstFrame;
    private Camera? _worldCamera;

    public delegate void FlyingCoinDelegate();

    /// <summary>A coin has started to move.</summary>
    public event FlyingCoinDelegate? EventCoinSpawn;

    /// <summary>A coin has landed.</summary>
    public event FlyingCoinDelegate? EventCoinCollect;

    protected override bool StartsActive => true;

    /// <summary>
    /// Nothing to do here, as coins switch themselves on in Spawn and off in Free.
    /// </summary>
    public override void Show() { }

    public override void Hide() { }

    /// <summary>Starts a burst between two points in UI units. One without coins completes on the next frame.</summary>
    public FlyingCoinsController SpawnCoins(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos, bool isCrystal = false)
    {
        for (var i = 0; i < aAmount; i++)
        {
            var coin = GetCoin();
            // Set on each spawn, because a pooled coin may last have flown with the other picture.
            coin.sprIcon.SpriteName = isCrystal ? GemSprite : CoinSprite;
            coin.Spawn(aSpawnPos, aTargetPos);
            HxEngine.AddEntity(coin.RequireComponent<HxEntity>());
        }
        _spawnCount = aAmount;
        _emptyBurstFrame = aAmount > 0 ? null : Time.FrameCount;
        return this;
    }

    /// <summary>Starts a burst of coins at a point in the world.</summary>
    public FlyingCoinsController SpawnCoinsWorld(int aAmount, Vector3 aSpawnPos, Vector3 aTargetPos) =>
        SpawnCoins(aAmount, ConvertToUICoordinates(aSpawnPos), aTargetPos);

    /// <summary>Runs the callback once, when the last coin of the burst has landed.</summary>
    public FlyingCoinsController OnComplete(FlyingCoinDelegate? aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    public Vector3 ConvertToUICoordinates(Vector3 aWorldPosition) =>
        UiUtils.ConvertToUICoordinates(aWorldPosition, UiRoot, Injected(_worldCamera));

    public void Execute()
    {
        // An empty burst asked for in frame 100 completes in frame 101, which leaves the caller
        // time to chain OnComplete. When the field is null the comparison is false.
        if (_emptyBurstFrame < Time.FrameCount)
            Complete();
        if (_coinNodes is not { } nodes)
            return;

        // Goes backwards because Step may remove the entity of the current node, which must not
        // shift nodes that are still to be visited.
        for (var i = nodes.Count - 1; i >= 0; i--)
            Step(nodes[i].Component1, nodes[i].Entity);
    }

    protected override void OnAdded()
    {
        _coinNodes = HxEngine.GetNodes<HxNode<FlyingCoin>>();
        _worldCamera = Camera.Main;
        foreach (var item in View.coins)
            for (var i = 0; i < item.quantity; i++)
                MakeCoin(item);
    }

    protected override void OnRemoved()
    {
        _coinNodes = null;
        _coinsPool.ForEach(coin => coin.SceneObject.Destroy());
        _coinsPool.Clear();
    }

    /// <summary>
    /// Any free coin will do, whatever its kind. When none is left the pool grows by one of the
    /// first kind, so View.coins must then have an entry.
    /// </summary>
    private FlyingCoin GetCoin() => _coinsPool.Find(coin => coin.IsFree) ?? MakeCoin(View.coins[0]);

    private FlyingCoin MakeCoin(FlyingCoinsView.CoinItem item)
    {
        var coin = item.prefab.Create(View.coinsContainerRef.Transform);
        _coinsPool.Add(coin);
        return coin;
    }

    private void Step(FlyingCoin coin, HxEntity entity)
    {
        coin.UpdateLogic(Time.Delta);
        // UpdateLogic changes state at most once per call, so even a long frame stops at Spawn and
        // the event is not skipped. PrevState keeps it to one event per flight.
        if (coin is { CurrentState: FlyingCoin.State.Spawn, PrevState: not FlyingCoin.State.Spawn })
        {
            coin.PrevState = FlyingCoin.State.Spawn;
            EventCoinSpawn?.Invoke();
        }
        if (coin.CurrentState != FlyingCoin.State.Finish)
            return;

        coin.Free();
        HxEngine.RemoveEntity(entity);
        View.PlayLanding();
        EventCoinCollect?.Invoke();
        if (--_spawnCount <= 0)
            Complete();
    }

    private void Complete()
    {
        // Taken and cleared before the call, so that the callback can start another burst and
        // register its own completion without losing it.
        var callback = _completeCallback;
        (_completeCallback, _emptyBurstFrame) = (null, null);
        callback?.Invoke();
    }
}
