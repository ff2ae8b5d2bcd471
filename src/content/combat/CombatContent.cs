namespace Skulker.Content.Combat;

/// <summary>Guards, weapons and the settings of fighting and sneaking.</summary>
public static class CombatContent
{
    public static void Register(ContentSet content) { }
}
