/*
 * Brings up the screens of the battle mode and photographs them in the language given. The entries
 * built on LiveBattleEntry book a battle in Prepare, before Play runs; those that need a fight in
 * progress then call MeetTheFirstWave, which hands back the player it used. From there they force
 * events by setting flags on entities or by showing controllers directly. The loot box needs no
 * battle and stands on ScreenEntry alone.
 */
using Skulker.Content.Battle;

namespace Skulker.Gallery.Entries;

/// <summary>A screen of the battle mode where a player meets it.</summary>
public abstract class LiveBattleEntry(string subject, string language) : ScreenEntry(subject, language)
{
    protected override void Prepare(Studio studio) => BattleVisit.Book();

    protected static AutoPlayer MeetTheFirstWave(Studio studio)
    {
        var player = new AutoPlayer(studio);
        player.EnterBattle();
        // An active leave button is the sign that the battle's HUD is in place, so callers can use
        // that screen at once.
        player.PlayUntil(() => Menu.Screen<InGamePveController>().View.btnLeaveGame.Active);
        return player;
    }
}

/// <summary>The battle's HUD with its alert and the revive button; then with the emojis open, and sent.</summary>
public sealed class BattleHudEntry(string language) : LiveBattleEntry("battle-hud", language)
{
    private const int BlowToTheBase = 90;
    private const int FatalBlow = 1000;
    private const float StepAwayFromTheBody = 3;

    private static readonly Vector2 BesideThePanel = new(200, 100);

    protected override void Play(Studio studio)
    {
        var player = MeetTheFirstWave(studio);
        // The damage goes in as a flag on the entity, for the game to act on as it runs. The half
        // second below gives it time to turn the bot into the body that the next step looks up.
        First<CharacterBotTag>().Set(new CharacterDamageFlag { value = FatalBlow });
        studio.Run(0.5f);
        // The revive button depends on the hero being near the body, so he is led there until the
        // button's view is active.
        player.BlunderInto(
            First<CharacterBotDeadBodyTag>().Transform,
            () => Menu.Screen<ReviveController>().View.Active
        );
        First<MissionTargetComponent>().Set(new CharacterDamageFlag { value = BlowToTheBase });
        studio.Shot("fight", after: 0.6f);

        studio.Tap(Menu.Screen<InGamePveController>().View.btnSmile);
        studio.Shot("emojis", after: 0.6f);

        studio.Tap(BesideThePanel);
        var bubbles = EmojiBubbles.Settings.Value;
        // Moves the hero 3 units back from the body before the bubbles appear.
        Hero.Transform.Position += Vector3.Back * StepAwayFromTheBody;
        // Each player's entity gets its own flag, so the whole team sends the same emoji at the
        // same time.
        foreach (var speaker in RunningGame.All<CharacterPvePlayerTag>())
            speaker.Set(new CharacterEmojiSpawnFlag(bubbles.GetEmoji(EmojisEnum.GG)));
        studio.Shot("bubbles", after: 1);
    }
}

/// <summary>The leave dialog, the disconnection popup and the offer of a battle for an ad.</summary>
public sealed class BattlePopupsEntry(string language) : LiveBattleEntry("battle-popups", language)
{
    protected override void Play(Studio studio)
    {
        MeetTheFirstWave(studio);
        var texts = Engine.Instance.textLoader;
        var offer = Menu.Screen<AdPopupController>()
            .SetTitle(texts.Get(TextId.DontHaveEnough))
            .SetAgreeButtonText(texts.Get(TextId.PlayForFree));

        Visit(studio, Menu.Screen<DialogController>(), "leave");
        Visit(studio, Menu.Screen<DisconnectionController>(), "disconnection");
        Visit(studio, offer, "offer");
    }

    private static void Visit(Studio studio, IController screen, string suffix)
    {
        // Hiding the screen and running for half a second lets it go before the next one is shown,
        // so that two popups don't share a picture.
        screen.Show();
        studio.Shot(suffix, after: 3.5f);
        screen.Hide();
        studio.Run(0.5f);
    }
}

/// <summary>The free box before, while and after it opens; then the box that costs an ad.</summary>
public sealed class LootBoxEntry(string language) : ScreenEntry("loot-box", language)
{
    protected override void Play(Studio studio)
    {
        var loot = Menu.Screen<LootBoxController>();
        loot.Show();
        studio.Shot("1-free", after: 2.5f);
        studio.Tap(loot.View.btnOpen);
        studio.Shot("2-opening", after: 1.9f);
        // Delays count from the previous shot, so this one comes 1.9 + 1.5 = 3.4 seconds after the
        // tap on the open button.
        studio.Shot("3-open", after: 1.5f);
        studio.Tap(loot.View.btnClaim);
        studio.Shot("4-extra", after: 8);
    }
}

/// <summary>The lobby while the team gathers, and ready for each way of paying.</summary>
public sealed class BattleLobbyEntry(string language) : LiveBattleEntry("battle-lobby", language)
{
    protected override void Play(Studio studio)
    {
        var lobby = Menu.Screen<PveLobbyController>();
        new AutoPlayer(studio).PickBattleHero();
        studio.Shot("1-waiting", after: 3);
        studio.Shot("2-ready", after: 11);

        // Swaps the crystal price for the ad group by hand, on the lobby that is already ready;
        // the shot follows with no delay.
        lobby.ShowCrystalPrice(false).ShowAdGroup(true);
        studio.Shot("3-ad");
    }
}
