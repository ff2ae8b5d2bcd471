using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Battles;

/// <summary>The screens of the battle mode, from its lobby to its loot box.</summary>
public static class BattleScreens
{
    public static void Register(ContentSet content)
    {
        content.AddScene(LobbyScene.Scene);
        content.AddView(LobbyScreen.View);
        content.AddView(BattleHud.View);
        content.AddView(BattlePopups.Revive);
        content.AddView(BattlePopups.Leave);
        content.AddView(BattlePopups.Disconnection);
        content.AddView(BattlePopups.AdOffer);
        content.AddView(LootBoxScreen.View);
    }

    /// <summary>The sprite that an emoji is drawn in.</summary>
    public static string SpriteOf(EmojisEnum emoji) => $"emoji_{emoji.ToString().ToLowerInvariant()}";

    /// <summary>An ad mark on the button's corner, for a button that costs an ad only at times.</summary>
    internal static SceneObject AdBadge(this ChunkyButton button)
    {
        var badge = button.Face.Group("Ad").Pin(Pivots.TopLeft, 30, -18).Turned(10);
        var icon = badge.Sprite("ad", 100);
        var preloader = badge.Sprite("disc", 96).Tinted(UiColors.Indigo).Hidden();
        preloader.Sprite("spinner", 68).Spinning(-320);

        var trigger = button.Trigger;
        (trigger.isHasPreloader, trigger.adIcon, trigger.preloader) = (true, icon, preloader.Transform);
        return badge.SceneObject;
    }

    /// <summary>Plays a sound as a moment of the clip is passed.</summary>
    internal static Clip Sound(this Clip clip, float time, AudioClip sound) =>
        clip.Event(time, () => Engine.Instance.soundManager.PlayAudioClip(sound.Name));
}
