using System.Diagnostics;
using SkiaSharp;
using Skulker.Desktop;
using Skulker.Desktop.Gpu;
using Skulker.Desktop.Hosting;
using Skulker.Desktop.Rendering;

namespace Skulker.Gallery;

/// <summary>Turns the current launch into picture files.</summary>
internal sealed class Darkroom : IDisposable
{
    private const int WarmUpFrames = 10;
    private const int TimedFrames = 60;

    private readonly GameWindow _window = GameWindow.OpenUnseen();
    private readonly FrameRenderer _renderer;

    public Darkroom() => _renderer = new FrameRenderer(_window.Gl);

    public required string Folder { get; init; }
    public required PixelSize Size { get; init; }

    /// <summary>Whether to run on after each shot and report what a frame costs.</summary>
    public bool Measures { get; init; }

    /// <summary>Pictures are taken at the best quality, but times at the one that a player here would get.</summary>
    public void Prepare()
    {
        if (Measures)
            new GraphicsDevice(_window.Gl).ChooseQuality();
    }

    public void Develop(string name, HeadlessHost host)
    {
        var path = Path.Combine(Folder, $"{name.Replace('/', '-')}.png");
        Save(_renderer.Draw(), path);
        if (_window.Gl.GetError() is var error and not 0)
            Log.Error($"OpenGL reported {error}.");
        Console.WriteLine(Measures ? $"{path}: {Measure(host)}" : path);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private static void Save(RenderTarget picture, string path)
    {
        var layout = new SKImageInfo(picture.Size.Width, picture.Size.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = new byte[layout.BytesSize];
        picture.ReadPixels(pixels);
        using var image = SKImage.FromPixelCopy(layout, pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    // Processor time is given too, because it holds up on a busy machine where the clock does not.
    private string Measure(HeadlessHost host)
    {
        for (var i = 0; i < WarmUpFrames; i++)
            TimeFrame(host);

        var before = Environment.CpuUsage.TotalTime;
        var times = new double[TimedFrames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++)
            times[i] = TimeFrame(host);

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / TimedFrames;
        var processor = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / TimedFrames;
        return $"{times.Average():F1} ms mean, {times.Min():F1} best, {processor:F1} of processor time; "
            + $"{_renderer.Load.DrawCalls} draws, {_renderer.Load.Triangles} triangles, {bytes} bytes allocated";
    }

    private double TimeFrame(HeadlessHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        _renderer.Draw();
        _window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
