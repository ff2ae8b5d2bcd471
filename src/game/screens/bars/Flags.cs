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
