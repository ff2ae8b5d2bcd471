/*
 * Runs a level at a phone's portrait size and projects both ends of a wide room's floor through
 * the main camera, so a framing that cuts off either side fails.
 */
namespace Skulker.Content.Tests.Levels;

public sealed class RoomFramingTests
{
    /// <summary>A level whose third room, where it resumes after a fall, is wider than a phone's picture of it.</summary>
    private const string Level = "SQD_Level_2";

    private const int WideRoom = 3;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APhoneKeepsTheWholeFloorOfTheRoomAcrossThePictureFromTheLobbyOn(bool touched)
    {
        using var host = new GameHost(new LaunchOptions { Developer = true }, _ => LevelVisit.Book(Level, WideRoom));
        Screen.Resize(414, 896);
        host.AwaitLobby();
        if (touched)
            host.Begin();
        host.Run(1.5f);

        var plan = LevelFile.Named(Level).Rooms[WideRoom - 1];
        Assert.Equal(WideRoom, host.Round.roomIndex);
        int[] floor =
        [
            .. Enumerable
                .Range(0, plan.Map.Width)
                .Where(x =>
                    Enumerable.Range(0, plan.Map.Depth).Any(z => plan.Map[x, z] is not (Tiles.Wall or Tiles.Pit))
                ),
        ];
        var shot = CameraShot.Live!;
        // Under perspective the width in view depends on distance, so both ends are measured at
        // the world depth the camera aims at.
        var depth = shot.LookAt!.Position.Z + shot.aimOffset.Z;
        var room = LevelVisit.FindRoom(WideRoom).Transform;
        // A column's tile spans x to x + 1, so floor columns 1 to 9 would be checked at 1 and 10.
        foreach (var x in (int[])[floor[0], floor[^1] + 1])
        {
            var end = Camera.Main!.WorldToViewportPoint(room.TransformPoint(new Vector3(x, 0, 0)) with { Z = depth });
            Assert.InRange(end.X, 0f, 1f);
        }
    }
}
