/*
 * Carries one battle participant's hero, name, flag and player mark in writable fields that the
 * constructor fills.
 */
namespace Skulker.Game.Characters.Actors;

/// <summary>One participant of a battle.</summary>
public sealed class BotInfo(HeroData heroData, string name, Flags flag, bool isPlayer = false)
{
    public bool isPlayer = isPlayer;
    public HeroData heroData = heroData;
    public string name = name;
    public Flags flag = flag;
}
