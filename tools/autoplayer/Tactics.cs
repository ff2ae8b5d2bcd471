namespace Skulker.Autoplay;

/// <summary>How the automatic player deals with guards.</summary>
public enum Tactics
{
    /// <summary>Learns the patrols, strikes from behind, and dodges when it comes to a fight.</summary>
    Sneak,

    /// <summary>Runs at the nearest guard and trades blows.</summary>
    Charge,
}
