/*
 * Checks how the camera frames an arena at several window sizes. Each case sets the arena and the
 * size before entering, starts the battle, then puts the hero near either end and measures the
 * picture. A wide window must show the whole depth from both places, while a phone must keep the
 * hero near the middle.
 */
namespace Skulker.Content.Tests.Levels;

public sealed class ArenaFramingTests
{
    /// <summary>On a phone the hero is kept this near to the middle of the picture, as a share of its height.</summary>
    private const float FollowedWithin = 0.2f;

    /// <summary>
    /// Being taller than wide does not make a window a phone here: 600 by 800, a ratio of 0.75,
    /// must still show both ends, while 720 by 1280, about 0.56, follows the hero.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, false, ScenesEnum.SOD_Coop)]
    [InlineData(1280, 800, false, ScenesEnum.SS_Coop)]
    [InlineData(600, 800, false, ScenesEnum.SOD_Coop)]
    [InlineData(720, 1280, true, ScenesEnum.SOD_Coop)]
    [InlineData(414, 896, true, ScenesEnum.SOD_Coop)]
    public void AWideWindowKeepsBothEndsOfTheArenaInSightWhileAPhoneFollowsTheHero(
        int width,
        int height,
        bool follows,
        ScenesEnum arenaName
    )
    {
        using var host = new BattleHost();
        host.Settings.pveScenesNames = [arenaName];
        Screen.Resize(width, height);
        host.EnterArena();
        host.StartBattle();
        var arena = LevelFile.All.Single(level => level.Name == host.Settings.pveScenesNames[0].ToString());
        var depth = arena.Rooms[0].Map.Depth;

        // One tile in from either edge: a depth of 20 gives 1 and 19.
        foreach (var end in new[] { 1f, depth - 1f })
        {
            Engine.Instance.playerEntity.Transform.Position = new Vector3(0, 0, end);
            // The camera needs time to catch up after the hero is moved at a stroke.
            host.Run(2);
            var camera = Camera.Main!;
            var hero = camera.WorldToViewportPoint(Engine.Instance.playerEntity.Position).Y;
            var (near, far) = (
                camera.WorldToViewportPoint(Vector3.Zero).Y,
                camera.WorldToViewportPoint(new(0, LocationKit.WallHeight, depth + 1)).Y
            );
            // Heights run from 0 at the bottom of the picture to 1 at its top, so a followed hero
            // must stay between 0.3 and 0.7.
            if (follows)
                Assert.InRange(hero, 0.5f - FollowedWithin, 0.5f + FollowedWithin);
            else
                Assert.True(
                    near >= 0 && far <= 1,
                    $"With the hero at {end} the floor is seen from {near} to the far wall's top at {far}."
                );
        }
    }
}
