namespace Skulker.Autoplay;

// The way into a battle, and its loot.
public sealed partial class AutoPlayer
{
    private bool _hasOpenedExtraBox;

    /// <summary>Picks a hero and waits for the team to gather.</summary>
    public void GatherTeam()
    {
        PickBattleHero();
        var ready = Menu.Screen<PveLobbyController>().View.btnReady;
        Until(() => IsInviting(ready), Wait, limitSeconds: 30, "the team has gathered");
    }

    /// <summary>Picks a hero behind the battle's tab.</summary>
    public void PickBattleHero()
    {
        Until(() => IsAtGenerator, Wait, limitSeconds: 10, "the generator is shown");
        OpenTab(TabKind.Pve);

        var tiles = Menu.Screen<ChooseYourHeroController>().View.GetComponentsInChildren<UIButtonTrigger>();
        var lobby = Menu.Screen<PveLobbyController>().View;
        Until(() => IsInviting(lobby.btnBack), PickHero, limitSeconds: 30, "a hero is picked");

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

    /// <summary>Boxes are offered without end, so it opens the free one and at most one more.</summary>
    private Component?[] LootAnswers()
    {
        var loot = Menu.Screen<LootBoxController>().View;
        var isExtra = loot.adGroup.ActiveSelf;
        _hasOpenedExtraBox = isExtra && (_hasOpenedExtraBox || IsInviting(loot.btnClaim));
        var open =
            !isExtra ? loot.btnOpen
            : _hasOpenedExtraBox ? null
            : Offer(loot.btnOpen);
        return [open, loot.btnClaim, loot.btnNoThanks];
    }

    /// <summary>Answers what pops up, and leaves the stick and the tabs alone.</summary>
    private void AnswerOrWait()
    {
        if (!AnswerPopup())
            _host.Step();
    }
}
