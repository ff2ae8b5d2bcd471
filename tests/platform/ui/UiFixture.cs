/*
 * Gives the interface tests short ways to build a widget tree, to log what a widget hears and to
 * record what is painted. Put and Listen are chained to build the tree, and Paint then runs a
 * fresh UiPainter over a Recording whose lists the test inspects.
 */
using Skulker.Platform.Graphics;
using Skulker.Platform.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Tests.Ui;

internal static class UiFixture
{
    public static UiRoot NewRoot() => new SceneObject("UI").Add<UiRoot>();

    public static T Put<T>(this Widget parent, T widget, float x = 0, float y = 0)
        where T : Widget => parent.SceneObject.AddChild(typeof(T).Name, new Vector3(x, y, 0)).Add(widget);

    public static PointerLog Listen(this Widget widget)
    {
        // Without a hit area the pointer would not find the widget, and the log would stay empty.
        widget.SceneObject.Add<HitArea>();
        return widget.SceneObject.Add<PointerLog>();
    }

    public static Recording Paint()
    {
        var recording = new Recording();
        new UiPainter().Paint(recording);
        return recording;
    }
}

internal sealed class PointerLog : Component, IPressHandler, IDragHandler, IClickHandler
{
    public List<string> Heard { get; } = [];

    public void OnPress(bool isDown) => Heard.Add(isDown ? "down" : "up");

    /// <summary>
    /// Rounded to whole numbers, so that tests can compare text without float noise.
    /// </summary>
    public void OnDrag(Vector2 delta) => Heard.Add($"drag {delta.X:0},{delta.Y:0}");

    public void OnClick() => Heard.Add("click");
}

internal sealed class Recording : IUiCanvas
{
    public List<SpriteQuad> Sprites { get; } = [];
    public List<GlyphQuad> Glyphs { get; } = [];
    public string Text => string.Concat(Glyphs.Select(glyph => glyph.Character));

    public void Sprite(in SpriteQuad quad) => Sprites.Add(quad);

    public void Glyph(in GlyphQuad quad) => Glyphs.Add(quad);

    public void Clip(Rect area) { }

    /// <summary>
    /// Leaves one '#' for each call, however many renderers it brings, so Text also shows where
    /// models come among the letters.
    /// </summary>
    public void Models(IReadOnlyList<Renderer> renderers, float alpha) => Glyphs.Add(new GlyphQuad { Character = '#' });
}
