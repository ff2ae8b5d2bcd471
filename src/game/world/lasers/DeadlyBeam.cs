namespace Skulker.Game.World.Lasers;

/// <summary>What touching any kind of laser does.</summary>
public static class DeadlyBeam
{
    private const int LethalDamage = -1;

    /// <summary>Kills the toucher if it is a living hero, and says whether it was.</summary>
    public static bool TryKill(Collider toucher)
    {
        if (toucher.SceneObject.Layer != Layers.Player || toucher.SceneObject.ActorEntity is not { IsAlive: true } hero)
            return false;

        hero.Get<CharacterDamageFlag>().value = LethalDamage;
        return true;
    }
}
