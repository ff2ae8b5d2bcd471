using static Skulker.Content.Characters.Skulkers.SkulkerSkin;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Pets;

/// <summary>A pet's look: a big head on a small round body. It is modelled at a hero's size and then shrunk.</summary>
public sealed class PetLook
{
    private const float Size = 0.62f;

    private static readonly Vector3 Waist = new(0, 0.2f, 0);
    private static readonly Vector3 Hip = new(0.15f, 0.2f, 0);
    private static readonly Vector3 TailRoot = new(0, 0.35f, -0.18f);

    private static readonly Model Tummy = new(m =>
    {
        m.Ellipsoid(White, 0.29f, 0.3f, 0.26f, sides: 8).Taper(0.75f).Shade(0.15f).At(y: 0.38f).Dye(Cloth);
        m.Ellipsoid(Cream, 0.18f, 0.19f, 0.1f, sides: 7).Turn(x: -10).At(0, 0.35f, 0.16f).NoInk();
    });

    private static readonly Model Paw = new(m =>
        m.Ellipsoid(White, 0.075f, 0.15f, 0.075f, sides: 6).At(y: -0.1f).Turn(z: 35).Dye(Cloth)
    );

    private static readonly Model Foot = new(m =>
        m.Ellipsoid(Silver, 0.11f, 0.09f, 0.16f, sides: 6).At(0.02f, -0.11f, 0.06f).Dye(Cloth)
    );

    /// <summary>Skin 1 first; a model is built wearing it.</summary>
    public required IReadOnlyList<SkulkerSkin> Skins { get; init; }

    /// <summary>Modelled round the middle of the skull.</summary>
    public required Model Head { get; init; }

    /// <summary>Modelled as if the pet stood on the ground.</summary>
    public required Model Tail { get; init; }

    /// <summary>What it does when it shoots or heals.</summary>
    public required AttackMove Trick { get; init; }

    private Figure Figure =>
        field ??= new()
        {
            Body = Figure.HungFrom(Waist, Tummy),
            Head = Head,
            Arms = (Figure.Mirrored(Paw), Paw),
            Legs = (Figure.Mirrored(Foot), Foot),
            Tail = Figure.HungFrom(TailRoot, Tail),
            Waist = Waist,
            Neck = new Vector3(0, 0.6f, 0),
            HeadCentre = new Vector3(0, 0.92f, 0.03f),
            Shoulder = new Vector3(0.21f, 0.53f, 0.04f),
            Hip = Hip,
            TailRoot = TailRoot,
            Brow = new Vector3(0, 0.27f, 0),
            Scale = Size,
            Gait = Gait.Run,
            Attacks = [Trick],
            MaterialOf = dye => Skins[0].Materials[dye],
        };

    /// <summary>Builds the pet under <paramref name="model"/>, which gets the rig and the animator.</summary>
    public CharacterRig Build(SceneObject model, Detail detail = Detail.CloseUp) =>
        CharacterRig.Build(model, Figure, detail);
}
