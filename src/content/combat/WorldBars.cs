/*
 * Builds the two floating bars, awareness and electronics, as templates that differ in icon and in
 * their three colours. Bar assembles each one: a sign holding frame, fill and icon, a
 * ProgressBar3d that is handed these pieces, and a ClipPlayer whose clips call back into that bar.
 * The fill is a morph between the Empty and Full meshes, so progress changes its shape and not its
 * scale.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Combat;

/// <summary>The bars that hang in the world.</summary>
internal static class WorldBars
{
    private const float Width = 1;

    /// <summary>Tipped back to face the camera, which always looks down the level from behind.</summary>
    private static readonly Quaternion Facing = Quaternion.Euler(55, 0, 0);

    private static readonly Model Frame = new(m => m.Box(Ink, Width + 0.1f, 0.28f, 0.06f));
    private static readonly Model Empty = Fill(0.001f);
    private static readonly Model Full = Fill(Width);

    private static readonly Model Eye = new(m =>
    {
        m.Ellipsoid(Snow, 0.27f, 0.17f, 0.05f).Glow();
        m.Ellipsoid(Ink, 0.11f, 0.11f, 0.04f).At(z: -0.03f);
    });

    private static readonly Model Bolt = new(m =>
        m.Extrude(
                Lemon,
                0.06f,
                [(0.08f, 0.28f), (-0.16f, -0.04f), (-0.02f, -0.04f), (-0.08f, -0.28f), (0.16f, 0.06f), (0.02f, 0.06f)]
            )
            .Glow()
    );

    /// <summary>
    /// Static fields are set in the order they are written, and Bar receives its icon as an
    /// argument, so Eye and Bolt must stay above these two or a null icon would be captured.
    /// </summary>
    public static readonly Template Awareness = Bar("AwarenessBar", Eye, Sight, Orange, Harm);
    public static readonly Template Electronics = Bar("ElectronicsBar", Bolt, Sky, Aqua, WayOn);

    /// <summary>
    /// The shift keeps the left end at -0.5 whatever the width: 1 gives a centre of 0, and 0.001
    /// gives -0.4995. Morphing from Empty to Full therefore fills the bar from left to right.
    /// </summary>
    private static Model Fill(float width) =>
        new(m => m.Block(White, width, 0.18f, 0.02f).At((width - Width) / 2, 0, -0.04f).Glow());

    private static Template Bar(string name, Model icon, Color low, Color normal, Color full) =>
        new(
            name,
            root =>
            {
                var inked = Material.InkedShadowless;
                var sign = root.AddChild("Sign");
                var model = sign.AddModel("Bar", Frame, material: inked);
                var bar = root.Add(
                    new ProgressBar3d
                    {
                        animationComponent = root.Add<ClipPlayer>(),
                        meshRenderer = model
                            .AddChild("Fill")
                            .Add(
                                new MorphRenderer(Empty.Mesh, Full.Mesh) { Material = inked with { Outline = false } }
                            ),
                        modelObject = model,
                        iconObject = sign.AddModel("Icon", icon, Vector3.Up * 0.42f, inked),
                        lowColor = low,
                        normalColor = normal,
                        fullColor = full,
                    }
                );
                root.Add<TippedBack>();
                // These clips need the finished bar for their callbacks, so they come after it.
                // Show and Hide scale the sign, Idle only the icon.
                bar.animationComponent.Add(
                    new Clip("Show", 0.2f).Scale(sign.Transform, (0, 0), (0.13f, 1.15f), (0.2f, 1)).OnEnd(bar.OnShow),
                    new Clip("Idle", 0.5f).Scale(bar.iconObject.Transform, (0, 1), (0.25f, 1.2f), (0.5f, 1)).Loop(),
                    new Clip("Hide", 0.15f).Scale(sign.Transform, (0, 1), (0.15f, 0)).OnEnd(bar.OnHide)
                );
            }
        );

    private sealed class TippedBack : Component
    {
        /// <summary>
        /// Set anew after each frame's updates, so a turning owner cannot swing the bar round.
        /// </summary>
        protected override void OnLateUpdate() => Transform.Rotation = Facing;
    }
}
