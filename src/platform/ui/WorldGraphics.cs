using System.Diagnostics.CodeAnalysis;
using Skulker.Platform.Ui.Drawing;
using Skulker.Platform.Ui.Text;

namespace Skulker.Platform.Ui;

/// <summary>
/// Something flat and unlit in the 3D world, centred on its object's xy plane and read from its -z side. Walls hide it.
/// </summary>
public abstract class WorldGraphic : Component
{
    private static readonly LaunchLocal<List<WorldGraphic>> EnabledGraphics = new(() => []);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether it ignores its object's rotation and turns to the camera.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Higher draws later. Equal orders draw from far to near.</summary>
    public int Order { get; set; }

    internal static List<WorldGraphic> All => EnabledGraphics.Value;

    internal abstract void Draw(Surface surface);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

/// <summary>A sprite in the world.</summary>
public sealed class SpriteRenderer : WorldGraphic
{
    private SpriteRef _sprite;

    [AllowNull]
    public string SpriteName
    {
        get => _sprite.Name;
        set => _sprite.Name = value;
    }

    /// <summary>In world units. A nine-slice border is a hundredth of its size in UI units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Adds its light to what is behind it, as flares do.</summary>
    public bool Additive { get; set; }

    internal override void Draw(Surface surface)
    {
        if (_sprite.Resolve() is { } art)
            new SpritePainter(surface, art, Rect.Around(Vector2.Zero, Size), new Shade(Color, Color), Additive).Paint(
                borderScale: 0.01f
            );
    }
}

/// <summary>Text in the world.</summary>
public sealed class WorldText : WorldGraphic
{
    private const float OutlineWidth = 0.1f;

    private readonly TextLayout _layout = new();

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            field = value ?? "";
            _layout.Read(field, markup: true);
            _layout.Break(float.MaxValue);
        }
    } = "";

    /// <summary>The em size in world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public Color? OutlineColor { get; set; }

    internal override void Draw(Surface surface)
    {
        var ink = OutlineColor.GetValueOrDefault();
        var effect = OutlineColor is null ? LabelEffect.None : LabelEffect.Outline;
        var look = new TextLook(new Shade(Color, Color), effect, ink with { A = ink.A * Alpha }, OutlineWidth);
        var area = Rect.Around(Vector2.Zero, new Vector2(_layout.Width, _layout.Height) * FontSize);
        new TextPainter(surface, _layout, area, FontSize, Pivots.Center.X).Paint(look);
    }
}
