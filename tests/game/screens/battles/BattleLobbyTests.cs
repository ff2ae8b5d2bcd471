/*
 * Checks the lobby before a battle: bots joining, leaving, and the ways to pay for entry. The
 * constructor loads the lobby scene and finds the PveLobby in it; Join then delivers the entry
 * mode, adds the player and shows the screen. Tests tap the ready button and end in
 * AssertBattleStarts, or check that botsData is still empty when entry was refused.
 */
namespace Skulker.Game.Tests.Screens.Battles;

public sealed class BattleLobbyTests : IDisposable
{
    private readonly BattleScreenHost _host = new();
    private readonly PveLobbyController _screen = Menu.Screen<PveLobbyController>();
    private readonly HeroData _hero = Engine.RequireSettings<GeneratorData>().receipts[1].heroData;
    private readonly PveLobby _lobby;

    public BattleLobbyTests()
    {
        Engine.Instance.gameSceneManager.UnloadCurrentAndLoad(ScenesEnum.PveLobby);
        // The scene needs time to load before its lobby can be found.
        _host.Run(1);
        _lobby = Assert.Single(SceneObject.FindComponents<PveLobby>());
    }

    private static int Price => Engine.RequireSettings<PveSettings>().enterToPveModePrice;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ThreeBotsJoinInTheAnnouncedTimeAndAFifthPlayerIsTurnedAway()
    {
        Join("free");
        // The label starts with the number of seconds, so "12 s" would give 12.
        var seconds = int.Parse(_screen.View.lblTime.Text.Split(' ')[0]);
        _host.Run(seconds + 0.5f);
        Assert.False(_host.CanTap(_screen.View.btnReady));

        _lobby.AddBot(new BotInfo(_hero, "Late", Flags.None));
        // The lobby already holds four, so the late bot is dropped without an error. The player
        // stands first because Join adds him before any bot.
        Assert.Equal([true, false, false, false], _lobby.Players.Select(player => player.isPlayer));
        _host.Run(1);
        Assert.True(_host.CanTap(_screen.View.btnReady));
        Assert.All(_lobby.spawnPoints, slot => Assert.Equal(Vector3.One, slot.container.LocalScale));
    }

    [Fact]
    public void GoingBackEmptiesTheLobbyAndStopsTheJoining()
    {
        Join("free");
        // Leaves while bots are still joining; the ten seconds afterwards would reveal one that
        // arrives late.
        _host.RunUntil(() => _lobby.Players.Count == 2);
        _host.Tap(_screen.View.btnBack);
        _host.Run(10);
        Assert.Empty(_lobby.Players);
        Assert.All(_lobby.spawnPoints, slot => Assert.Empty(slot.container.Children));
    }

    /// <summary>
    /// " Free " shows that case and outer spaces do not matter, and an unknown mode charges
    /// crystals like "gem". The first battle costs nothing but uses up that privilege, so the flag
    /// is false afterwards in all cases.
    /// </summary>
    [Theory]
    [InlineData("gem", true, false)]
    [InlineData("gem", false, true)]
    [InlineData("anything else", false, true)]
    [InlineData(" Free ", false, false)]
    public void CrystalsAreAskedForEveryBattleButTheFirst(string mode, bool isFirst, bool pays)
    {
        _host.EditSave(save => (save.crystals, save.isFirstSiegeGame) = (Price, isFirst));
        Join(mode);
        _host.TapWhenOffered(_screen.View.btnReady);
        Assert.Equal((pays ? 0 : Price, false), (_host.Save.crystals, _host.Save.isFirstSiegeGame));
        AssertBattleStarts();
    }

    [Fact]
    public void APlayerWithoutCrystalsMayDeclineAnAdAndStillWatchOne()
    {
        var offer = Menu.Screen<AdPopupController>().View;
        // One crystal short of the price, which turns the ready button into an offer to watch an
        // ad.
        _host.EditSave(save => (save.crystals, save.isFirstSiegeGame) = (Price - 1, false));
        Join("gem");
        _host.TapWhenOffered(_screen.View.btnReady);
        _host.TapWhenOffered(offer.btnNoThanks);
        Assert.Empty(_host.Round.botsData);

        _host.TapWhenOffered(_screen.View.btnReady);
        _host.TapWhenOffered(offer.btnAgree);
        _host.WatchAd();
        // The ad replaces the payment, so the crystals stay as they were.
        Assert.Equal((Price - 1, 1), (_host.Save.crystals, _host.Reported(TrackId.Reward_pveMode_success)));
        AssertBattleStarts();
    }

    [Fact]
    public void AnEntryByAdNeedsTheWholeAd()
    {
        Join("rw");
        _host.TapWhenOffered(_screen.View.btnReady);
        _host.SkipAd();
        // No battle data means that the skipped ad did not let the player in; the ready button
        // stays usable for another try.
        Assert.Empty(_host.Round.botsData);

        _host.TapWhenOffered(_screen.View.btnReady);
        _host.WatchAd();
        AssertBattleStarts();
    }

    private void Join(string mode)
    {
        // The mode is delivered before the screen is shown, and the player joins before it too.
        RemoteSettings.Current.Deliver((nameof(AbTestId.PveEnter), mode));
        //~ Menu.Screen<ChooseYourHeroController>().Hide();
        _lobby.AddBot(new BotInfo(_hero, "You", Flags.None, isPlayer: true));
        _screen.Show();
    }

    private void AssertBattleStarts()
    {
        // The round is filled in on the way to this state, so it is read only after the wait. The
        // four entries in botsData include the player.
        _host.RunUntil(() => _host.Round.gameState == GameState.PVELobby);
        Assert.Equal(4, _host.Round.botsData.Count);
        Assert.Same(_hero, _host.Round.heroData);
    }
}
