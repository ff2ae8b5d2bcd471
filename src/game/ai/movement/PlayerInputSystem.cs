/*
 * Looks the stick up at start and, while it is missing, again on each run. A run that has to
 * search copies nothing even if it succeeds, so input starts with the next one.
 */
namespace Skulker.Game.Ai.Movement;

/// <summary>Copies the touch stick into the hero's input: up the screen is along +z.</summary>
public sealed class PlayerInputSystem : EntitySystem
{
    private readonly Filter _heroes = Filter.Of<CharacterPlayerTag>();
    private TouchStickController? _stick;

    public override void Init() => FindStick();

    public override void Run()
    {
        if (_stick is null)
        {
            Log.Info("PlayerInputSystem: controller not found");
            FindStick();
            return;
        }

        foreach (var hero in _heroes)
            hero.Get<CharacterInputComponent>().direction = _stick.Direction.OnFloor();
    }

    /// <summary>
    /// With no menu the result is null, which makes Run search again.
    /// </summary>
    private void FindStick() => _stick = HxEngine.Get<Menu>()?.GetController<TouchStickController>();
}
