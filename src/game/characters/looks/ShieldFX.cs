namespace Skulker.Game.Characters.Looks;

/// <summary>The Citadel shield, whose colour tells how many charges are left.</summary>
public sealed class ShieldFX : Component
{
    private const float FullFrom = 0.7f;
    private const float NormalFrom = 0.4f;

    public required Renderer skinnedMeshRenderers;
    public Color full;
    public Color normal;
    public Color low;
    public Color inactive;

    /// <summary>Shows the shield fully charged.</summary>
    public void Init() => SetHealth(1);

    /// <param name="value">The fraction of the charges left.</param>
    public void SetHealth(float value) =>
        skinnedMeshRenderers.Tint = value switch
        {
            >= FullFrom => full,
            >= NormalFrom => normal,
            > 0 => low,
            _ => inactive,
        };
}
