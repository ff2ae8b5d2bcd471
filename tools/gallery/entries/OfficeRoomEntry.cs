/*
 * Builds an office out of props, peoples it with a hero and three patrolling guards, and
 * photographs it at work and during a strike. The furniture is one model made of four groups,
 * while the characters are separate objects under the same room, so each can be animated. Furnish
 * sets all this up and aims the camera; Show then adds a victim and drives the attack through
 * animator parameters and the AttackStart event. In the coordinates x runs across the room, z
 * along it, and y is height.
 */
using Skulker.Content.Characters;
using Skulker.Content.Characters.Guards;
using Skulker.Content.Characters.Skulkers;
using Skulker.Content.Effects;
using Skulker.Content.Modelling;
using Skulker.Game.Ai.Animations;
using Skulker.Platform.Graphics;
using static Skulker.Content.Locations.Office.OfficeClutter;
using static Skulker.Content.Locations.Office.OfficeFurniture;
using static Skulker.Content.Locations.Office.OfficeShell;

namespace Skulker.Gallery.Entries;

/// <summary>A room furnished by hand with the office's props, with a hero at work in it.</summary>
public sealed class OfficeRoomEntry : GalleryEntry
{
    /// <summary>
    /// The groups follow one another along z: the lounge lies below zero, the desks reach to about
    /// 6, and the next room starts behind the doors at 6.25.
    /// </summary>
    private static readonly Model Room = new(m =>
    {
        m.Group(Shell).Bottomless();
        m.Group(Lounge).Bottomless();
        m.Group(Desks).Bottomless();
        m.Group(NextRoom).Bottomless();
    });

    /// <summary>
    /// A flat sector of 56 degrees whose opacity falls with distance: 0.8 at the guard, 0.8 - 0.13
    /// * 2 = 0.54 two units out. Past 2.81 it jumps to 0.95 for a bright rim. The profile points at
    /// 2.8 and 2.82 lie on either side of that limit and keep the edge sharp; move them together
    /// with it.
    /// </summary>
    private static readonly Model Cone = new(m =>
        m.Lathe(Palette.Sight, [(2.9f, 0), (2.82f, 0), (2.8f, 0), (0, 0)], arc: 56)
            .Paint(p => Palette.Sight with { A = p.Length() > 2.81f ? 0.95f : 0.8f - 0.13f * p.Length() })
    );

    public override void Show(Studio studio)
    {
        var (room, hero) = Furnish(studio);
        studio.Run(0.45f);
        studio.Shot();

        // The victim stands 1.6 across and 0.8 along from the hero, about 1.8 units away, within
        // reach of the blow.
        var victim = GuardLooks.Agent.Build(Spot(room, 1.1f, -3.9f, 295));
        hero.Animator.SetInteger("State", (int)CharacterAnimationState.Idle);
        hero.Transform.LookAt(victim.Transform.Position);
        hero.Animator.SetFloat("AttackId", 1);
        hero.Animator.SetTrigger("Attack");
        // The handler must be attached before Run advances the animation, or the blow would land
        // with no one falling.
        hero.AttackStart += _ =>
        {
            victim.Animator.SetInteger("State", (int)CharacterAnimationState.Die);
            StockEffects.Hit(victim.AimPoint.SceneObject.AddChild("Hit"), Palette.Gold);
            StockEffects.Knockout(victim.SceneObject.AddChild("Knockout"));
        };
        studio.Run(0.22f);
        studio.Shot("strike");
    }

    /// <summary>Builds the room and its people, and points the camera at them.</summary>
    internal static (SceneObject Room, CharacterRig Hero) Furnish(Studio studio)
    {
        // The characters hang under this object, and it is returned so that a caller can place
        // more of them with Spot, as Show does.
        var room = new SceneObject("Room");
        room.Show(Room);
        var hero = StartingHeroes.Assassin.Build(Spot(room, -0.5f, -3.1f, 140));
        hero.Animator.SetInteger("State", (int)CharacterAnimationState.Walk);
        Patrol(GuardLooks.Officer.Build(Spot(room, 0.6f, 4.2f, 208)));
        Patrol(GuardLooks.Watchman.Build(Spot(room, 0.2f, 0.2f, 80)));
        Patrol(GuardLooks.Bruiser.Build(Spot(room, 0.4f, 10.2f, 205)));
        studio.Look(new Vector3(0, 21.5f, -16.5f), new Vector3(0, 0, 1.2f));
        return (room, hero);
    }

    private static SceneObject Spot(SceneObject room, float x, float z, float yaw) =>
        room.AddChild("Character", new Vector3(x, 0, z), new Vector3(0, yaw, 0));

    private static void Patrol(CharacterRig guard)
    {
        guard.Animator.SetInteger("State", (int)CharacterAnimationState.Walk);
        guard.Animator.SetFloat("Speed", 0.4f);
        // Raised by 0.1 because at height 0 the flat cone would share the plane of the floor.
        guard.SceneObject.AddModel("Cone", Cone, Vector3.Up * 0.1f, Material.Translucent);
    }

    private static void Shell(Modeller m)
    {
        m.Add(CarpetFloor(8, 30)).At(z: 8);
        // The wall is 0.5 thick, so its inner face is at 4.25 - 0.25 = 4, just where the floor of
        // width 8 ends.
        m.Add(Wall(0.5f, 30)).At(4.25f, 0, 8).MirrorX();
        // The cross walls overlap the side walls; the lift of 0.002 keeps their top faces from
        // coinciding.
        m.Add(Wall(9, 0.5f)).At(0, 0.002f, -7.25f);
        m.Add(Tower(9, 1, storeys: 6)).At(z: -7);
        // Each half covers x from 1.25 to 4.05, which leaves an opening 2.5 wide for the doors and
        // posts below.
        m.Add(Wall(2.8f, 0.5f)).At(2.65f, 0.002f, 6.25f).MirrorX();
        m.Add(DoorLeaf).At(0.5f, 0, 6.25f).MirrorX();
        m.Add(DoorPost).At(1.15f, 0, 6.25f).MirrorX();
        m.Add(DoorLamp).Paint(Palette.Harm).At(1.15f, 0, 6.25f).MirrorX();
        m.Add(Tower(4, 4, storeys: 5, seed: 1)).At(-8, -7, 22);
        m.Add(Tower(4, 4, storeys: 5, seed: 3)).At(8.5f, -9, 20);
    }

    private static void Lounge(Modeller m)
    {
        m.Add(WoodFloor(8, 5)).At(z: -4.5f);
        m.Add(Rug(2.6f, 2.8f, Palette.Plum.Lighter(0.3f))).At(-2.5f, 0, -4.6f);
        m.Add(Sofa).Turn(y: -90).At(-3.45f, 0, -4.6f);
        m.Add(CoffeeTable).At(-2.2f, 0, -4.6f);
        m.Add(Palm).At(-3.4f, 0, -2.6f);
        m.Add(Palm).At(3.3f, 0, -6.2f);
        m.Add(CoffeeTable).Turn(y: 70).At(3.1f, 0, -4.7f);
        m.Add(Wall(2.6f, 0.4f)).At(2.75f, 0.002f, -1.8f);
        m.Add(VendingMachine).At(3.45f, 0, -2.5f);
        m.Add(WaterCooler).At(2.5f, 0, -2.4f);
        m.Add(Bin).At(1.8f, 0, -2.35f);
    }

    private static void Desks(Modeller m)
    {
        foreach (var z in (ReadOnlySpan<float>)[-0.3f, 2.7f])
        {
            m.Add(Desk).At(-2.9f, 0, z);
            // The turn depends on the row, so the two chairs differ: 25 + 5.4 = 30.4 degrees at z
            // = -0.3, and 25 - 48.6 = -23.6 at z = 2.7.
            m.Add(Chair).Turn(y: 25 - z * 18).At(-3, 0, z - 0.9f);
            m.Add(Partition).Row(2, x: 1).At(-3.4f, 0, z + 0.6f);
        }
        m.Add(Bookcase).At(-2.9f, 0, 5.55f);
        m.Add(FilingCabinet).Row(2, x: 0.9f).At(2.6f, 0, 5.55f);
        m.Add(Topiary).At(1.7f, 0, 5.5f);
        m.Add(Copier).Turn(y: 90).At(3.5f, 0, 3.3f);
        m.Add(Boxes).At(3.45f, 0, 2.2f);
        m.Add(Papers).Turn(y: 40).At(2.5f, 0, 3.1f);
    }

    private static void NextRoom(Modeller m)
    {
        m.Add(Whiteboard).At(-2.7f, 0, 10.5f);
        m.Add(Desk).At(-2.8f, 0, 8.4f);
        m.Add(ServerRack).Row(3, x: 0.9f).At(1.7f, 0, 12.5f);
        m.Add(Boxes).At(3.4f, 0, 7.4f);
        m.Add(Topiary).At(-3.4f, 0, 12.6f);
        // The same halves as in the door wall leave the same gap of 2.5, but no doors are hung in
        // it.
        m.Add(Wall(2.8f, 0.5f)).At(2.65f, 0.002f, 13.3f).MirrorX();
        m.Add(Bookcase).At(-2.9f, 0, 16.5f);
        m.Add(Palm).At(3.3f, 0, 16);
    }
}
