using Skulker.Platform.Ui.Drawing;
using Skulker.Platform.Ui.Text;

namespace Skulker.Platform.Ui;

/// <summary>Finds what a player would see as broken, without drawing anything. Each problem is one readable line.</summary>
public static class UiAudit
{
    /// <summary>Text that has to shrink below this share of its size no longer looks as it was designed.</summary>
    private const float SmallestShare = 0.55f;

    /// <summary>UI units by which texts may touch each other or the screen's edge.</summary>
    private static readonly Vector2 Tolerance = new(3);

    /// <summary>Unknown sprites, missing characters and cramped text anywhere under an object, active or not.</summary>
    public static IEnumerable<string> Tree(SceneObject root) =>
        root
            .Components.Select(Problem)
            .OfType<string>()
            .Select(problem => $"{root.Path}: {problem}")
            .Concat(root.Transform.Children.SelectMany(child => Tree(child.SceneObject)));

    /// <summary>
    /// The same for what shows now, and also text that runs off the screen or into other text of its panel. Call it
    /// once a screen has come to rest.
    /// </summary>
    public static List<string> Showing()
    {
        var problems = new List<string>();
        var texts = new List<(UiLabel Label, Rect Rect)>();
        foreach (var entry in new UiOrder().Collect().Where(entry => entry.Alpha > 0))
        {
            if (Problem(entry.Item) is { } problem)
                problems.Add($"{entry.Item.SceneObject.Path}: {problem}");
            if (entry.Item is not UiLabel label)
                continue;

            var area = label
                .PrintedRect.Transformed(label.Transform.LocalToWorld)
                .Grow(-Tolerance)
                .Intersect(entry.Clip);
            var onScreen = area.Intersect(UiRoot.Visible);
            if (onScreen.IsEmpty)
                continue;
            if (onScreen != area)
                problems.Add($"{label.SceneObject.Path}: \"{label.Text}\" runs off the screen");
            foreach (var (other, otherArea) in texts)
                if (!area.Intersect(otherArea).IsEmpty && PanelOf(other) == PanelOf(label))
                    problems.Add($"{label.SceneObject.Path}: \"{label.Text}\" overlaps \"{other.Text}\"");
            texts.Add((label, area));
        }
        return problems;
    }

    private static string? Problem(Component component) =>
        component switch
        {
            UiSprite sprite => Unknown(sprite.SpriteName),
            SpriteRenderer sprite => Unknown(sprite.SpriteName),
            UiLabel label => Unprintable(label.Text) ?? Cramped(label),
            WorldText text => Unprintable(text.Text),
            _ => null,
        };

    private static string? Unknown(string name) =>
        name.Length == 0 || SpriteLibrary.Has(name) ? null : $"there is no sprite named \"{name}\"";

    private static string? Unprintable(string text) =>
        text.All(character => char.IsWhiteSpace(character) || Font.Has(character))
            ? null
            : $"the font lacks a character of \"{text}\"";

    private static string? Cramped(UiLabel label) =>
        label.PrintedFontSize >= label.FontSize * SmallestShare
            ? null
            : $"\"{label.Text}\" shrinks from {label.FontSize} to {label.PrintedFontSize:0} to fit its box";

    private static UiPanel? PanelOf(UiLabel label) => label.SceneObject.GetComponentInParent<UiPanel>();
}
