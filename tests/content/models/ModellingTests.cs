/*
 * Builds small models through Modeller callbacks and checks the meshes that come out. The theory
 * takes a name from Solids, builds that solid turned, moved and mirrored, and holds the volume
 * that VolumeOf sums from its triangles against the table's. The other tests check outline
 * normals, a model placed inside another, and that a rehearsal keeps meshes already built.
 */
using Skulker.Content.Locations;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Tests.Models;

public class ModellingTests
{
    /// <summary>
    /// Each volume is that of one solid, unmirrored. The capsule is 3 high over all, so a cylinder
    /// of 1 and a whole sphere give 3.14 + 4.19 = 7.33; the rod is 5 long, so 3.14 * 5 = 15.7.
    /// </summary>
    private static readonly Dictionary<string, (Func<Modeller, Shape> Build, float Volume)> Solids = new()
    {
        ["block"] = (m => m.Block(Red, 1, 2, 3), 6),
        ["box"] = (m => m.Box(Red, 1, 2, 3), 6),
        ["ellipsoid"] = (m => m.Ellipsoid(Red, 1, 2, 1), 8.38f),
        ["dome"] = (m => m.Dome(Red, 1, 1), 2.09f),
        ["cylinder"] = (m => m.Cylinder(Red, 1, 2, bevel: 0.05f), 6.28f),
        ["cone"] = (m => m.Cone(Red, 1, 3), 3.14f),
        ["capsule"] = (m => m.Capsule(Red, 1, 3), 7.33f),
        ["torus"] = (m => m.Torus(Red, 2, 1), 39.5f),
        ["rod"] = (m => m.Rod(Red, 1, (0, 0, 0), (3, 4, 0)), 15.7f),
        ["concave outline"] = (m => m.Extrude(Red, 2, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 0.02f), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // The signed volume is right only if the surface is closed and every triangle faces outward.
    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardAlsoWhenMirrored(string name)
    {
        var (build, volume) = Solids[name];

        var mesh = new Model(m => build(m).Turn(10, 20, 30).At(7, 3, 1).MirrorX()).MeshAt(Detail.CloseUp);

        // The mirror image doubles the volume; with its triangles inside out it would cancel the
        // first half and give 0. Flat facets and bevels take a little off, so the range reaches
        // further below 1 than above.
        Assert.InRange(VolumeOf(mesh) / (2 * volume), 0.97f, 1.01f);
        foreach (var vertex in mesh.Vertices)
            Assert.Equal(1, vertex.Normal.Length(), 0.01f);
    }

    [Fact]
    public void InkIsPushedOneWayAtASharpCornerAndNotAtAllWhereUnwanted()
    {
        var mesh = new Model(m =>
        {
            m.Block(Red, 2, 2, 2);
            m.Block(Red, 1, 1, 1).At(x: 9).NoInk();
        }).Mesh;

        Assert.Equal(24, mesh.TriangleCount);
        foreach (var vertex in mesh.Vertices)
        {
            // The uninked block spans 8.5 to 9.5, past 5. The other is centred on the origin, so a
            // corner's own direction is the one diagonal its three faces must share.
            var wanted = vertex.Position.X > 5 ? Vector3.Zero : vertex.Position.Normalized;
            Assert.Equal(0, Vector3.Distance(wanted, vertex.OutlineNormal), 0.001f);
        }
    }

    [Fact]
    public void PlacingANestedModelLeavesTheOriginalAlone()
    {
        var crate = new Model(m => m.Block(Red, 1, 1, 1).On());

        var stack = new Model(m => m.Add(crate).Row(3, y: 1).At(x: 5)).Mesh;

        Assert.Equal(new Bounds(new(4.5f, 0, -0.5f), new(5.5f, 3, 0.5f)), stack.Bounds);
        Assert.Equal(new Vector3(0, 0.5f, 0), crate.Mesh.Bounds.Center);
    }

    // The rehearsal runs while a launch builds its levels from the same models, so it must leave their meshes be. A
    // vehicle is drawn whole, not merged into scenery, so no level that another test builds meanwhile lets its go.
    [Fact]
    public void RehearsingEveryLocationsModelsLeavesTheirMeshesAsTheyWere()
    {
        var baked = LocationKit
            .All.Values.Select(kit => kit.TrackVehicle)
            .OfType<Model>()
            .Select(vehicle => (Vehicle: vehicle, vehicle.Mesh))
            .ToArray();

        LocationKit.RehearseEveryModel();

        // Assert.All passes on an empty list, so this keeps the check from proving nothing.
        Assert.NotEmpty(baked);
        Assert.All(baked, pair => Assert.Same(pair.Mesh, pair.Vehicle.Mesh));
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle: (1,0,0), (0,1,0), (0,0,1)
    /// give 1/6, and in reverse order -1/6.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
