namespace Skulker.Autoplay;

// The way into a battle.
public sealed partial class AutoPlayer
{
    /// <summary>Picks a hero behind the battle's tab, and waits for the team to gather.</summary>
    public void GatherTeam()
    {
        Until(() => IsAtGenerator, () => _host.Step(), limitSeconds: 10, "the generator is shown");
        OpenTab(TabKind.Pve);

        var tiles = Menu.Screen<ChooseYourHeroController>().View.GetComponentsInChildren<UIButtonTrigger>();
        var lobby = Menu.Screen<PveLobbyController>().View;
        Until(() => IsInviting(lobby.btnReady), PickHero, limitSeconds: 30, "the team has gathered");

        void PickHero()
        {
            if (!FollowHand() && !TapFirst(tiles))
                _host.Step();
        }
    }

    /// <summary>Gathers a team, pays as it is asked to, and plays on until the first countdown has begun.</summary>
    public void EnterBattle()
    {
        GatherTeam();
        Tap(Menu.Screen<PveLobbyController>().View.btnReady);
        Until(() => Round.gameState == GameState.PVELobby, AnswerOrWait, limitSeconds: 60, "the arena is asked for");
        PlayUntil(() => Round.gameState == GameState.PVEBattle, limitSeconds: 20);
    }

    /// <summary>Answers what pops up, and leaves the stick and the tabs alone.</summary>
    private void AnswerOrWait()
    {
        if (!AnswerPopup())
            _host.Step();
    }
}
