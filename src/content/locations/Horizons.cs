/*
 * Builds each painted distance once, from flats that the methods of Backdrop lay one before
 * another. Every recipe starts with Sky, which covers twice the height it is given: a fade, then
 * as much again in the upper colour. A whole layer stands 0.1 nearer the camera, so the layer
 * numbers, not the order of the lines, settle what hides what. Ranges that rise from the ground
 * get lower as they come nearer, or they would cover those behind. The number also shapes towers,
 * peaks, mesas and hills, so moving one to another layer changes its outline.
 */
using Skulker.Content.Locations.Starship;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Locations;

/// <summary>
/// What the low cameras see where the land ends, at a boss's entrance and at the portal. The entrance shows about 8 units to
/// either side, and 8 up plus most of the land's drop. The nearest layer's foot takes the colour of the land.
/// </summary>
internal static class Horizons
{
    public static Model Office { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xB04FB0), Color.Hex(0x151247), 17);
            m.Specks(Snow, 130, 0.1f, from: 9, to: 20);
            m.Skyline(Plum, Color.Hex(0x3D3590), 10, layer: 3);
            // Towers come out at half to all of this height, here 3.75 to 7.5, and the lowest
            // windows sit 2.1 below a tower's top. With a height under about 4.5, the shortest
            // towers could have lamps below the ground.
            m.Skyline(Color.Hex(0x231F4F), Color.Hex(0x2A2670), 7.5f, layer: 5, lamp: Gold);
        });

    public static Model Miami { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xFFE2A8), Color.Hex(0xE873C4), 7);
            // The centre is at 0.9 and the radius is 2, so the lowest 1.1 of the sun lies below y
            // = 0 and it looks half set.
            m.Orb(Coral, Lemon, 2).OnLayer(1, 6, 0.9f);
            m.Cloud(Peach, White, 3.6f).OnLayer(2, -6.2f, 2.2f);
            m.Cloud(Peach, White, 2.6f).OnLayer(2, 8.6f, 2.3f);
            m.Cloud(Peach, White, 2.8f).OnLayer(2, -11.5f, 1.1f);
            m.Cloud(Peach, White, 3.2f).OnLayer(2, 13, 0.9f);
        });

    public static Model Roof { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xFFE08A), Color.Hex(0xD8589A), 13);
            m.Orb(Gold, White, 2).OnLayer(1, -6.5f, 7);
            m.Cloud(Coral, Peach, 4.5f).OnLayer(2, 6.5f, 8);
            m.Cloud(Coral, Peach, 3.4f).OnLayer(2, -10.5f, 7.8f);
            m.Skyline(Color.Hex(0xC8608A), Color.Hex(0xB0569A), 7.4f, layer: 3);
            m.Skyline(Color.Hex(0x4A2F7A), Color.Hex(0x74408F), 5.8f, layer: 5, lamp: Lemon);
        });

    public static Model Mountain { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xD6ECFF), Color.Hex(0x2F7FEA), 10);
            m.Cloud(Silver, White, 4).OnLayer(1, -7, 6.2f);
            m.Cloud(Silver, White, 3).OnLayer(1, 9, 6.6f);
            // Dips and summits take turns every half pitch: here dips of 2.6 to 4.9 and summits of
            // 5.25 to 7.5.
            m.Peaks(Color.Hex(0x5566BE), White, 7.5f, pitch: 7, layer: 2);
            m.Peaks(Color.Hex(0x3F489C), Color.Hex(0xB4C4F5), 4.6f, pitch: 4.6f, layer: 3);
            m.Hills(Color.Hex(0xC0CEF5), White, 1.7f, pitch: 9, layer: 4);
        });

    public static Model Forest { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xFFF0C0), Color.Hex(0x6CC4E8), 7.5f);
            m.Cloud(Cream, White, 3).OnLayer(1, 5.5f, 4.7f);
            m.Hills(Color.Hex(0x9AD4B4), Color.Hex(0x6CB4AC), 5, pitch: 11, layer: 2);
            m.Peaks(Color.Hex(0x285C50), Color.Hex(0x4A9E84), 3.6f, pitch: 1.1f, layer: 3);
        });

    public static Model Island { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xE8FBFF), Color.Hex(0x4FB4F5), 5);
            m.Cloud(Sky.Lighter(0.6f), White, 4.4f).OnLayer(1, 5, 0.9f);
            m.Cloud(Sky.Lighter(0.6f), White, 3).OnLayer(1, -4.4f, 2);
            m.Cloud(Sky.Lighter(0.6f), White, 3.6f).OnLayer(1, -12, 1.2f);
            // The first isle is full size at x = -6.5. The second is 0.6 of that at 17 - 6.5 =
            // 10.5, just outside the 8 units that the entrance shows.
            m.Extrude(Teal, 0.05f, [(-3.6f, 0), (3.2f, 0), (1.2f, 0.9f), (0.4f, 2.1f), (-0.4f, 2.1f), (-1.5f, 0.8f)])
                .Gradient(Steel)
                .Repeat(2, (isle, i) => isle.Scale(1 - i * 0.4f).OnLayer(2, i * 17 - 6.5f));
        });

    public static Model Squid { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0x1660B4), Color.Hex(0x5FE0F0), 9);
            m.Specks(Aqua, 60, 0.14f, from: 3, to: 10);
            m.Peaks(Color.Hex(0x1A66B8), Color.Hex(0x1C6CBC), 5.4f, pitch: 3.4f, layer: 2);
            m.Mesas(Color.Hex(0x1558AC), Color.Hex(0x123F90), 3.2f, layer: 3);
            m.Hills(Color.Hex(0x1F74BA), Color.Hex(0x2A8CCC), 1.3f, pitch: 8, layer: 4);
        });

    public static Model Underground { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xFF8A30), Color.Hex(0x3A1838), 10);
            m.Specks(Gold, 70, 0.11f, from: 3, to: 11);
            m.Peaks(Color.Hex(0xE05A26), Color.Hex(0x5A2444), 6.5f, pitch: 3.2f, layer: 2);
            m.Peaks(Color.Hex(0xA8382C), Color.Hex(0x2A1630), 3.6f, pitch: 2.2f, layer: 3);
            // Turned upside down, this range hangs from y = 14 with its tips between 10.5 and 9.
            // Its depth is scaled by 1, which keeps it on its layer.
            m.Peaks(Ink, Color.Hex(0x3A2038), 5, pitch: 1.8f, layer: 4).Scale(1, -1, 1).At(y: 14);
        });

    public static Model Starship { get; } =
        new(m =>
        {
            m.Sky(Nebula.Void, Nebula.Void, 19);
            // Half a layer puts the bank before the sky, on 0, and behind the specks, on 1.
            m.Add(Nebula.Bank(Backdrop.Width, height: 9)).OnLayer(0.5f);
            m.Specks(Snow, 300, 0.1f, from: 0.5f, to: 19);
            m.Orb(Navy, Aqua, 3.6f).OnLayer(2, 9.5f, 7.4f);
            m.Orb(Plum, Pink, 1).OnLayer(2, -8, 10.5f);
        });

    public static Model Colony { get; } =
        new(m =>
        {
            m.Sky(Color.Hex(0xE0708A), Color.Hex(0x241650), 6);
            m.Specks(Snow, 140, 0.07f, from: 2.4f, to: 8.5f);
            // As high as its radius, the planet just touches y = 0, and the mesas before it, 0.55
            // to 2.2 high, cover its foot.
            m.Orb(Blue, Aqua, 1.9f).OnLayer(2, -4.6f, 1.9f);
            m.Mesas(Color.Hex(0x9A4468), Color.Hex(0x6E3468), 2.2f, layer: 3);
            m.Hills(Color.Hex(0x9C4052), Color.Hex(0xC45E58), 0.9f, pitch: 7, layer: 4);
        });
}
