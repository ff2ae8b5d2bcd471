/*
 * Models the guards' hats and gets them onto guards. Describe turns the list of hats into settings
 * that tie each hat to its location and to the guards who may wear it. AddTo prepares one guard
 * while his template is assembled: it gives each living figure a hat container and the body a
 * KeepsHat. When the body is created in play, KeepsHat moves the hat over from whichever living
 * figure wears one. The modelling methods share a frame in which y is up and z points to the
 * front.
 */
using System.Runtime.CompilerServices;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Combat;

/// <summary>What guards wear to suit the place, two hats to a location. See <see cref="GuardGear"/> for their fit.</summary>
public static class GuardHats
{
    // A bomber keeps his red helmet: it is the player's only warning.
    private const string Bomber = "bomber";

    /// <summary>
    /// A new hat needs a modelling method and an entry here; the settings pick it up from this
    /// list.
    /// </summary>
    public static IReadOnlyList<(Location Location, Template Hat)> All { get; } =
    [
        Hat(Location.Office, PartyHat),
        Hat(Location.Office, Headset),
        Hat(Location.Roof, TrafficCone),
        Hat(Location.Roof, PigeonNest),
        Hat(Location.Island, StrawHat),
        Hat(Location.Island, Tricorn),
        Hat(Location.Forest, Toadstool),
        Hat(Location.Forest, Antlers),
        Hat(Location.SpaceShip, Aerials),
        Hat(Location.SpaceShip, Saucer),
        Hat(Location.SpaceBase, RadarDish),
        Hat(Location.SpaceBase, RingedPlanet),
        Hat(Location.OfficeMiami, SunVisor),
        Hat(Location.OfficeMiami, Pineapple),
        Hat(Location.UndergroundBase, MinersLamp),
        Hat(Location.UndergroundBase, Drill),
        Hat(Location.MountainBase, BobbleHat),
        Hat(Location.MountainBase, FurHat),
        Hat(Location.Squid, SailorCap),
        Hat(Location.Squid, Octopus),
    ];

    internal static HatsData Describe()
    {
        // The ids are the same at all ranks, so leaving out this one word keeps veteran and elite
        // bombers bareheaded too.
        string[] wearers = [.. Guards.Ids.Where(id => id != Bomber)];
        return new HatsData
        {
            hatSpawnChance = 40,
            hats = [.. All.Select(entry => new HatLocations(entry.Hat, [entry.Location], wearers))],
        };
    }

    /// <summary>Lets the guard draw a hat, which his body goes on wearing.</summary>
    internal static void AddTo(SceneObject guard, SceneObject body)
    {
        // The living models and the body are inactive at this point, so a search of active objects
        // alone would miss them. The body's rig sits on the body itself and is left out, since it
        // receives a hat and must not be taken for a wearer.
        var living = guard
            .GetComponentsInChildren<CharacterRig>(includeInactive: true)
            .Where(rig => rig.SceneObject != body)
            .ToArray();
        // Both the eyed and the visored figure get a container, as either may be the one in use.
        foreach (var rig in living)
            rig.SceneObject.Add(new CharacterHats { hatContainer = rig.HatSocket.SceneObject });
        body.Add(new KeepsHat(living));
    }

    /// <summary>
    /// The compiler fills in the name from the argument's text, so passing PartyHat names the
    /// template "Hat PartyHat". Renaming a modelling method therefore renames its template.
    /// </summary>
    private static (Location, Template) Hat(
        Location location,
        Action<Modeller> build,
        [CallerArgumentExpression(nameof(build))] string name = ""
    )
    {
        // Made once, outside the template's lambda, so that all copies of the hat share one model.
        var model = new Model(build);
        return (location, new Template("Hat " + name, root => root.Show(model, Material.Inked)));
    }

    /// <summary>
    /// The skullcap under several hats. It returns the shape so that callers can fit it: PartyHat's
    /// scale makes it about 0.28 in radius and 0.14 high.
    /// </summary>
    private static Shape Cap(Modeller m, Color color) => m.Dome(color, 0.305f, 0.2f, sides: 10);

    private static void PartyHat(Modeller m)
    {
        Cap(m, Bark).Scale(0.92f, 0.7f, 0.92f);
        m.Group(cone =>
            {
                cone.Cone(Pink, 0.2f, 0.46f, sides: 8).On();
                // The band follows the cone's slope just outside it. At height 0.14 the cone's
                // radius is 0.2 * (1 - 0.14 / 0.46), about 0.139, against the band's 0.15; a
                // smaller band would vanish inside.
                cone.Lathe(Snow, [(0.15f, 0.14f), (0.112f, 0.23f)], sides: 8).NoInk();
                cone.Ball(Aqua, 0.07f).At(y: 0.47f);
            })
            .At(y: 0.08f)
            .Turn(z: -14);
    }

    private static void Headset(Modeller m)
    {
        Cap(m, Leather).Scale(0.94f, 0.8f, 0.94f);
        m.Torus(Coral, 0.33f, 0.045f, sides: 12, arc: 180).Turn(x: -90).At(y: -0.12f);
        // The pads sit at x 0.33, the radius of the headband, so they meet its ends. The
        // microphone below is not mirrored and stays on one side.
        m.Cylinder(Coral, 0.13f, 0.11f, sides: 7).Turn(z: 90).At(0.33f, -0.17f).MirrorX();
        m.Tube(Charcoal, [(0.34f, -0.22f, 0.05f, 0.02f), (0.28f, -0.33f, 0.26f, 0.02f), (0.14f, -0.35f, 0.32f, 0.04f)]);
    }

    private static void TrafficCone(Modeller m)
    {
        m.Box(Orange.Darker(0.15f), 0.62f, 0.06f, 0.62f).At(y: 0.03f);
        m.Cone(Orange, 0.26f, 0.52f, top: 0.06f, sides: 9).On(y: 0.05f);
        // The stripe has the cone's 9 sides, so their flat faces line up, and it clears the cone
        // by about 0.012 at both edges. Change the cone's size or sides and this must follow.
        m.Lathe(Snow, [(0.195f, 0.25f), (0.145f, 0.38f)], sides: 9).NoInk();
    }

    private static void PigeonNest(Modeller m)
    {
        m.Torus(Cardboard, 0.25f, 0.09f, sides: 8).At(y: 0.05f);
        m.Ellipsoid(Silver, 0.18f, 0.15f, 0.25f, sides: 7).At(0, 0.17f, -0.03f);
        m.Ball(Teal, 0.11f, sides: 6).At(0, 0.35f, 0.13f);
        m.Cone(Gold, 0.04f, 0.11f, sides: 4).Turn(x: 90).At(0, 0.34f, 0.27f).NoInk();
        m.Block(Ink, 0.03f, 0.035f, 0.03f).At(0.06f, 0.39f, 0.2f).NoInk().MirrorX();
        m.Block(Slate, 0.17f, 0.04f, 0.22f).Turn(x: 30).At(0, 0.27f, -0.31f);
    }

    private static void StrawHat(Modeller m)
    {
        m.Lathe(Sand, [(0, 0), (0.5f, -0.03f), (0.28f, 0.06f), (0.24f, 0.22f), (0, 0.25f)], sides: 12);
        m.Lathe(Teal, [(0.29f, 0.05f), (0.272f, 0.13f)], sides: 12).NoInk();
        // The first turn leans the star back against the crown; the second, after the move,
        // carries it round the hat from the front.
        m.Star(Pink, 0.13f, 0.04f, waist: 0.65f).Turn(x: -35).At(0, 0.14f, 0.29f).Turn(y: 40);
    }

    private static void Tricorn(Modeller m)
    {
        Cap(m, Charcoal).Scale(0.9f, 1.2f, 0.9f);
        // Three sides are what give the brim its three corners.
        m.Lathe(Charcoal, [(0, 0), (0.46f, 0), (0.58f, 0.16f), (0.4f, 0.04f)], sides: 3).Gradient(Gold);
        m.Ellipsoid(Snow, 0.04f, 0.2f, 0.08f).Turn(x: -35, z: -25).At(0.22f, 0.28f, -0.1f);
    }

    private static void Toadstool(Modeller m)
    {
        m.Dome(Cocoa, 0.46f, 0.3f, sides: 12);
        // The spots lie just outside the dome: the squares of 0.365 / 0.46 and 0.185 / 0.3 add up
        // to about 1.01, where 1 would be on its curve. The top spot likewise sits 0.002 above the
        // dome's height.
        m.Disc(Cream, 0.08f, sides: 6).Turn(x: 42).At(0, 0.185f, 0.365f).Around(6);
        m.Disc(Cream, 0.09f, sides: 6).At(y: 0.302f);
    }

    private static void Antlers(Modeller m)
    {
        Cap(m, Pine);
        m.Tube(Sand, [(0.18f, 0.1f, 0, 0.05f), (0.42f, 0.26f, 0, 0.045f), (0.48f, 0.55f, 0, 0.02f)], sides: 5)
            .MirrorX();
        // The branch starts at (0.32, 0.2), practically on the main antler, whose first stretch
        // passes y 0.19 there.
        m.Tube(Sand, [(0.32f, 0.2f, 0, 0.04f), (0.26f, 0.44f, 0.04f, 0.02f)], sides: 5).MirrorX();
    }

    private static void Aerials(Modeller m)
    {
        Cap(m, Silver);
        m.Rod(Slate, 0.022f, (0.12f, 0.12f, 0), (0.28f, 0.44f, 0), sides: 4).MirrorX();
        m.Ball(Aqua, 0.085f).At(0.29f, 0.47f).Glow().MirrorX();
    }

    private static void Saucer(Modeller m)
    {
        m.Lathe(Steel, [(0, -0.01f), (0.29f, -0.01f), (0.48f, 0.08f), (0.22f, 0.17f)], sides: 12).Gradient(Silver);
        m.Dome(Aqua, 0.22f, 0.18f, sides: 9).At(y: 0.16f).Glow(0.6f);
        // The lights lie on the upper hull, which falls 0.09 over 0.26 and so slopes by about 19
        // degrees, hence the turn. At radius 0.36 the hull is about 0.122 high, and 0.128 keeps
        // them just above it.
        m.Disc(Pink, 0.045f, sides: 5).Turn(x: 19).At(0, 0.128f, 0.36f).Glow().Around(6);
    }

    private static void RadarDish(Modeller m)
    {
        Cap(m, Snow);
        m.Group(dish =>
            {
                dish.Lathe(Orange, [(0, -0.03f), (0.18f, 0.02f), (0.27f, 0.13f), (0, 0.05f)], sides: 9);
                dish.Cone(Snow, 0.04f, 0.22f, sides: 4).On(y: 0.04f);
            })
            .Turn(x: 35, y: 30)
            .At(y: 0.23f);
    }

    private static void RingedPlanet(Modeller m)
    {
        m.Dome(Violet, 0.31f, 0.32f, sides: 10).Gradient(Pink);
        // The profile ends at its first point, which closes the ring into a solid with a hole; the
        // other lathed hats start at the axis.
        m.Lathe(Cream, [(0.36f, 0), (0.5f, 0.015f), (0.36f, 0.03f), (0.36f, 0)], sides: 12)
            .Turn(x: -8, z: 14)
            .At(y: 0.12f);
    }

    private static void SunVisor(Modeller m)
    {
        m.Dome(Sand, 0.28f, 0.18f, sides: 10);
        m.Ellipsoid(Sand, 0.16f, 0.11f, 0.2f, sides: 6).Turn(x: -20).At(0, 0.19f, 0.12f);
        m.Cylinder(Pink, 0.305f, 0.09f, sides: 10).At(y: 0.035f);
        m.Cylinder(Aqua, 0.26f, 0.03f, sides: 10).Scale(1.05f, 1, 0.85f).At(z: 0.24f);
    }

    private static void Pineapple(Modeller m)
    {
        m.Lathe(Orange, [(0.29f, -0.01f), (0.32f, 0.12f), (0.25f, 0.28f), (0, 0.36f)], sides: 8)
            .Gradient(Gold)
            .Faceted();
        // On puts the leaf's base at the origin, so the turn tilts it about its base before it is
        // lifted to the crown.
        m.Cone(Leaf, 0.08f, 0.34f, sides: 4).On().Turn(x: 32).At(y: 0.3f).Around(5);
    }

    private static void MinersLamp(Modeller m)
    {
        m.Lathe(Snow, [(0, -0.01f), (0.39f, -0.02f), (0.31f, 0.04f), (0.25f, 0.19f), (0, 0.27f)], sides: 10);
        m.Cylinder(Slate, 0.115f, 0.14f, sides: 7).Turn(x: 90).At(0, 0.15f, 0.28f);
        // The lamp's housing is 0.14 long around z 0.28, so its front face is at 0.35, where the
        // lens sits.
        m.Dome(Lemon, 0.095f, 0.05f, sides: 7).Turn(x: 90).At(0, 0.15f, 0.35f).Glow().NoInk();
    }

    private static void Drill(Modeller m)
    {
        m.Cylinder(Orange, 0.31f, 0.11f, sides: 9).On(y: -0.01f);
        // Three shrinking cones make the thread: scales 1, 0.7 and 0.4 at heights 0.2, 0.35 and
        // 0.5. Each is 0.22 high but only 0.15 above the last, so they overlap without gaps.
        m.Cone(Steel, 0.27f, 0.22f, top: 0.12f, sides: 8)
            .Gradient(Snow)
            .Repeat(3, (thread, i) => thread.Scale(1 - 0.3f * i, 1, 1 - 0.3f * i).At(y: 0.2f + 0.15f * i));
    }

    private static void BobbleHat(Modeller m)
    {
        m.Dome(Sky, 0.29f, 0.32f, sides: 10).Gradient(Blue);
        m.Cylinder(Snow, 0.32f, 0.11f, sides: 10).At(y: 0.04f);
        m.Ball(Coral, 0.11f).At(y: 0.39f);
    }

    private static void FurHat(Modeller m)
    {
        m.Cylinder(Leather, 0.32f, 0.24f, bevel: 0.07f, sides: 10).On(y: -0.01f);
        m.Box(Cream, 0.44f, 0.19f, 0.1f, bevel: 0.04f).At(0, 0.1f, 0.29f);
        m.Box(Cream, 0.1f, 0.36f, 0.25f, bevel: 0.045f).Turn(z: 12).At(0.35f, -0.1f, -0.02f).MirrorX();
    }

    private static void SailorCap(Modeller m)
    {
        m.Cylinder(Navy, 0.3f, 0.09f, sides: 10).On(y: -0.01f);
        m.Lathe(Snow, [(0.29f, 0.07f), (0.39f, 0.15f), (0, 0.2f)], sides: 10);
        m.Ball(Blue, 0.08f).At(y: 0.23f);
        m.Block(Navy, 0.07f, 0.28f, 0.02f).Turn(x: 25, z: 14).At(0.06f, -0.08f, -0.35f).MirrorX();
    }

    private static void Octopus(Modeller m)
    {
        m.Ball(Violet.Lighter(0.3f), 0.25f, sides: 8).Gradient(Pink).At(y: 0.22f);
        // Six arms are 60 degrees apart; starting at 30 leaves the front free, so that none hangs
        // before the face.
        m.Tube(Violet.Lighter(0.3f), [(0, 0.1f, 0.12f, 0.09f), (0, 0.01f, 0.34f, 0.07f), (0, 0.1f, 0.5f, 0)], sides: 4)
            .Turn(y: 30)
            .Around(6);
        m.Ball(White, 0.06f, sides: 5).At(0.09f, 0.26f, 0.2f).NoInk().MirrorX();
        // The pupil reaches z 0.27 and the white of the eye 0.26, so it shows.
        m.Block(Ink, 0.04f, 0.05f, 0.03f).At(0.09f, 0.26f, 0.255f).NoInk().MirrorX();
    }

    /// <summary>Moves the hat from the living model to the body as that appears.</summary>
    private sealed class KeepsHat(CharacterRig[] living) : Component
    {
        protected override void OnCreate()
        {
            // A rig destroyed by now is skipped before its socket is read. If no living figure has
            // a hat, nothing is found and the body stays bare. The hat drops its world placement
            // to sit in the body's socket as it sat in the old one.
            if (Array.Find(living, rig => rig.Exists() && rig.HatSocket.ChildCount > 0) is { } wearer)
                wearer
                    .HatSocket.Children[0]
                    .SetParent(RequireComponent<CharacterRig>().HatSocket, keepWorldPlacement: false);
        }
    }
}
