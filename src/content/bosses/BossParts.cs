using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Bosses;

/// <summary>What the bosses' looks and attacks share. Faces are modelled round the middle of the skull.</summary>
internal static class BossParts
{
    /// <summary>A skull that is widest at the jaw, with ears and a nose.</summary>
    public static void Skull(Modeller m, Color skin)
    {
        m.Pillow(skin, 0.31f, 0.26f, 0.27f, sides: 12).Taper(0.78f).Glow(0.12f);
        m.Ellipsoid(skin.Darker(0.08f), 0.04f, 0.07f, 0.05f).At(0.29f, -0.03f, 0).MirrorX();
        m.Ellipsoid(Color.Lerp(skin, Coral, 0.5f), 0.07f, 0.055f, 0.065f).At(0, -0.04f, 0.28f).NoInk();
    }

    /// <summary>Two eyes under a scowl.</summary>
    public static Shape Glare(Modeller m, Color eye, Color brow) =>
        m.Group(face =>
            {
                face.Ellipsoid(eye, 0.075f, 0.06f, 0.04f).At(0.115f, 0.055f, 0.235f).Glow(0.7f);
                face.Ellipsoid(Ink, 0.028f, 0.034f, 0.02f).At(0.1f, 0.048f, 0.268f);
                face.Block(brow, 0.19f, 0.055f, 0.06f).Turn(y: 14, z: 22).At(0.115f, 0.115f, 0.25f);
            })
            .NoInk()
            .MirrorX();

    /// <summary>Clenched teeth.</summary>
    public static Shape Snarl(Modeller m) =>
        m.Group(mouth =>
            {
                mouth.Box(Ink, 0.27f, 0.09f, 0.06f, 0.025f);
                mouth.Block(White, 0.048f, 0.055f, 0.02f).At(-0.084f, 0, 0.028f).Row(4, x: 0.056f).Glow(0.4f);
            })
            .At(0, -0.145f, 0.25f)
            .NoInk();

    /// <summary>Gold shoulder boards with a fringe, on a regular torso.</summary>
    public static Shape Epaulettes(Modeller m) =>
        m.Group(board =>
            {
                board.Dome(Gold, 0.14f, 0.08f, sides: 8);
                board.Block(Orange, 0.04f, 0.1f, 0.03f).At(0, -0.04f, 0.125f).Around(7).NoInk();
            })
            .Turn(z: -16)
            .At(0.36f, 0.92f, 0)
            .MirrorX();

    /// <summary>A cloak down to the heels, with its lining.</summary>
    public static Model Cloak(Color cloth, Color lining) =>
        new(m =>
        {
            m.Lathe(cloth, [(0.72f, -0.8f), (0.6f, -0.25f), (0.42f, 0.02f)], sides: 16, arc: 170)
                .Shade(0.25f)
                .Turn(y: 180)
                .Scale(1, 1, 0.7f)
                .At(z: 0.16f);
            m.Lathe(lining, [(0.4f, 0.02f), (0.58f, -0.25f), (0.7f, -0.8f)], sides: 16, arc: 170)
                .Turn(y: 180)
                .Scale(1, 1, 0.7f)
                .At(z: 0.16f)
                .NoInk();
        });

    /// <summary>A thrown or rolling blast, whose reach is marked on the floor while it is on its way.</summary>
    public static Template MarkedBlast(
        string name,
        Model thrown,
        float radius,
        Func<SceneObject, ParticleEmitter> explode
    )
    {
        var mark = new Model(m =>
        {
            m.Disc(Harm with { A = 0.28f }, radius, sides: 24);
            m.Disc(Harm, radius, radius - 0.1f, sides: 24).At(y: 0.01f);
        });
        return Bullets.Area(name, thrown, Harm, explode, mark);
    }
}
