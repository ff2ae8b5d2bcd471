namespace Skulker.Game.Screens.Biomes;

/// <summary>The strip that shows the levels of a location, or the waves of a battle, and where the player is in them.</summary>
public sealed class BiomeProgressBarController : ScreenController<BiomeProgressBarView>
{
    /// <summary>Sets the pictures at the two ends; anything but two names is ignored.</summary>
    public BiomeProgressBarController UpdateBiomeIcons(string[] spriteNames)
    {
        View.UpdateBiomeIcons(spriteNames);
        return this;
    }

    /// <summary>Rebuilds the slots, and puts the pointer over one of them.</summary>
    public BiomeProgressBarController BindData(BiomeProgressItem.ItemKind[] aList, int aCurrentIndex)
    {
        View.BindData(aList, aCurrentIndex);
        return this;
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();
}
