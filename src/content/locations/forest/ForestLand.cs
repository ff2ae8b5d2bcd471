/*
 * Makes the land outside the camp: the trees and glades standing on it, the bluff down to it, the
 * ground itself and the leaves that drift through a room. Trees from ForestGrowth pass through
 * Plant, which sets each on a dark disc, and then Grown or Pair makes a landmark of them for the
 * Wood list. ForestKit hands all this on to the game. Drop ties the pieces together, as the bluff
 * here and the trestles in ForestShell are both built to its depth.
 */
using static Skulker.Content.Locations.Forest.ForestGrowth;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations.Forest;

/// <summary>The wood below the camp.</summary>
internal static class ForestLand
{
    /// <summary>From the camp down to the roots of the trees round it.</summary>
    public const float Drop = 2;

    /// <summary>
    /// ForestKit uses this for the fog and for the whole background, which need to match.
    /// </summary>
    public static readonly Color Haze = Color.Hex(0x7FC4B0);

    private static readonly Color Shade = Color.Hex(0x285C50);

    /// <summary>
    /// Must stay above Wood, which reads it while static initialisers run in order; below it, the
    /// list would receive an unset value.
    /// </summary>
    private static readonly Model Glade = new(m =>
    {
        m.Add(Toadstools).Scale(1.2f).At(0.4f, 0, -0.3f);
        m.Boulder(ForestShell.Granite, 0.6f, 0.7f, Leaf).At(-0.4f, 0, 0.3f);
    });

    public static IReadOnlyList<Model> Wood { get; } =
    [
        Grown(Spruce, 1.9f),
        Grown(BlueSpruce, 1.6f),
        Grown(Maple, 1.7f),
        Pair(Spruce, BlueSpruce),
        Pair(Spruce, Larch),
        Grown(Larch, 1.6f),
        Pair(Birch, Spruce),
        Glade,
    ];

    /// <summary>A face of rock under a lip of pale earth, which marks the drop.</summary>
    public static Model Bluff(float length) =>
        new(m =>
        {
            // About one crag for each 1.6 of length, and one at least on a short face. A length of
            // 5 gives 3, centred at -1.67, 0 and 1.67.
            var crags = Math.Max(1, (int)(length / 1.6f));
            m.Panel(Bark.Darker(0.3f), length, Drop).Gradient(Leather).At(y: -Drop / 2);
            // Its top comes to 0.01 above the floor, and it reaches 0.1 past each end of the face.
            m.Block(Leather, length + 0.2f, 0.2f, 0.2f).Gradient(Tan).At(y: -0.09f);
            // The flattening along z comes after the turn, so each crag is pressed towards the
            // face whichever way it was turned.
            for (var i = 0; i < crags; i++)
                m.Boulder(
                        ForestShell.Granite.Darker(0.15f),
                        0.75f,
                        Drop * (0.5f + Outdoors.Uneven(i, crags) * 0.3f),
                        ForestShell.Moss.Lighter(0.2f)
                    )
                    .Turn(y: i * 100)
                    .Scale(1, 1, 0.7f)
                    .At((i + 0.5f) * length / crags - length / 2, -Drop);
        });

    public static Model Undergrowth(float size) =>
        new(m =>
        {
            const int DriftsAcross = 2;
            var plot = size / DriftsAcross;
            m.Tile(Shade, size, size);
            foreach (var (x, z) in new Patch(0, 0, DriftsAcross, DriftsAcross).Cells)
            {
                // The sum is 0 for the first cell alone, so one drift is rust and the other three
                // are olive.
                var color = x + z == 0 ? Rust.Darker(0.2f) : Olive.Lighter(0.1f);
                // Subtracting -0.02 raises the drift just above the tile, and subtracting half the
                // size centres the grid on the origin.
                var place = new Patch(x, z).Centre * plot - new Vector3(size / 2, -0.02f, size / 2);
                // The blend grows from 0 at the middle to 1 at the rim, plot / 2 out, where the
                // drift takes the tile's colour and its edge disappears.
                m.Disc(Shade, plot / 2, sides: 7).Paint(p => Color.Lerp(color, Shade, p.Length() * 2 / plot)).At(place);
                m.Add(FallenLeaves).Scale(1.8f).Turn(y: x * 70 + z * 130).At(place);
            }
        });

    /// <summary>
    /// The leaves start in a box as wide as the room and half as deep again, 3.5 above its centre.
    /// Each grows from nothing in the first tenth of its life and shrinks away after 85% of it, so
    /// none pops in or out of sight.
    /// </summary>
    public static void AddFallingLeaves(RoomSite room) =>
        room.Place("Falling Leaves", room.Map.Whole.Centre + Vector3.Up * 3.5f)
            .Add(
                new ParticleEmitter
                {
                    Particle = ParticleMeshes.Paper.Mesh,
                    Loops = true,
                    Rate = 4,
                    Shape = EmissionShape.Box,
                    BoxSize = new(room.Map.Width, 1, room.Map.Depth * 1.5f),
                    Spread = 90,
                    Colors = [Orange, Rust, Tan],
                    StartLifetime = 5,
                    StartSpeed = (0.6f, 1.2f),
                    StartSize = (0.14f, 0.22f),
                    SizeOverLife = Curve.Linear((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
                    Spin = (90, 220),
                    Gravity = 0.7f,
                    Drag = 0.7f,
                    Facing = ParticleFacing.Tumble,
                }
            );

    /// <summary>A tree on its painted shadow.</summary>
    private static Shape Plant(Modeller m, Model tree, float scale) =>
        m.Group(planted =>
            {
                planted.Add(tree);
                // Grouped with the tree so that one scale fits both; the lift of 0.04 keeps it off
                // the ground.
                planted.Disc(Shade.Darker(0.3f), 0.55f, sides: 6).At(0.2f, 0.04f);
            })
            .Scale(scale);

    private static Model Grown(Model tree, float scale) => new(m => Plant(m, tree, scale));

    private static Model Pair(Model one, Model other) =>
        new(m =>
        {
            // Plant has already scaled the tree, so this offset is in full units and the spacing
            // does not change with the scale.
            Plant(m, one, 1.35f).At(-0.5f, 0, 0.4f);
            Plant(m, other, 1.15f).At(0.55f, 0, -0.45f);
        });
}
