namespace Skulker.Game.Screens.Perks;

/// <summary>Clicks as the notches of something that spins go by, but never so often that the clicks become a buzz.</summary>
internal sealed class Ratchet
{
    private const float ShortestGap = 0.07f;

    private int _notch;
    private float _nextClickTime;

    /// <summary>Gives whether a notch has gone by since the last call.</summary>
    public bool Turn(float notches, AssetRef<AudioClip> click)
    {
        var notch = (int)MathF.Round(notches);
        if (notch == _notch)
            return false;

        _notch = notch;
        if (Time.Now >= _nextClickTime)
        {
            _nextClickTime = Time.Now + ShortestGap;
            PerkChoice.PlaySound(click);
        }
        return true;
    }
}
