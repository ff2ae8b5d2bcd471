namespace Skulker.Content.Services;

/// <summary>The service components of the main scene.</summary>
public static class ServiceSetup
{
    /// <summary>Adds them on a child of their own. It must come before the bootstrap object, which uses them.</summary>
    public static SceneObject AddTo(SceneObject mainScene)
    {
        var services = mainScene.AddChild("Services");

        // Analytics starts first: it fetches the remote configuration, and the ad units report to it.
        services.Add<StatsWrapper>();
        services.Add(new RemoteConfig { configs = RemoteTable.Create() });
        services.Add<AdWrapper>();

        services.Add<BannerChecker>();
        services.Add<AdImpressionObserver>();
        services.Add(new GoodUserObserver { interCount = 5, rewardCount = 3 });
        services.Add<AppTracking>();
        services.Add<CheckEyesIOS>();
        services.Add<NotificationService>();
        services.Add<PushNotificator>();
        return services;
    }
}
