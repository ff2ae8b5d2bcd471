/*
 * Checks fittings that decorate a level: floor signs, light panels, conveyors, a pulsing alarm
 * light and a keepsake that trails the hero. Most are built in a Sandbox; the alarm light runs on
 * a bare TestHost. Motion is checked with RunUntil and a time limit, so a fitting that stands
 * still fails as well as one that moves wrongly.
 */
using Skulker.Game.Tests.Characters;

namespace Skulker.Game.Tests.World;

public class DecorationTests
{
    [Fact]
    public void SignsShowTheNextFloorAndInTheLastRoomTheWayOut()
    {
        using var game = new Sandbox(GameState.StealthMode);
        var level = game.Spot(0, 0);
        // The rooms are added out of order, so the signs have to go by roomIndex and not by
        // position. Room 3 is the last and shows the way out, room 1 shows "2" and room 2 shows
        // "3", read back in the order they were added.
        foreach (var index in (int[])[3, 1, 2])
        {
            var room = level.AddChild("Room");
            room.Add(new Room { roomIndex = index });
            Fittings.FloorSign(room.AddChild("Sign"));
        }
        // These come after the rooms, so that the rooms and signs are there when they start.
        level.Add<LevelActor>();
        level.Add<FloorCustomizer>();

        game.Step(2);

        Assert.Equal(
            ["out", "2", "3"],
            level
                .GetComponentsInChildren<FloorNumber>()
                .Select(sign => sign.exitIcon.ActiveInHierarchy ? "out" : sign.floorText.Text)
        );
    }

    [Fact]
    public void APanelPassesItsColoursRoundAndParcelsNeverLeaveTheirBelt()
    {
        using var game = new Sandbox(GameState.StealthMode);
        Fittings.LightPanel(game.Spot(0, 0));
        Fittings.Conveyor(game.Spot(0, 3), 4);
        var (lights, parcels) = (
            SceneObject.FindComponent<LightsPanel>()!.sprites,
            SceneObject.FindComponent<ObjectMover>()!
        );
        var (third, start) = (lights[2].Color, parcels.Transform.LocalPosition.X);

        // The third light's colour must turn up on the first light within 1.2 seconds, which shows
        // colours moving along the panel.
        game.RunUntil(() => lights[0].Color == third, 1.2f);
        game.Run(5);

        Assert.InRange(parcels.Transform.LocalPosition.X, start, parcels.targetPos.X);
    }

    [Fact]
    public void AnAlarmOfAScenesOwnPulsesBetweenItsColoursUntilItIsDisabled()
    {
        using var host = new TestHost();
        // With black and white as the two ends, the green channel alone tells how far the pulse
        // has gone, from 0 to 1.
        var alarm = new SceneObject("Alarm").Add<AlarmController>();
        (alarm.colors.alarmLightMin, alarm.colors.alarmLightMax) = (Color.Black, Color.White);

        alarm.Activate();
        // Reaching nearly white and then nearly black proves a swing both ways, each within 0.6
        // seconds.
        host.RunUntil(() => alarm.Properties.lightColor.G > 0.95f, 0.6f);
        host.RunUntil(() => alarm.Properties.lightColor.G < 0.05f, 0.6f);
        alarm.Enabled = false;
        var last = alarm.Properties;
        host.Run(0.2f);

        Assert.Equal(last, alarm.Properties);
    }

    [Fact]
    public void AKeepsakeFollowsTheHeroAndALockedHeadingOutlastsItsParentsTurn()
    {
        using var game = new Sandbox(GameState.StealthMode);
        game.SpawnHero();
        var keepsake = game.Spot(0, 3);
        keepsake.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        keepsake.Add(
            new KeyPickup
            {
                keyAnimation = keepsake.Add<ClipPlayer>(),
                audioSource = keepsake.Add<AudioSource>(),
                offset = Vector3.Up,
            }
        );
        // The tag starts with a heading of 30 under a parent that has not turned yet.
        var tag = keepsake.AddChild("Tag", localEulerAngles: Vector3.Up * 30).Add<LockRotate>();

        game.Visit(0, 3);
        // Turning the parent by 90 would carry an ordinary child to 120. The walk that follows
        // gives LockRotate the frames it needs to hold 30.
        keepsake.Transform.EulerAngles = Vector3.Up * 90;
        game.Visit(4, 0);

        // The keepsake hangs at the hero's position plus its offset. The tolerance allows for a
        // little lag behind him.
        Blockout.AssertNear(game.Hero.Position + Vector3.Up, keepsake.Transform.Position, tolerance: 0.1f);
        Assert.Equal(30, tag.Transform.EulerAngles.Y, 0.01f);
    }
}
