namespace Skulker.Platform.Ui.Drawing;

/// <summary>Cuts one sprite into quads.</summary>
internal readonly struct SpritePainter(Surface surface, SpriteArt art, Rect box, Shade shade, bool additive)
{
    /// <summary>World units that an inverse mask reaches beyond its picture: more than any screen is wide.</summary>
    private const float OutsideReach = 4000;

    private readonly Rect _area = art.Stretches
        ? box
        : Rect.Around(box.Center, art.Size * Smaller(box.Size / art.Size));
    private readonly float _worldScale = Math.Max(surface.Right.Length(), surface.Up.Length());

    private float WholeScale => Math.Max(_area.Size.X / art.Size.X, _area.Size.Y / art.Size.Y);

    public void Paint(FillDirection direction = default, float amount = 1, float borderScale = 1)
    {
        if (amount <= 0 || _area.IsEmpty || _worldScale == 0)
            return;

        if (amount < 1 && direction is FillDirection.Clockwise or FillDirection.Anticlockwise)
            PaintPie(amount, direction == FillDirection.Clockwise ? 1 : -1);
        else if (art.IsSliced)
            PaintSlices(Shown(direction, amount), borderScale);
        else
            PaintCell(_area, new Rect(Vector2.Zero, Vector2.One), Shown(direction, amount), WholeScale);
    }

    public void PaintOutside()
    {
        if (_worldScale == 0)
            return;

        var (min, max) = _area;
        var (farMin, farMax) = _area.Grow(new Vector2(OutsideReach / _worldScale));
        ReadOnlySpan<Rect> sides =
        [
            new(farMin, farMax with { Y = min.Y }),
            new(farMin with { Y = max.Y }, farMax),
            new(new(farMin.X, min.Y), new(min.X, max.Y)),
            new(new(max.X, min.Y), new(farMax.X, max.Y)),
        ];
        foreach (var side in sides)
            PaintCell(side, uv: default, side, WholeScale);
    }

    private static float Smaller(Vector2 pair) => Math.Min(pair.X, pair.Y);

    private Rect Shown(FillDirection direction, float amount) =>
        direction switch
        {
            FillDirection.RightToLeft => _area with { Min = _area.At(new Vector2(1 - amount, 0)) },
            FillDirection.BottomToTop => _area with { Max = _area.At(new Vector2(1, amount)) },
            FillDirection.TopToBottom => _area with { Min = _area.At(new Vector2(0, 1 - amount)) },
            _ => _area with { Max = _area.At(new Vector2(amount, 1)) },
        };

    private void PaintSlices(Rect shown, float borderScale)
    {
        var low = new Vector2(art.Border.Left, art.Border.Bottom);
        var high = new Vector2(art.Border.Right, art.Border.Top);

        // In a box too small for them the corners shrink evenly, so round ends stay round.
        var scale = Math.Min(borderScale, Smaller(_area.Size / (low + high)));
        ReadOnlySpan<Vector2> cuts = [_area.Min, _area.Min + low * scale, _area.Max - high * scale, _area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / art.Size, Vector2.One - high / art.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            PaintCell(Cell(cuts, column, row), Cell(uvs, column, row), shown, scale);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private void PaintCell(Rect cell, Rect uv, Rect shown, float scale)
    {
        var part = cell.Intersect(shown);
        if (part.IsEmpty)
            return;

        var (min, max) = part;
        var uvMin = uv.At((min - cell.Min) / cell.Size);
        var uvMax = uv.At((max - cell.Min) / cell.Size);
        Emit(
            scale,
            CornerAt(min, uvMin),
            CornerAt(new(min.X, max.Y), new(uvMin.X, uvMax.Y)),
            CornerAt(max, uvMax),
            CornerAt(new(max.X, min.Y), new(uvMax.X, uvMin.Y))
        );
    }

    /// <summary>Sweeps an eighth of a turn at a time, so that each wedge ends on one straight stretch of the rim.</summary>
    private void PaintPie(float amount, int turn)
    {
        const float eighth = 1 / 8f;
        var hub = CornerAt(_area.Center, Pivots.Center);
        for (var from = 0f; from < amount; from += eighth)
            Emit(WholeScale, hub, RimAt(from * turn), RimAt(Math.Min(from + eighth, amount) * turn), hub);
    }

    private Corner RimAt(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        var uv = Pivots.Center + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        return CornerAt(_area.At(uv), uv);
    }

    private Corner CornerAt(Vector2 local, Vector2 uv) =>
        new(surface.Place(local), uv, shade.At((local.Y - _area.Min.Y) / _area.Size.Y));

    private void Emit(float scale, Corner a, Corner b, Corner c, Corner d) =>
        surface.Canvas.Sprite(new SpriteQuad(art, scale * _worldScale, additive, a, b, c, d));
}
