using System.Diagnostics.CodeAnalysis;

namespace Skulker.Platform.Scenes;

/// <summary>Something that can be destroyed while references to it remain: an object or one of its components.</summary>
public abstract class Perishable
{
    /// <summary>Prefer <see cref="PerishableExtensions.Exists"/>, which also covers null.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys this at the end of the frame, or of the first frame after a scaled delay.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Destroys this within the call.</summary>
    public abstract void DestroyNow();
}

public static class PerishableExtensions
{
    /// <summary>The one test for "is there such a thing": false for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Perishable? thing) => thing is { IsDestroyed: false };

    /// <summary>Null for what has been destroyed, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : Perishable => thing.Exists() ? thing : null;
}

/// <summary>What waits to be destroyed at the end of a frame.</summary>
internal static class Destruction
{
    private static readonly LaunchLocal<List<(Perishable Thing, float Due)>> Pending = new(() => []);

    public static void Schedule(Perishable thing, float delay) => Pending.Value.Add((thing, Time.Now + delay));

    public static void Flush()
    {
        var pending = Pending.Value;
        var kept = 0;
        // Destruction steps may schedule more; the loop picks those up too.
        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due <= Time.Now || pending[i].Thing.IsDestroyed)
                pending[i].Thing.DestroyNow();
            else
                pending[kept++] = pending[i];
        }
        pending.RemoveRange(kept, pending.Count - kept);
    }
}
