namespace Skulker.Platform.Assets;

/// <summary>Authored data of which a launch has a single named instance; see <see cref="Setting{T}"/>.</summary>
public abstract class SettingsAsset : IAsset
{
    /// <summary>The type's name unless authored.</summary>
    public string Name
    {
        get => field ?? GetType().Name;
        init;
    }

    /// <summary>Runs the creation step of an asset whose fields have been filled.</summary>
    public static T Create<T>(T asset)
        where T : SettingsAsset
    {
        asset.OnCreate();
        return asset;
    }

    public override string ToString() => Name;

    protected virtual void OnCreate() { }
}

/// <summary>
/// How content declares a settings asset: keep one in a <c>static readonly</c> field, and each launch builds its own
/// instance at first use.
/// </summary>
public sealed class Setting<T>(Func<T> author)
    where T : SettingsAsset
{
    private readonly LaunchLocal<T> _instance = new(() => SettingsAsset.Create(author()));

    public T Value => _instance.Value;

    public static implicit operator T(Setting<T> setting) => setting.Value;
}
