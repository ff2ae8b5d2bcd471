namespace Skulker.Game.Screens.Settings;

/// <summary>What a stored nickname may be: what the prompt lets a player type, trimmed.</summary>
public static class NickName
{
    /// <summary>The most characters that the prompt takes.</summary>
    public const int Longest = 14;

    /// <summary>
    /// The name as the prompt would have let it be typed: what cannot be typed is dropped, and what is left is trimmed
    /// and cut to <see cref="Longest"/>. The empty text, which stands for no name, when nothing is left.
    /// </summary>
    public static string Of(string text)
    {
        var typed = new string([.. text.Where(InputField.CanType)]).Trim();
        return typed[..Math.Min(typed.Length, Longest)].TrimEnd();
    }
}
