namespace Skulker.Game.Characters.Health;

/// <summary>
/// Keeps the bars of characters who stand on one spot apart: the stack of a character further down the screen stays
/// where it is, and each one behind it rises until it clears those already placed. A stack that would lie under the
/// HUD then moves the least way out from under it: aside, or down, never up and off the screen. It goes no further
/// than a short way from its owner, so that it is still seen to be his: one that the HUD would still cover there
/// fades out until it comes clear.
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

    /// <summary>
    /// UI units, for a bar of a guard's size. Further out from under the HUD a stack would be too far from its owner to
    /// be seen as his; the bars of a larger owner, the base's or a boss's, are larger and may go as much further.
    /// </summary>
    public const float MostShelter = 110;

    /// <summary>Seconds in which a stack fades out or in, so that it does not blink.</summary>
    private const float VeilSeconds = 0.2f;

    private readonly Filter _barred = Filter.Of<CharacterHealthComponent, BaseComponent>();
    private readonly List<Stack> _stacks = [];
    private readonly List<Rect> _placed = [];
    private readonly List<Rect> _hud = [];

    private InGameController Counters => field ??= Menu.Screen<InGameController>();
    private InGamePveController BattleHud => field ??= Menu.Screen<InGamePveController>();

    /// <summary>All the bars over one character, where they hang before any move.</summary>
    /// <param name="unitsPerMetre">How far the bars move on the screen for a metre up, and for one to the right.</param>
    /// <param name="reach">How far out from under the HUD the bars may go, in UI units.</param>
    private readonly record struct Stack(Entity character, Rect cover, float feet, Vector2 unitsPerMetre, float reach);

    /// <summary>Where a stack goes, and how far it is faded out there.</summary>
    private readonly record struct Place(Vector2 move, float veil);

    public override void Run()
    {
        GatherStacks();
        _hud.Clear();
        Counters.GatherCovers(_hud);
        BattleHud.GatherCovers(_hud);
        _placed.Clear();
        foreach (var stack in _stacks)
            Move(stack, PlaceOf(stack));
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
                Move(new Stack(character, default, 0, Vector2.Zero, 0), null);
                continue;
            }

            var feet = bars.ConvertToUICoordinates(character.Position);
            var metreUp = bars.ConvertToUICoordinates(character.Position + Vector3.Up).Y - feet.Y;
            var metreRight = bars.ConvertToUICoordinates(character.Position + Vector3.Right).X - feet.X;
            var reach = MostShelter * MathF.Max(1, bars.ScaleOf(health.healthBarIndex));
            InsertByFeet(new Stack(character, cover, feet.Y, new Vector2(metreRight, metreUp), reach));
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

    /// <summary>
    /// How far the stack must move to clear every stack placed before it, and then the HUD, as far as it may; and
    /// whether it fades out, for the HUD that it still lies under there.
    /// </summary>
    private Place PlaceOf(Stack stack)
    {
        var risen = new Vector2(0, Rise(stack));
        var way = Shelter(stack.cover, risen) - risen;
        if (way.Length() > stack.reach)
            way *= stack.reach / way.Length();

        var cover = stack.cover.Moved(risen + way);
        _placed.Add(cover);
        return new Place(risen + way, Touched(cover) is null ? 0 : 1);
    }

    /// <summary>How far the stack must rise to clear every stack placed before it.</summary>
    private float Rise(Stack stack)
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
        return MathF.Min(rise, MostRise);
    }

    /// <summary>
    /// Adds to a move what takes the cover out from under each part of the HUD that it touches, by the shortest way
    /// that keeps it on the screen. Out from under one part it may come under another, so it looks again, a few times.
    /// </summary>
    private Vector2 Shelter(Rect cover, Vector2 move)
    {
        for (var look = 0; look <= _hud.Count; look++)
        {
            var moved = cover.Moved(move);
            if (Touched(moved) is not { } part)
                break;
            move += WayOut(moved, part);
        }
        return move;
    }

    private Rect? Touched(Rect cover)
    {
        foreach (var part in _hud)
        {
            if (cover.Intersects(Widened(part)))
                return part;
        }
        return null;
    }

    private static Vector2 WayOut(Rect cover, Rect part)
    {
        var screen = UiRoot.Visible;
        var way = new Vector2(0, part.Min.Y - Gap - cover.Max.Y);
        var right = part.Max.X + Gap - cover.Min.X;
        if (cover.Max.X + right <= screen.Max.X && right < way.Length())
            way = new Vector2(right, 0);
        var left = part.Min.X - Gap - cover.Max.X;
        if (cover.Min.X + left >= screen.Min.X && -left < way.Length())
            way = new Vector2(left, 0);
        return way;
    }

    private static Rect Widened(Rect rect) => new(rect.Min - new Vector2(Gap), rect.Max + new Vector2(Gap));

    /// <summary>
    /// Glides the stack toward its place, or puts it there at once if it has just come into sight, so that it is never
    /// seen where it would lie under the HUD. Bars that show none settle back over their owner.
    /// </summary>
    private static void Move(Stack stack, Place? place)
    {
        ref var health = ref stack.character.Get<CharacterHealthComponent>();
        var (goal, veil) = place is { } at ? (at.move, at.veil) : (Vector2.Zero, 0);
        var glides = health.barsSeen || place is null;
        health.barsSeen = place is not null;
        var (step, fade) = glides ? (RiseSpeed * Time.Delta, Time.Delta / VeilSeconds) : (float.MaxValue, 1);
        health.barRise = Scalar.MoveTowards(health.barRise, goal.Y, step);
        health.barSlide = Scalar.MoveTowards(health.barSlide, goal.X, step);
        health.barVeil = Scalar.MoveTowards(health.barVeil, veil, fade);
        var (right, up) = (stack.unitsPerMetre.X, stack.unitsPerMetre.Y);
        health.barLift =
            (up > 0 ? Vector3.Up * (health.barRise / up) : Vector3.Zero)
            + (right > 0 ? Vector3.Right * (health.barSlide / right) : Vector3.Zero);
        Veil(stack.character, 1 - health.barVeil);
    }

    /// <summary>Fades all of the character's bars alike.</summary>
    private static void Veil(Entity character, float shown)
    {
        var health = character.Get<CharacterHealthComponent>();
        health.healthBarController?.SetShown(health.healthBarIndex, shown);
        if (character.Has<CharacterAttackComponent>())
        {
            var attack = character.Get<CharacterAttackComponent>();
            attack.progressBarController?.SetShown(attack.progressBarIndex, shown);
        }
        if (character.Has<CharacterStealthComponent>())
        {
            var streak = character.Get<CharacterStealthComponent>();
            streak.progressBarController?.SetShown(streak.progressBarIndex, shown);
        }
        if (character.Has<CharacterScoreComponent>())
        {
            var score = character.Get<CharacterScoreComponent>();
            score.barController?.SetShown(score.barIndex, shown);
        }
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
