namespace Skulker.Platform.Services;

/// <summary>One step of the store's review flow. It completes on a later frame.</summary>
public sealed class ReviewOperation
{
    internal ReviewOperation(bool succeeds) => Later.Run(() => (IsDone, Succeeded) = (true, succeeds));

    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }
}

/// <summary>Stands in for the store's review flow: it is logged, and no dialog is shown.</summary>
public sealed class StoreReview
{
    private static readonly LaunchLocal<StoreReview> Local = new(() => new StoreReview());

    public static StoreReview Current => Local.Value;

    public bool FailRequests { get; set; }
    public int LaunchCount { get; private set; }

    public ReviewOperation RequestFlow() => new(!FailRequests);

    /// <summary>Launches the flow that a request has prepared.</summary>
    public ReviewOperation LaunchFlow(ReviewOperation request)
    {
        LaunchCount++;
        Log.Info("[Review] The store would ask for a review.");
        return new ReviewOperation(request.Succeeded);
    }
}
