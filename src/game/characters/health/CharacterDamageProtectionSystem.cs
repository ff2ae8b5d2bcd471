/*
 * Takes the frame's time off each protection and deletes the tag once none is left, after which
 * CharacterHealthSystem stops discarding hits on its account.
 */
namespace Skulker.Game.Characters.Health;

/// <summary>Counts a character's protection down to its end.</summary>
public sealed class CharacterDamageProtectionSystem : EntitySystem
{
    private readonly Filter _protected = Filter.Of<CharacterDamageProtectionTag>();

    public override void Run()
    {
        foreach (var character in _protected)
            if ((character.Get<CharacterDamageProtectionTag>().timeLeft -= Time.Delta) <= 0)
                character.Delete<CharacterDamageProtectionTag>();
    }
}
