namespace Skulker.Content.Combat;

/// <summary>Whom one side's weapons hurt. These masks are all that prevents friendly fire.</summary>
public sealed record Side(LayerMask Victims)
{
    /// <summary>What blocks sight and stops bullets.</summary>
    public static LayerMask Walls { get; } = LayerMask.Of(Layers.Obstacle, Layers.MovableWall);

    public static Side Heroes { get; } = new(LayerMask.Of(Layers.Enemy));
    public static Side Enemies { get; } = new(LayerMask.Of(Layers.Player, Layers.MissionTarget));

    /// <summary>A weapon of this side, with its normal attack and perhaps a power attack.</summary>
    public WeaponData Weapon(string name, float range, float cooldown, params BaseAttackData[] attacks) =>
        new()
        {
            Name = name,
            range = range,
            cooldown = cooldown,
            damageLayerMask = Victims,
            targetsLayerMask = Victims | Walls,
            attacks = attacks,
        };
}
