/*
 * Shifts a row of colours by one place every half second, each round starting the next from its
 * last tween until the component is disabled.
 */
namespace Skulker.Game.World.Decoration;

/// <summary>Lights that pass their colours round.</summary>
public sealed class LightsPanel : Component
{
    private const float CHANGE_DURATION = 0.5f;

    /// <summary>Each takes the colour of the next.</summary>
    public required SpriteRenderer[] sprites;

    public void StartAnimation()
    {
        Tween? last = null;
        // The remainder closes the ring: with three lights, the last (2) takes its goal from (2 +
        // 1) % 3 = 0. Red, green, blue thus become green, blue, red.
        for (var i = 0; i < sprites.Length; i++)
            last = Blend(sprites[i], sprites[(i + 1) % sprites.Length].Color);
        // With no sprites there is no last tween, and so no further round.
        last?.Then(StartAnimation);
    }

    public void StopAnimation()
    {
        foreach (var sprite in sprites)
            Tween.KillAllOf(sprite);
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    private static Tween Blend(SpriteRenderer sprite, Color goal) =>
        Tween
            .To(() => sprite.Color, color => sprite.Color = color, goal, CHANGE_DURATION)
            .WithEase(Ease.Linear)
            .BoundTo(sprite);
}
