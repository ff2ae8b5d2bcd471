namespace Skulker.Tests.Playtests;

public class PerkPlaytests
{
    [Theory]
    [InlineData("1", "none")]
    [InlineData("0", "second")]
    public void A_level_gives_one_perk_at_its_start_and_one_from_its_chest(string newPerkView, string perksRv)
    {
        using var game = Playtest.Before("Level02");
        RemoteSettings.Current.Deliver(("NewPerkView", newPerkView), ("PerksRV", perksRv));
        var gained = Engine.RequireSettings<PerksData>().appliedAbilities;

        game.Player.PlayUntil(() => game.Round.roomIndex == 2);
        Assert.Single(gained);

        // The second showing of the reels has no free pick, and this player watches no ads.
        game.Player.PlayUntil(() => game.Round.roomIndex == 3);
        Assert.True(SceneObject.FindComponent<ChestActor>()!.IsOpened);
        Assert.Equal(perksRv == "second" ? 1 : 2, gained.Count);
    }
}
