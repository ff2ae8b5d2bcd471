namespace Skulker.Game.Screens;

/// <summary>The line under the banner of a popup that ends a level.</summary>
internal static class LevelCaption
{
    public static string Of(int level) => $"{Engine.Instance.textLoader.Get(TextId.Level).ToLowerInvariant()} {level}";
}
