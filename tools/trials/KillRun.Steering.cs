namespace Skulker.Trials;

// Steering the hero with the stick, by what the window shows of the room.
internal sealed partial class KillRun
{
    /// <summary>Strokes onward for every stroke aside, in a room where nothing is seen to steer toward.</summary>
    private const int OnwardShare = 3;

    /// <summary>The stick is pressed about the middle of the foot of the window, a share of its height down.</summary>
    private const float StickHeight = 0.848f;

    // The distances below are in the units of the game's screens, with which the room grows too.

    /// <summary>How far the stick is slid to run at full speed.</summary>
    private const float StickReach = 161;

    /// <summary>About how far the hero runs across the window in a second, which sets how long a stroke is held.</summary>
    private const float HeroUnitsPerSecond = 400;
    private const float ShortestStroke = 0.35f;
    private const float LongestStroke = 1.2f;

    /// <summary>A stroke that brings the hero less than this much nearer to what he steers toward was stopped.</summary>
    private const float Nearer = 12;

    /// <summary>How many strokes a way round what stands before the hero takes.</summary>
    private const int DetourStrokes = 2;

    /// <summary>How far about the arena's middle the hero of a siege wanders.</summary>
    private const float Wander = 180;

    private (int Strokes, int Side) _detour;
    private Picture? _lastPicture;
    private float _lastDistance = float.MaxValue;

    private static (int X, int Y) Stick(GameWindow window) => (window.Width / 2, (int)(window.Height * StickHeight));

    // Playing as one who looks: toward the yellow of the guards' sight, for the hero strikes by himself whoever he
    // meets, and once the room is clear toward the green glow of the way on. A screen over play, such as the perks that
    // a chest or an exit offers, is answered by a tap on one of its buttons; the siege shows no header to tell it by,
    // so there one is tapped now and then. A stroke that brings the hero no nearer, or leaves the picture as it was,
    // met something in the way, and the next strokes go round it.
    private void Roam(GameWindow window, string state, Picture picture)
    {
        var isCovered = state == "PVEBattle" ? _dice.Next(3) == 0 : !picture.ShowsPlay();
        if (isCovered && Answers.Choose(picture, _dice, amidOnly: state == "PVEBattle") is { } button)
        {
            Deed(window, "claiming", (button.X, button.Y));
            return;
        }
        if (picture.Hero() is not { } hero)
        {
            GameWindow.Wait(0.3f);
            return;
        }
        var goal = state switch
        {
            "RoomCleared" => picture.WayOn(),
            "PVEBattle" => null,
            _ => picture.Sight(),
        };
        // In the siege the waves come to the hero, who keeps about the middle of the arena that he defends.
        var wander = (int)(Wander * window.Unit);
        var (dx, dy) =
            goal is { } at ? Unit(at.X - hero.X, at.Y - hero.Y)
            : state == "PVEBattle"
                ? Unit(
                    window.Width / 2 - hero.X + _dice.Next(-wander, wander + 1),
                    window.Height / 2 - hero.Y + _dice.Next(-wander, wander + 1)
                )
            : Unit(_dice.Next(-40, 41), -90);
        var distance = goal is { } to ? MathF.Sqrt(Square(to.X - hero.X) + Square(to.Y - hero.Y)) : float.MaxValue;
        // Stopped short of the goal: go round, to one side, for a few strokes before trying straight at it again.
        if (_detour.Strokes > 0)
            _detour = _detour with { Strokes = _detour.Strokes - 1 };
        else if (
            goal is not null && distance > _lastDistance - Nearer * window.Unit
            || _lastPicture?.Differs(picture) == false
        )
            _detour = (DetourStrokes, _dice.Next(2) == 0 ? 1 : -1);
        _lastPicture = picture;
        _lastDistance = _detour.Strokes > 0 ? float.MaxValue : distance;
        if (_detour.Strokes > 0)
            (dx, dy) = Aside(dx, dy, _detour.Side);
        else if (goal is null && _dice.Next(OnwardShare + 1) == 0)
            (dx, dy) = Aside(dx, dy, _dice.Next(2) == 0 ? 1 : -1);
        var seconds =
            _detour.Strokes > 0
                ? LongestStroke
                : Math.Clamp(distance / (HeroUnitsPerSecond * window.Unit), ShortestStroke, LongestStroke);
        var (stick, reach) = (Stick(window), StickReach * window.Unit);
        window.Drag(stick.X, stick.Y, (int)(dx * reach), (int)(dy * reach), seconds);
    }

    /// <summary>A turn of a quarter to one side, and a little back on the last stroke of a detour.</summary>
    private (float X, float Y) Aside(float dx, float dy, int side)
    {
        var angle = side * MathF.PI * (_detour.Strokes == DetourStrokes ? 0.6f : 0.5f);
        var (sin, cos) = MathF.SinCos(angle);
        return (dx * cos - dy * sin, dx * sin + dy * cos);
    }

    private static (float X, float Y) Unit(float dx, float dy)
    {
        var length = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
        return (dx / length, dy / length);
    }

    private static float Square(float value) => value * value;
}
