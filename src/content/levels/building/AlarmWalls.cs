/*
 * Turns the alarm tiles of a room's map into walls that can sink. AddTo gives each patch of tiles
 * one wall with a single block and WallActor, so its shutters move as one.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Levels.Building;

/// <summary>The shutters that sink at the alarm. They look the same everywhere, so that a player learns them once.</summary>
internal static class AlarmWalls
{
    private const float Sink = Solids.Height + 0.1f;

    /// <summary>
    /// Each layer on top lies slightly higher than the last, 0.92, 0.925 and 0.932, so that no two
    /// surfaces coincide.
    /// </summary>
    private static readonly Model Shutter = new(m =>
    {
        m.Box(Steel, 0.98f, 0.92f, 0.9f, 0.06f).Shade(0.4f).On();
        m.Tile(Charcoal, 0.84f, 0.76f).At(y: 0.925f);
        m.Tile(Orange, 0.17f, 0.62f).Warp(p => p with { X = p.X + p.Z * 0.4f }).Row(2, x: 0.36f).At(-0.18f, 0.932f);
        m.Panel(Slate, 0.8f, 0.07f).Row(2, y: 0.17f).At(0, 0.18f, -0.455f);
        m.Panel(Harm, 0.56f, 0.12f).Glow().At(0, 0.64f, -0.455f);
    });

    /// <summary>What stays on the floor.</summary>
    private static readonly Model Slot = new(m =>
    {
        m.Tile(Slate, 1, 1).At(y: 0.04f);
        m.Tile(Steel, 0.84f, 0.06f).Row(3, z: 0.25f).At(0, 0.046f, -0.25f);
    });

    public static void AddTo(RoomSite room)
    {
        foreach (var patch in room.Map.Cover(tile => tile == Tiles.AlarmWall))
        {
            // Placed at the origin, so that map coordinates serve unchanged inside the wall.
            var wall = room.Place("Alarm Wall", Vector3.Zero);
            wall.AddBlock(patch, Layers.MovableWall);
            wall.Add(new WallActor { wallTransform = wall.Transform, height = Sink });

            var shutters = new Scenery(wall);
            foreach (var (x, z) in patch.Cells)
            {
                // Shutters belong to the wall and sink with it; slots go to the room and stay.
                shutters.Add(Shutter, new Patch(x, z).Centre, yaw: patch.Depth > patch.Width ? 90 : 0);
                room.Scenery.Add(Slot, new Patch(x, z).Centre);
            }
        }
    }
}
