namespace Skulker.Game.Characters.Looks;

/// <summary>A hat, where it is worn, and by which kinds of guard.</summary>
public sealed record HatLocations(AssetRef<Template> hatReference, Location[] locations, string[] enemies);

/// <summary>The hats that guards may wear.</summary>
public sealed class HatsData : SettingsAsset
{
    /// <summary>Chance in percent that a guard wears one.</summary>
    public int hatSpawnChance = 50;

    public HatLocations[] hats = [];

    /// <summary>Empty when no hat suits that guard there.</summary>
    public AssetRef<Template> GetRandomHatReference(Location activeLocation, string? enemyId)
    {
        var suitable = Array.FindAll(
            hats,
            hat => hat.locations.Contains(activeLocation) && hat.enemies.Contains(enemyId)
        );
        return suitable.Length == 0 ? default : Rng.Pick(suitable).hatReference;
    }
}

/// <summary>May put a hat of the current location on a guard's model.</summary>
public sealed class CharacterHats : Component
{
    public required SceneObject hatContainer;

    protected override void OnFirstFrame()
    {
        var hats = Engine.RequireSettings<HatsData>();
        if (Rng.Percent > hats.hatSpawnChance)
            return;

        var location = Engine.RequireService<SharedData>().ActiveLocation;
        var hat = hats.GetRandomHatReference(location, GetComponentInParent<EnemyActor>()?.enemyData.enemyId);
        if (!hat.IsEmpty)
            hat.InstantiateAsync(hatContainer.Transform, worn => worn.Transform.LocalPosition = Vector3.Zero);
    }
}
