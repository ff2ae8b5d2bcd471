using System.Diagnostics;
using Silk.NET.OpenGL;
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Desktop.Ui;

/// <summary>
/// Rasterises each sprite and glyph when it is first shown, at the next power of two above the density it is shown at.
/// So pictures are sharp in any window, and a scaling animation needs only a few of them. When the atlas is full, what
/// was drawn lately is kept and the rest let go, so that the screens do not all have to be made again at once.
/// </summary>
internal sealed class PictureCache(GL gl, QuadBatch batch, Photographer photographer) : IDisposable
{
    private const int FirstAtlasSide = 2048;
    private const int LargestAtlasSide = 4096;

    /// <summary>Under half an atlas, rim and all: two that did not fit together would evict each other every frame.</summary>
    private const int LargestPicture = 1000;

    private const int LargestSoftPicture = 512;
    private const int SmallestEm = 16;
    private const int LargestEm = 256;
    private const float LowestDensity = 0.25f;

    /// <summary>What is stretched further than this is a plain fill, which would take half the atlas for nothing.</summary>
    private const float HighestDensity = 8;

    /// <summary>Spare pixels that keep edges crisp when a picture lies between the screen's pixels.</summary>
    private const float Oversampling = 1.2f;

    /// <summary>Outline widths are rounded to this many steps per em.</summary>
    private const float OutlineSteps = 50;

    /// <summary>An atlas that fills up again sooner than this keeps only what is on screen.</summary>
    private const float ShortestAtlasSeconds = 2;

    /// <summary>How much of a repacked atlas what was drawn lately may take, leaving the rest for what comes.</summary>
    private const float KeptShare = 0.4f;

    /// <summary>How much is rasterised in one frame at full density. A larger still gets a frame to itself.</summary>
    private const float PixelsPerFrame = 200_000;

    /// <summary>Larger drawings are always drawn on other cores, a few at a time.</summary>
    private const float LargestDrawingHere = 40_000;

    /// <summary>
    /// Drawings cost by their strokes more than by their size, so they are timed rather than counted: what finds this
    /// much of the frame spent is drawn on other cores, a draft standing in for it or, when there is no time even for
    /// that, nothing, for a frame or two as its screen fades in.
    /// </summary>
    private const double DrawingMillisecondsPerFrame = 4;

    /// <summary>A pixel of a still costs as much as this many of a flat drawing.</summary>
    private const float StillWork = 3;

    /// <summary>
    /// A still of any size waits for the drawing before it, so no more than this many are taken in a frame, and none
    /// is drafted.
    /// </summary>
    private const float MostStillsPerFrame = 3;

    private const float DraftCoarseness = 4;

    private readonly Lazy<GlyphRasteriser> _font = new();
    private readonly Dictionary<(string Name, float Density), AtlasPlace> _sprites = [];
    private readonly Dictionary<string, AtlasPlace> _latest = [];
    private readonly HashSet<string> _photographed = [];
    private readonly HashSet<string> _undrawable = [];
    private readonly Dictionary<(char Character, int Em, int Outline), (AtlasPlace Place, Rect Box)> _glyphs = [];
    private readonly Dictionary<(string Name, float Density), Task<Bitmap>> _aside = [];
    private readonly int _mostAside = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
    private (int Frame, float Pixels) _spent;
    private (int Frame, double Milliseconds) _drawing;
    private float _lastFilled = float.NegativeInfinity;
    private Atlas _atlas = new(gl, FirstAtlasSide, keepsSpare: true);

    /// <summary>Read it after asking for a picture, which may start a new atlas.</summary>
    public uint Texture => _atlas.Texture;

    /// <summary>
    /// Gives the sprite's place in the atlas, or nothing for a picture that must wait for another frame or that cannot
    /// be drawn at all.
    /// </summary>
    public Rect? Sprite(SpriteArt art, float pixelsPerUnit)
    {
        TakeWhatIsFinished();
        if (art is SvgArt drawn && !CanDraw(drawn))
            return null;
        var density = DensityFor(art, pixelsPerUnit);
        if (_sprites.TryGetValue((art.Name, density), out var place) && Use(place))
            return place.Uv;

        // A screen that opens asks for all its pictures at once. Drafts stand in for a few frames, as it fades in.
        if (art is SvgArt drawing && Quality.Current.SharpensGradually)
            return Drawing(drawing, density);
        if (HasTimeFor(WorkOf(art, density)))
            return Rasterise(art, density);
        if (_latest.TryGetValue(art.Name, out place) && Use(place))
            return place.Uv;
        return art is ModelArt ? null : Rasterise(art, density / DraftCoarseness);
    }

    /// <summary>Gives the glyph's place in the atlas, and its box from the pen in ems.</summary>
    public (Rect Uv, Rect Box) Glyph(char character, float outline, float pixelsPerEm)
    {
        var key = (
            character,
            Em: (int)Math.Clamp(PowerOfTwo(pixelsPerEm * Oversampling), SmallestEm, LargestEm),
            Outline: Scalar.RoundToInt(outline * OutlineSteps)
        );
        if (_glyphs.TryGetValue(key, out var glyph) && Use(glyph.Place))
            return (glyph.Place.Uv, glyph.Box);

        var (picture, box) = _font.Value.Render(character, key.Em, key.Outline / OutlineSteps);
        using (picture)
            _glyphs[key] = glyph = (Store(picture), box);
        return (glyph.Place.Uv, box);
    }

    public void Dispose()
    {
        // A drawing still under way is not waited for, or a slow one would hold up the close: it is let go when done.
        foreach (var picture in _aside.Values)
            picture.ContinueWith(static drawn => drawn.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _atlas.Dispose();
        if (_font.IsValueCreated)
            _font.Value.Dispose();
    }

    /// <summary>A drawing that the platform could measure but not this reader is left out as a missing one is, once told of.</summary>
    private bool CanDraw(SvgArt art)
    {
        if (SvgRasteriser.Problem(art) is not { } problem)
            return true;
        if (_undrawable.Add(art.Path))
            Log.Error(SpriteLibrary.LeftOut(problem));
        return false;
    }

    /// <summary>Marks a place as drawn in this frame, unless a repacking has let it go.</summary>
    private static bool Use(AtlasPlace place)
    {
        if (place.IsGone)
            return false;
        place.LastUsed = Time.FrameCount;
        return true;
    }

    private static float PowerOfTwo(float pixels) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels)));

    private static PixelSize SizeOf(SpriteArt art, float density) =>
        new((int)MathF.Ceiling(art.Size.X * density), (int)MathF.Ceiling(art.Size.Y * density));

    private float DensityFor(SpriteArt art, float pixelsPerUnit)
    {
        // A still has no edge so crisp that spare pixels would help it.
        var wanted = art is ModelArt ? pixelsPerUnit : pixelsPerUnit * Oversampling;
        var largest = art is SvgArt { IsSoft: true }
            ? LargestSoftPicture
            : LargestPicture * _atlas.Side / FirstAtlasSide;
        return Math.Min(
            PowerOfTwo(Math.Clamp(wanted, LowestDensity, HighestDensity)),
            largest / Math.Max(art.Size.X, art.Size.Y)
        );
    }

    /// <summary>A model's first still is dear at any size.</summary>
    private bool NeedsBaking(SpriteArt art) => art is ModelArt && !_photographed.Contains(art.Name);

    /// <summary>In pixels of a flat drawing.</summary>
    private float WorkOf(SpriteArt art, float density)
    {
        var pixels = art.Size.X * art.Size.Y * density * density;
        return art switch
        {
            ModelArt when NeedsBaking(art) => PixelsPerFrame,
            ModelArt => Math.Max(pixels * StillWork, PixelsPerFrame / MostStillsPerFrame),
            _ => pixels,
        };
    }

    private Rect Rasterise(SpriteArt art, float density)
    {
        var size = SizeOf(art, density);
        using var picture = art switch
        {
            ModelArt still => photographer.Take(still, size),
            TextureArt pixels => Bitmap.Sample(pixels, size),
            _ => SvgRasteriser.Render((SvgArt)art, size),
        };
        if (art is ModelArt)
            _photographed.Add(art.Name);
        return Keep(art.Name, density, picture);
    }

    private Rect? Drawing(SvgArt art, float density)
    {
        if (WorkOf(art, density) <= LargestDrawingHere && HasTimeToDraw())
            return RasteriseTimed(art, density);

        RasteriseAside(art, density);
        if (_latest.TryGetValue(art.Name, out var place) && Use(place))
            return place.Uv;
        return HasTimeToDraw() ? RasteriseTimed(art, density / DraftCoarseness) : null;
    }

    private bool HasTimeToDraw()
    {
        if (_drawing.Frame != Time.FrameCount)
            _drawing = (Time.FrameCount, 0);
        return _drawing.Milliseconds < DrawingMillisecondsPerFrame;
    }

    private Rect RasteriseTimed(SvgArt art, float density)
    {
        var start = Stopwatch.GetTimestamp();
        var uv = Rasterise(art, density);
        _drawing.Milliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return uv;
    }

    /// <summary>
    /// On other cores, a few at a time: a drawing that finds them all busy asks again in the next frame. One already
    /// under way is not started again, for nothing would take the second picture and its pixels would never be freed.
    /// </summary>
    private void RasteriseAside(SvgArt art, float density)
    {
        var key = (art.Name, density);
        if (_aside.Count < _mostAside && !_aside.ContainsKey(key))
            _aside.Add(key, Task.Run(() => SvgRasteriser.Render(art, SizeOf(art, density))));
    }

    private void TakeWhatIsFinished()
    {
        foreach (var ((name, density), task) in _aside)
        {
            if (!task.IsCompleted)
                continue;

            _aside.Remove((name, density));
            using var picture = task.Result;
            Keep(name, density, picture);
        }
    }

    private Rect Keep(string name, float density, Bitmap picture) =>
        (_sprites[(name, density)] = _latest[name] = Store(picture)).Uv;

    private bool HasTimeFor(float pixels)
    {
        if (!Quality.Current.SharpensGradually)
            return true;
        if (_spent.Frame != Time.FrameCount)
            _spent = (Time.FrameCount, 0);
        if (_spent.Pixels > 0 && _spent.Pixels + pixels > PixelsPerFrame)
            return false;

        _spent.Pixels += pixels;
        return true;
    }

    private AtlasPlace Store(Bitmap picture)
    {
        if (_atlas.Add(picture) is { } place)
            return place;

        // What was drawn lately moves over as it is, and the rest is made again when next shown. If the atlas fills
        // again soon, only what is on screen stays; and it grows only when even that leaves no room.
        batch.Flush();
        var soon = Time.RealNow - _lastFilled is >= 0 and < ShortestAtlasSeconds;
        _lastFilled = Time.RealNow;
        var onScreen = Time.FrameCount - 1;
        var stored =
            Repack(_atlas.Side, onScreen, soon ? 0 : KeptShare, picture)
            ?? (soon ? null : Repack(_atlas.Side, onScreen, 0, picture))
            ?? Repack(LargestAtlasSide, onScreen, 0, picture)
            ?? Repack(LargestAtlasSide, int.MaxValue, 0, picture)
            ?? throw new InvalidOperationException("A picture is larger than the atlas.");
        ForgetWhatWasDropped();
        return stored;
    }

    /// <summary>Only the first atlas keeps a spare: one for a larger would double what is already a lot of memory.</summary>
    private AtlasPlace? Repack(int side, int keepAllSince, float share, Bitmap picture)
    {
        _atlas = _atlas.Repack(side, keepAllSince, share, keepsSpare: side == FirstAtlasSide);
        return _atlas.Add(picture);
    }

    private void ForgetWhatWasDropped()
    {
        foreach (var (key, place) in _sprites)
        {
            if (place.IsGone)
                _sprites.Remove(key);
        }
        foreach (var (name, place) in _latest)
        {
            if (place.IsGone)
                _latest.Remove(name);
        }
        foreach (var (key, glyph) in _glyphs)
        {
            if (glyph.Place.IsGone)
                _glyphs.Remove(key);
        }
    }
}
