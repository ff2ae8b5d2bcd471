using System.Diagnostics;

namespace Skulker.Trials;

// The screens a player meets between rooms: the generator and its tabs, the level's start, the siege's lobby, and
// every screen that stands over play until one of its buttons is pressed. Each is answered by what the window shows.
internal sealed partial class KillRun
{
    /// <summary>How long the coins of a reward may take to fly to the counter after the tap that claims them.</summary>
    private const float PaymentSeconds = 3;

    private const int GeneratorTab = 0;
    private const int BaseTab = 1;
    private const int CollectionTab = 2;
    private const int SiegeTab = 3;

    private const float SiegeSceneSeconds = 5;
    private const int SiegeReadyTries = 6;

    /// <summary>So many looks a screen over play gets before the player gives up on it for this turn.</summary>
    private const int ScreenTries = 3;

    /// <summary>So many looks at the generator's play, each tapping its elements or else answering what it shows.</summary>
    private const int MergeTries = 6;

    /// <summary>How long the player goes on at the generator before he only waits for the level.</summary>
    private const float MergeSeconds = 40;

    private static readonly string[] LevelStates = ["StealthMode", "AlarmMode", "RoomCleared", "PVEBattle"];

    /// <summary>Taps the elements until a level starts, answering first what stands over the generator.</summary>
    private bool IsMergeTaken(GameWindow window)
    {
        // A screen that covers the generator costs no try, and is answered for as long as it stands: the ad that an epic
        // element asks for lets its reward be claimed only after a wait, and no level starts until it is answered.
        var (tries, end) = (0, Stopwatch.GetTimestamp() + (long)(MergeSeconds * Stopwatch.Frequency));
        while (window.State == "Generator" && Stopwatch.GetTimestamp() < end)
        {
            var picture = window.Look();
            var isCovered = picture?.ShowsPlay() == false;
            if (!isCovered && tries++ == MergeTries)
                break;
            if (picture is null)
                continue;
            if (!isCovered && picture.Pedestals().Count > 0)
                TapElements(window, picture);
            else if (!AnswerScreen(window, picture))
                GameWindow.Wait(1);
        }
        return window.WaitFor("Lobby", 20) || Kept(window, "no-level");
    }

    /// <summary>Keeps the window of a life that went wrong, beside the data folder; false, for the life failed.</summary>
    private bool Kept(GameWindow window, string what)
    {
        window.Keep(Path.Combine(folder, $"{what}-kill-{_kill}.png"));
        return false;
    }

    /// <summary>
    /// Picks a hero for the siege, waits for the others to be found and says it is ready; a player short of crystals
    /// takes the battle that the game then offers for an ad.
    /// </summary>
    private bool IsSiegeJoined(GameWindow window)
    {
        TapTab(window, SiegeTab);
        GameWindow.Wait(SiegeSceneSeconds);
        if (window.Look() is { } picker && Answers.HeroCard(picker, _dice) is { } card)
            window.Click(card.X, card.Y);
        for (var tries = 0; tries < SiegeReadyTries && window.State != "PVELobby"; tries++)
        {
            GameWindow.Wait(SiegeSceneSeconds);
            if (window.Look() is { } picture && Answers.MainAction(picture) is { } ready)
                window.Click(ready.X, ready.Y);
        }
        return window.WaitFor("PVELobby", StartSeconds) || Kept(window, "no-battle");
    }

    /// <summary>Does what the screen asks for, then looks whether it paid: a hunting life watches a paying screen.</summary>
    private void Act(GameWindow window, bool hunts)
    {
        var state = window.State;
        CheckStay(window, state);
        Answer(window, state);
        var pays = state is not ("" or "Generator" or "Lobby" or "PVELobby") && !LevelStates.Contains(state);
        WatchForEarning(window, hunts && pays ? PaymentSeconds : 0);
    }

    private void Answer(GameWindow window, string state)
    {
        switch (state)
        {
            case "Generator":
                Shop(window);
                break;
            case "Lobby":
            case "PVELobby":
                // A level and a battle begin with the first drag of the stick, unless a screen stands over the start.
                if (window.Look() is { } picture && !picture.ShowsPlay() && state == "Lobby")
                    AnswerScreen(window, picture);
                else
                    window.Drag(Stick(window).X, Stick(window).Y, 0, -(int)(StickReach * window.Unit), ShortestStroke);
                break;
            case var playing when LevelStates.Contains(playing):
                // Restarting a level from its settings goes home without a word in the log, but the window shows it.
                if (window.Look() is not { } room)
                    break;
                if (room.TabBar().Count > 0)
                    Shop(window);
                else
                    Roam(window, playing, room);
                break;
            default:
                // The end of a level or a battle, a reward, an unlock, a request for stars, an ad, or an offer.
                for (var tries = 0; tries < ScreenTries && window.State == state; tries++)
                    if (window.Look() is { } screen && !AnswerScreen(window, screen))
                        GameWindow.Wait(0.5f);
                break;
        }
    }

    /// <summary>Presses what a person would on the screen in front; false when it shows nothing to press.</summary>
    private bool AnswerScreen(GameWindow window, Picture picture)
    {
        if (Answers.Choose(picture, _dice) is not { } button)
            return false;
        Deed(window, "earning", (button.X, button.Y));
        return true;
    }

    /// <summary>At the generator: merges, or first spends in the base or the collection.</summary>
    private void Shop(GameWindow window)
    {
        if (_dice.Next(3) == 0)
            Spend(window);
        if (window.Look() is not { } picture)
            return;
        if (picture.ShowsPlay() && picture.Pedestals().Count > 0)
            TapElements(window, picture);
        else
            AnswerScreen(window, picture);
        GameWindow.Wait(1);
    }

    private void TapElements(GameWindow window, Picture picture)
    {
        foreach (var (x, y) in Answers.Merge(picture, _dice))
            window.Click(x, y);
    }

    /// <summary>Buys in the base or the collection; dies after so many taps on a price, if given.</summary>
    private void Spend(GameWindow window, int tapsToDeath = int.MaxValue)
    {
        var isBase = _dice.Next(2) == 0;
        TapTab(window, isBase ? BaseTab : CollectionTab);
        if (isBase)
            window.WaitFor("UpgradeBase", 5);
        GameWindow.Wait(1.5f);
        if (!isBase && window.Look() is { } roster && Answers.HeroCard(roster, _dice) is { } card)
        {
            window.Click(card.X, card.Y);
            GameWindow.Wait(1.5f);
        }
        for (var taps = _dice.Next(1, 4); taps > 0; taps--)
        {
            var price = window.Look() is { } picture
                ? (isBase ? Answers.Price(picture, _dice) : Answers.MainAction(picture))
                : null;
            if (price is { } at)
                Deed(window, "spending", (at.X, at.Y));
            if (--tapsToDeath == 0)
            {
                GameWindow.Wait(_dice.NextSingle() * 0.8f);
                return;
            }
        }
        GameWindow.Wait(_dice.NextSingle() * 3);
        // What the purchase brought, such as a new rank or an unlock, stands over the page until it is answered.
        if (
            window.Look() is { } after
            && !after.ShowsPlay()
            && after.TabBar().Count == 0
            && Answers.MainAction(after) is { } go
        )
            window.Click(go.X, go.Y);
        if (!isBase && window.Look() is { } page && Answers.Home(page) is { } home)
            window.Click(home.X, home.Y);
        TapTab(window, GeneratorTab);
    }

    private static void TapTab(GameWindow window, int tab)
    {
        if (window.Look() is { } picture && picture.TabBar() is { Count: > 0 } tabs)
            window.Click(tabs[tab].X, tabs[tab].Y);
    }

    private void Deed(GameWindow window, string kind, (int X, int Y) point)
    {
        window.Click(point.X, point.Y);
        _lastDeed = (kind, Stopwatch.GetTimestamp());
        Count($"{kind} taps");
    }
}
