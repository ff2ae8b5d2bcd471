using Skulker.Desktop.Ui;

namespace Skulker.Desktop.Hosting;

/// <summary>Gives memory back when a scene has gone: the screen is covered then, so nobody sees the pause.</summary>
internal static class Housekeeping
{
    /// <summary>Lasts as long as the current launch.</summary>
    public static void Begin() => SceneDirector.SceneUnloaded += _ => Dispatcher.Current.Enqueue(Sweep);

    private static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SvgRasteriser.LetGoOfScraps();
        NativeHeap.Trim();
    }
}
