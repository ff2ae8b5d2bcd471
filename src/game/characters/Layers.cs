namespace Skulker.Game.Characters;

/// <summary>The layers of the game's objects. Masks of them decide what is seen, hit and blocked.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int MissionTarget = 3;
    public const int Ui = UiRoot.Layer;

    /// <summary>The hero and the bots.</summary>
    public const int Player = 6;

    public const int Enemy = 7;

    /// <summary>Walls and tall props: they block walking, sight and bullets.</summary>
    public const int Obstacle = 8;

    /// <summary>Walls that sink at the alarm; until then they block like any other.</summary>
    public const int MovableWall = 9;

    public const int Bullet = 10;
    public const int DeadBody = 11;
    public const int Hostage = 12;
    public const int Ground = 13;

    /// <summary>Exits, pickups, beams and other areas that react to being entered.</summary>
    public const int Trigger = 14;

    /// <summary>What is pushed or broken.</summary>
    public const int Prop = 15;

    /// <summary>Railings, pools and edges: they block walking only.</summary>
    public const int Barrier = 16;

    public const int GeneratorItem = 17;
}
