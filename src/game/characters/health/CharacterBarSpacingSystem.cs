namespace Skulker.Game.Characters.Health;

/// <summary>
/// Keeps the bars of characters who stand on one spot apart: the stack of a character further down the screen stays
/// where it is, and each one behind it rises until it clears those already placed.
/// </summary>
public sealed class CharacterBarSpacingSystem : EntitySystem
{
    /// <summary>UI units left between two stacks.</summary>
    internal const float Gap = 4;

    /// <summary>
    /// UI units. Further up a stack would leave its owner behind, so in a thick crowd it stops there and may overlap.
    /// </summary>
    private const float MostRise = 100;

    /// <summary>UI units a second at which a stack rises or settles, so that it glides rather than jumps.</summary>
    private const float RiseSpeed = 500;

    private readonly Filter _barred = Filter.Of<CharacterHealthComponent, BaseComponent>();
    private readonly List<Stack> _stacks = [];
    private readonly List<Rect> _placed = [];

    /// <summary>All the bars over one character, where they hang before any rise.</summary>
    private readonly record struct Stack(Entity character, Rect cover, float feet, float unitsPerMetre);

    public override void Run()
    {
        GatherStacks();
        _placed.Clear();
        foreach (var stack in _stacks)
            Rise(stack, Place(stack));
    }

    private void GatherStacks()
    {
        _stacks.Clear();
        foreach (var character in _barred)
        {
            var health = character.Get<CharacterHealthComponent>();
            if (health.healthBarController is not { } bars || !character.Transform.Exists())
                continue;

            if (CoverOf(character) is not { } cover)
            {
                Rise(new Stack(character, default, 0, 0), 0);
                continue;
            }

            var feet = bars.ConvertToUICoordinates(character.Position);
            var metreUp = bars.ConvertToUICoordinates(character.Position + Vector3.Up).Y - feet.Y;
            InsertByFeet(new Stack(character, cover, feet.Y, metreUp));
        }
    }

    /// <summary>What the character's bars cover together; none while it shows none.</summary>
    private static Rect? CoverOf(Entity character)
    {
        var at = character.Position;
        var health = character.Get<CharacterHealthComponent>();
        var cover = health.healthBarController!.FootprintAt(health.healthBarIndex, at + health.healthBarOffset);
        if (character.Has<CharacterAttackComponent>())
        {
            var attack = character.Get<CharacterAttackComponent>();
            cover = Join(
                cover,
                attack.progressBarController?.FootprintAt(attack.progressBarIndex, at + attack.progressBarOffset)
            );
        }
        if (character.Has<CharacterStealthComponent>())
        {
            var streak = character.Get<CharacterStealthComponent>();
            cover = Join(
                cover,
                streak.progressBarController?.FootprintAt(streak.progressBarIndex, at + streak.progressBarOffset)
            );
        }
        if (character.Has<CharacterScoreComponent>())
        {
            var score = character.Get<CharacterScoreComponent>();
            cover = Join(cover, score.barController?.FootprintAt(score.barIndex, at + score.barOffset));
        }
        return cover;
    }

    private static Rect? Join(Rect? one, Rect? other) =>
        (one, other) switch
        {
            ({ } a, { } b) => a.Union(b),
            _ => one ?? other,
        };

    /// <summary>Lowest on the screen first; characters on one line keep the order in which they came.</summary>
    private void InsertByFeet(Stack stack)
    {
        var index = _stacks.Count;
        while (index > 0 && _stacks[index - 1].feet > stack.feet)
            index--;
        _stacks.Insert(index, stack);
    }

    /// <summary>How far the stack must rise to clear every stack placed before it.</summary>
    private float Place(Stack stack)
    {
        // The rise only grows, each time to the top of another stack, so this ends. A rise that rounding leaves a
        // hair short of a top has cleared it all the same.
        var rise = 0f;
        for (var moved = true; moved && rise < MostRise; )
        {
            moved = false;
            var cover = stack.cover.Moved(new Vector2(0, rise));
            foreach (var other in _placed)
            {
                var clearing = other.Max.Y + Gap - stack.cover.Min.Y;
                if (clearing > rise && cover.Intersects(Widened(other)))
                {
                    (rise, moved) = (clearing, true);
                    break;
                }
            }
        }
        rise = MathF.Min(rise, MostRise);
        _placed.Add(stack.cover.Moved(new Vector2(0, rise)));
        return rise;
    }

    private static Rect Widened(Rect rect) => new(rect.Min - new Vector2(Gap), rect.Max + new Vector2(Gap));

    private static void Rise(Stack stack, float goal)
    {
        ref var health = ref stack.character.Get<CharacterHealthComponent>();
        health.barRise = Scalar.MoveTowards(health.barRise, goal, RiseSpeed * Time.Delta);
        health.barLift = stack.unitsPerMetre > 0 ? Vector3.Up * (health.barRise / stack.unitsPerMetre) : Vector3.Zero;
    }
}

public static class CharacterBars
{
    extension(Entity character)
    {
        /// <summary>How far the character's bars are raised; none once it is gone.</summary>
        public Vector3 BarLift =>
            character.Has<CharacterHealthComponent>() ? character.Get<CharacterHealthComponent>().barLift : default;

        /// <summary>Where a bar of the character hangs: at its offset, raised with the rest of its bars.</summary>
        public Vector3 BarPoint(Vector3 offset) => character.Position + offset + character.BarLift;
    }
}
