namespace Skulker.Game.Core.Heroes;

/// <summary>The wardrobe of a hero or a pet.</summary>
public interface ICharacterSkin
{
    /// <summary>Re-reads the saved state.</summary>
    void Load();

    bool IsSkinOpened(int skinId);

    SkinData? GetSkinData(int skinId);

    SkinData? GetRandomSkinData();

    void SetActiveSkin(int skinId);

    SkinData? GetActiveSkinData();

    void OpenSkin(int skinId);
}
