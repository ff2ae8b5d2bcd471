namespace Skulker.Game.Characters.Health;

/// <summary>Lets the developer console hurt the hero.</summary>
public sealed class DebugSystem : EntitySystem, IService
{
    private readonly Filter _characterHealth = Filter.Of<CharacterHealthComponent, BaseComponent, CharacterPlayerTag>();

    /// <summary>Replaces any hit that the hero has pending; does nothing when there is no hero.</summary>
    public void AddDamage(int amount)
    {
        if (!_characterHealth.IsEmpty)
            _characterHealth.First.Set(new CharacterDamageFlag { value = amount });
    }
}
