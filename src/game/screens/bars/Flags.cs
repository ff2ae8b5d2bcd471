namespace Skulker.Game.Screens.Bars;

/// <summary>The country flags beside the names of battle participants.</summary>
public enum Flags
{
    None,
    Chn,
    Deu,
    Eng,
    Esp,
    Fra,
    Gb,
    Gre,
    Ina,
    Ita,
    Jpn,
    Kor,
    Pol,
    Pra,
    Prt,
    Rou,
    Rus,
    Swe,
    Tha,
    Tur,
    Twn,
    Ukr,
}

/// <summary>How flags are drawn.</summary>
public static class FlagSprites
{
    extension(Flags flag)
    {
        public string SpriteName => "flag_small_" + flag.ToString().ToLowerInvariant();
    }

    /// <summary>Shows the flag on the sprite, or hides the sprite for <see cref="Flags.None"/>.</summary>
    public static void ShowFlag(this UiSprite sprite, Flags flag)
    {
        sprite.SceneObject.SetActive(flag != Flags.None);
        if (flag != Flags.None)
            sprite.SpriteName = flag.SpriteName;
    }
}
