namespace Skulker.Game.Characters;

/// <summary>The tags by which contacts are told apart.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Hostage = "Hostage";
    public const string Bot = "Bot";
    public const string Bullet = "Bullet";

    /// <summary>A breakable prop, as a bomb's blast knows it.</summary>
    public const string Prop = "Prop";
}
