/*
 * Takes the frame's time off each timer in place and deletes the record, not the entity, in the
 * pass where it reaches zero or less.
 */
namespace Skulker.Game.Ai.Movement;

/// <summary>Counts every <see cref="CharacterTimerTag"/> down to its removal.</summary>
public sealed class CharacterTimerSystem : EntitySystem
{
    private readonly Filter _timers = Filter.Of<BaseComponent, CharacterTimerTag>();

    public override void Run()
    {
        foreach (var character in _timers)
            if ((character.Get<CharacterTimerTag>().value -= Time.Delta) <= 0)
                character.Delete<CharacterTimerTag>();
    }
}
