using Skulker.Platform.Ui.Drawing;

namespace Skulker.Platform.Ui;

/// <summary>A widget that draws something, in its colour times an optional top-to-bottom gradient.</summary>
public abstract class UiGraphic : Widget
{
    public bool ApplyGradient { get; set; }
    public Color GradientTop { get; set; } = Color.White;
    public Color GradientBottom { get; set; } = Color.White;

    internal abstract void Draw(Surface surface, float alpha);

    private protected Shade ShadeAt(float alpha)
    {
        var color = Color with { A = alpha };
        return ApplyGradient ? new Shade(color * GradientTop, color * GradientBottom) : new Shade(color, color);
    }
}
