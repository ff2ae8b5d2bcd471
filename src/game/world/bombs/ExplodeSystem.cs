/*
 * Turns blast events into harm. Run takes each event, has GetObjectsInRadius find what the blast
 * reaches, passes those hits to DoDamage and then deletes the event, so that a blast harms once.
 * The two static methods keep no state and need no event, so other code can call them directly.
 */
namespace Skulker.Game.World.Bombs;

/// <summary>Event: a blast, which harms what has one of its tags on one of its layers.</summary>
public record struct ExplodeComponentFlag(
    Vector3 position,
    float damageRadius,
    int damage,
    LayerMask damageLayerMask,
    List<string> damageTags
);

/// <summary>Hurts the characters and shatters the props around each blast.</summary>
public sealed class ExplodeSystem : EntitySystem
{
    private const int MAX_COLLIDERS = 30;

    private readonly Filter _blasts = Filter.Of<ExplodeComponentFlag>();

    public static List<BulletCollision> GetObjectsInRadius(
        Vector3 position,
        float radius,
        LayerMask mask,
        List<string> tags
    ) => BlastWave.TaggedAround(position, radius, mask, MAX_COLLIDERS, tags);

    public static void DoDamage(List<BulletCollision> hits, int damage)
    {
        foreach (var hit in hits)
        {
            // A hit with no actor entity, or with a dead one, is passed over.
            if (hit.hitGameObject.ActorEntity is not { IsAlive: true } victim)
                continue;

            if (victim.Has<DestroyableComponent>())
            {
                // The amount of damage plays no part here: a prop breaks at the first hit.
                victim.Get<DestroyableComponent>().Shatter(hit.direction.Normalized);
                continue;
            }

            // The wound is assigned, not summed: blasts of 30 and then 10 that reach one victim in
            // the same run leave 10.
            ref var wound = ref victim.Get<CharacterDamageFlag>();
            (wound.value, wound.hitDirection, wound.hitPosition) = (damage, hit.direction, hit.hitPosition);
        }
    }

    public override void Run()
    {
        foreach (var entity in _blasts)
        {
            var blast = entity.Get<ExplodeComponentFlag>();
            DoDamage(
                GetObjectsInRadius(blast.position, blast.damageRadius, blast.damageLayerMask, blast.damageTags),
                blast.damage
            );
            entity.Delete<ExplodeComponentFlag>();
        }
    }
}
