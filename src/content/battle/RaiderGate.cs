using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Battle;

/// <summary>Where a battle's waves break in: a slowly turning rift in the floor, three tiles across.</summary>
public static class RaiderGate
{
    private const float TurnSeconds = 5;

    private static readonly Model Rift = new(m =>
    {
        m.Lathe(Charcoal, [(1.42f, 0), (1.34f, 0.09f), (1.16f, 0.09f), (1.12f, 0)], sides: 12).Faceted();
        m.Tile(Gold, 0.3f, 0.14f).At(0, 0.095f, 1.21f).Turn(y: 15).Around(12);
        m.Lathe(Harm, [(1.14f, 0.03f), (0.8f, 0.03f), (0, 0.03f)], sides: 12)
            .Paint(point => Color.Lerp(Ink, Harm, MathF.Pow(point.Length() / 1.14f, 4)))
            .Glow();
    });

    private static readonly Model Swirl = new(m =>
        m.Extrude(Coral, 0.01f, [(0.05f, 0.12f), (0.5f, 0.3f), (0.66f, 0.82f), (0.36f, 0.44f)])
            .Turn(x: 90)
            .Glow()
            .At(y: 0.045f)
            .Around(5)
    );

    /// <summary>Builds it under a spot on the floor of a room.</summary>
    public static void AddTo(SceneObject spot)
    {
        spot.AddModel("Rift", Rift, material: Material.Shadowless);
        spot.AddModel("Swirl", Swirl, material: Material.Shadowless).KeepTurning(Vector3.Up, TurnSeconds);

        spot.AddTwinkles(Coral).Pouring(5).Radius = 0.9f;

        // Raiders appear in a square that has the spawner at one corner, and it is the square that we centre.
        var half = Engine.RequireSettings<GameConfiguration>().reinforcementSpawnRadius / 2;
        spot.AddChild("Spawner", new Vector3(-half, 0, -half)).Add(new WaveSpawnerActor());
    }
}
