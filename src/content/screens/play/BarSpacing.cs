namespace Skulker.Content.Screens.Play;

/// <summary>
/// The last step of hanging the bars over characters in a frame, once every bar hangs at its owner's point. The bars of
/// one character move as one stack. Of characters who stand on one spot, the stack further down the screen stays where
/// it is, and each one behind it rises until it clears those already placed. A stack that would lie under the HUD then
/// moves the least way out from under it: aside, or down, never up and off the screen. It goes no further than a short
/// way from its owner, so that it is still seen to be his: one that the HUD would still cover there fades out until it
/// comes clear. The gains that rise over the hero keep clear of his bars, his name among them.
/// </summary>
/// <remarks>
/// It sits on the layer of floating labels, the one layer over the world that is never switched off, and runs where
/// clips pose what they animate: after the game's systems and the screens have placed everything, before the names keep
/// themselves in sight and the picture is drawn.
/// </remarks>
public sealed class BarSpacing : Component
{
    /// <summary>UI units left between two stacks, and between a stack and the HUD.</summary>
    internal const float Gap = 4;

    /// <summary>
    /// UI units, for a bar of a guard's size. Further out from under the HUD a stack would be too far from its owner to
    /// be seen as his; the bars of a larger owner, the base's or a boss's, are larger and may go as much further.
    /// </summary>
    public const float MostShelter = 110;

    /// <summary>
    /// UI units. Further up a stack would leave its owner behind, so in a thick crowd it stops there and may overlap.
    /// </summary>
    private const float MostRise = 100;

    /// <summary>UI units a second at which a stack moves or settles, so that it glides rather than jumps.</summary>
    private const float MoveSpeed = 500;

    /// <summary>Seconds in which a stack fades out or in, so that it does not blink.</summary>
    private const float VeilSeconds = 0.2f;

    /// <summary>The labels that tell what the hero has picked up.</summary>
    private static readonly string[] GainKinds = ["Coin", "Crystal"];

    private readonly Filter _barred = Filter.Of<CharacterHealthComponent, BaseComponent>();
    private readonly List<Stack> _stacks = [];
    private readonly List<BarItem> _bars = [];
    private readonly List<Rect> _placed = [];
    private readonly List<Rect> _hud = [];
    private readonly Dictionary<Entity, Glide> _glides = [];
    private readonly Dictionary<BarItem, Hang> _hangs = [];
    private EntityWorld? _world;
    private FlyingLabel[]? _labels;
    private Rect? _heroCover;
    private int _frame;

    /// <summary>The bars over one character that are seen, where they hang before any move.</summary>
    /// <param name="first">Where its bars start in the list of this frame's bars.</param>
    /// <param name="feet">How high on the screen the character stands.</param>
    /// <param name="reach">How far out from under the HUD the bars may go, in UI units.</param>
    private readonly record struct Stack(Entity character, int first, int count, Rect cover, float feet, float reach);

    /// <summary>Where a stack goes, and whether it is faded out there.</summary>
    private readonly record struct Place(Vector2 move, float veil);

    /// <summary>Where a bar was hung by its owner, where it was put, and in which frame.</summary>
    private readonly record struct Hang(Vector3 hung, Vector3 put, int frame);

    /// <summary>How far a character's bars have moved, and how far they are faded out, 1 being gone.</summary>
    private sealed class Glide
    {
        public Vector2 move;
        public float veil;
        public int frame;
    }

    protected override void OnAnimate()
    {
        if (!Engine.HasWorld)
            return;

        if (_world != Engine.World)
        {
            _world = Engine.World;
            _barred.In(_world);
            _glides.Clear();
            _hangs.Clear();
        }

        _frame++;
        GatherStacks();
        _hud.Clear();
        HudCovers.Gather(_hud);
        _placed.Clear();
        _heroCover = null;
        foreach (var stack in _stacks)
            Move(stack, PlaceOf(stack));
        LetGo();
        KeepGainsClear();
    }

    private void GatherStacks()
    {
        _stacks.Clear();
        _bars.Clear();
        foreach (var character in _barred)
        {
            var health = character.Get<CharacterHealthComponent>();
            if (health.healthBarController is not { } bars || !character.Transform.Exists())
                continue;

            var first = _bars.Count;
            Take(bars, health.healthBarIndex);
            if (character.Has<CharacterAttackComponent>())
            {
                var attack = character.Get<CharacterAttackComponent>();
                Take(attack.progressBarController, attack.progressBarIndex);
            }
            if (character.Has<CharacterStealthComponent>())
            {
                var streak = character.Get<CharacterStealthComponent>();
                Take(streak.progressBarController, streak.progressBarIndex);
            }
            if (character.Has<CharacterScoreComponent>())
            {
                var score = character.Get<CharacterScoreComponent>();
                Take(score.barController, score.barIndex);
            }
            if (_bars.Count == first)
                continue;

            var cover = Footprint(_bars[first]);
            for (var i = first + 1; i < _bars.Count; i++)
                cover = cover.Union(Footprint(_bars[i]));
            var feet = bars.ConvertToUICoordinates(character.Position).Y;
            var scale = bars.View[health.healthBarIndex]?.Transform.LocalScale.X ?? 1;
            InsertByFeet(
                new Stack(character, first, _bars.Count - first, cover, feet, MostShelter * MathF.Max(1, scale))
            );
        }
    }

    /// <summary>Adds the bar to this frame's while it is seen.</summary>
    private void Take<TView, TItem>(BarLayerController<TView, TItem>? layer, int handle)
        where TView : BarLayerView<TItem>
        where TItem : BarItem
    {
        if (layer?.View is { Active: true, Alpha: > 0 } view && view[handle] is { Active: true, Alpha: > 0 } bar)
            _bars.Add(bar);
    }

    /// <summary>Where the bar's owner hung it in this frame: where it is, unless it is still where it was put.</summary>
    private Vector3 HungAt(BarItem bar) =>
        _hangs.TryGetValue(bar, out var hang) && bar.Position == hang.put ? hang.hung : bar.Position;

    /// <summary>What the bar covers where its owner hung it: the bar, and what it shows beside it.</summary>
    private Rect Footprint(BarItem bar)
    {
        var place = HungAt(bar).AsVector2();
        switch (bar)
        {
            case HealthBarItem health when !string.IsNullOrEmpty(health.playerName.Text):
                var named = Whole(bar, place).Union(Part(bar, place, health.playerName, health.playerName.PrintedSize));
                var flag = health.flagSprite;
                return flag.SceneObject.ActiveSelf ? named.Union(Part(bar, place, flag, flag.Size)) : named;

            // A name bar is only what it shows: the name, the flag and the points.
            case PVEBarItem name:
                var cover = Rect.Around(place, Vector2.Zero);
                if (name.lblName.SceneObject.ActiveSelf && !string.IsNullOrEmpty(name.lblName.Text))
                    cover = cover.Union(Part(bar, place, name.lblName, name.lblName.PrintedSize));
                if (name.sprFlag.SceneObject.ActiveSelf)
                    cover = cover.Union(Part(bar, place, name.sprFlag, name.sprFlag.Size));
                return name.PointsShown
                    ? cover.Union(Part(bar, place, name.lblPoints, name.lblPoints.PrintedSize))
                    : cover;

            default:
                return Whole(bar, place);
        }
    }

    private static Rect Whole(BarItem bar, Vector2 place) =>
        Rect.Around(place, bar.Widget.Size * bar.Transform.LocalScale.X);

    /// <summary>Where a part of the bar lies when the bar hangs at a place, and how much of the screen it takes.</summary>
    private static Rect Part(BarItem bar, Vector2 place, Widget part, Vector2 size)
    {
        var scale = bar.Transform.LocalScale.X;
        return Rect.Around(place + (bar.PlaceOf(part) - bar.Transform.LocalPosition).AsVector2() * scale, size * scale);
    }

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
    /// seen where it would lie under the HUD.
    /// </summary>
    private void Move(Stack stack, Place place)
    {
        var fresh = !_glides.TryGetValue(stack.character, out var glide);
        if (glide is null)
            _glides[stack.character] = glide = new Glide();

        var (step, fade) = fresh ? (float.MaxValue, 1) : (MoveSpeed * Time.Delta, Time.Delta / VeilSeconds);
        glide.move = new Vector2(
            Scalar.MoveTowards(glide.move.X, place.move.X, step),
            Scalar.MoveTowards(glide.move.Y, place.move.Y, step)
        );
        glide.veil = Scalar.MoveTowards(glide.veil, place.veil, fade);
        glide.frame = _frame;

        for (var i = stack.first; i < stack.first + stack.count; i++)
            Put(_bars[i], glide.move, 1 - glide.veil);
        if (stack.character == Engine.Instance.playerEntity)
            _heroCover = stack.cover.Moved(glide.move);
    }

    private void Put(BarItem bar, Vector2 move, float shown)
    {
        var hung = HungAt(bar);
        bar.Position = hung + new Vector3(move, 0);
        _hangs[bar] = new Hang(hung, bar.Position, _frame);
        bar.GetComponent<BarVeil>()?.Shown = shown;
    }

    /// <summary>
    /// Gives back, unveiled and where their owners hung them, the bars that are no longer seen, and forgets the stacks
    /// of which none is: bars that come into sight again are put in their place at once.
    /// </summary>
    private void LetGo()
    {
        foreach (var (bar, hang) in _hangs)
        {
            if (hang.frame == _frame)
                continue;

            if (bar.Position == hang.put)
                bar.Position = hang.hung;
            bar.GetComponent<BarVeil>()?.Shown = 1;
            _hangs.Remove(bar);
        }
        foreach (var (character, glide) in _glides)
        {
            if (glide.frame != _frame)
                _glides.Remove(character);
        }
    }

    /// <summary>
    /// Keeps the gains that show over the hero above his bars: they come at his point, which in a battle is under his
    /// name, and his bars may rise after them. A gain is only ever raised, and one beside his bars is left alone.
    /// </summary>
    private void KeepGainsClear()
    {
        if (_heroCover is not { } bars)
            return;

        _labels ??= GetComponentsInChildren<FlyingLabel>(includeInactive: true);
        foreach (var label in _labels)
        {
            if (!label.IsVisible || label.spawnPosition != Vector3.Zero || !GainKinds.Contains(label.kind))
                continue;

            var at = label.Transform.LocalPosition;
            var text = label.GetComponent<UiLabel>()?.PrintedSize ?? Vector2.Zero;
            if (at.X - BarViews.GainIconReach > bars.Max.X || at.X + text.X < bars.Min.X)
                continue;

            // Measured from where the label would be without its own lift, so that gains paid together stay apart.
            var foot = at.Y - label.spawnOffset.Y - text.Y / 2;
            if (bars.Max.Y + Gap - foot is > 0 and var rise)
                label.Transform.LocalPosition = at + Vector3.UnitY * rise;
        }
    }
}
