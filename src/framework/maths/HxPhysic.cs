using Skulker.Platform.Collision;

namespace Hexwork;

/// <summary>Forces on 2D bodies.</summary>
public static class HxPhysic
{
    /// <summary>Pushes the body away from a point, the less the farther it is, and not at all beyond the radius.</summary>
    public static void AddExplosionForce(Rigidbody2D aBody, Vector3 aPosition, float aForce, float aRadius)
    {
        var away = aBody.Transform.Position - aPosition;
        float falloff = 1 - away.Length() / aRadius;
        if (falloff > 0)
            aBody.AddForce(away.Normalized.XY * aForce * falloff);
    }

    /// <summary>A measure of a hit: the product of both masses and both components of the relative velocity.</summary>
    public static float GetCollisionForce(Rigidbody2D aBody, Collider2D aCollider)
    {
        var other = aCollider.AttachedRigidbody;
        var velocity = aBody.Velocity - (other?.Velocity ?? Vector2.Zero);
        return MathF.Abs((other?.Mass ?? 1) * aBody.Mass * velocity.X * velocity.Y);
    }
}
