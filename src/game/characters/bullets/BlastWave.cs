namespace Skulker.Game.Characters.Bullets;

/// <summary>What every kind of explosion does to the characters around it.</summary>
public static class BlastWave
{
    /// <summary>The enemies and heroes among the first <paramref name="maxColliders"/> colliders in the sphere.</summary>
    public static List<BulletCollision> CharactersAround(
        Vector3 centre,
        float radius,
        LayerMask mask,
        int maxColliders
    ) => TaggedAround(centre, radius, mask, maxColliders, [Tags.Enemy, Tags.Player]);

    /// <summary>The objects with one of the tags among the first <paramref name="maxColliders"/> colliders in the sphere.</summary>
    public static List<BulletCollision> TaggedAround(
        Vector3 centre,
        float radius,
        LayerMask mask,
        int maxColliders,
        IReadOnlyCollection<string> tags
    )
    {
        var colliders = new Collider[maxColliders];
        var count = Physics.OverlapSphere(centre, radius, colliders, mask);
        return
        [
            .. from collider in colliders.Take(count)
            where tags.Contains(collider.SceneObject.Tag)
            let position = collider.Transform.Position
            select new BulletCollision(collider.SceneObject, (position - centre).Normalized, position),
        ];
    }

    public static void DamageCharacters(List<BulletCollision> contacts, int damage, Entity attacker)
    {
        foreach (var contact in contacts)
        {
            if (contact.hitGameObject.ActorEntity is not { IsAlive: true } victim)
                continue;

            ref var hit = ref victim.Get<CharacterDamageFlag>();
            (hit.value, hit.hitDirection, hit.hitPosition, hit.attacker) = (
                damage,
                contact.direction,
                contact.hitPosition,
                attacker
            );
        }
    }
}
