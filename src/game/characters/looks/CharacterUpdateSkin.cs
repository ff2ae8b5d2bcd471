namespace Skulker.Game.Characters.Looks;

/// <summary>A skin's material for the model part of that name; an empty name stands for all the other parts.</summary>
public sealed record ModelMaterials(string? objectName, Material? material);

/// <summary>Dresses a hero's or a pet's model in one of its skins.</summary>
public sealed class CharacterUpdateSkin : Component
{
    /// <summary>A <paramref name="skinId"/> of 0 or less means the skin that is being worn.</summary>
    public void ApplySkin(ICharacterSkin characterSkinData, int skinId = 0)
    {
        characterSkinData.Load();
        var skin = skinId > 0 ? characterSkinData.GetSkinData(skinId) : characterSkinData.GetActiveSkinData();
        if (skin == null)
            return;

        var fallback = Array.Find(skin.modelMaterials, entry => string.IsNullOrEmpty(entry.objectName));
        foreach (var renderer in GetComponentsInChildren<MeshRenderer>())
        {
            var own = Array.Find(skin.modelMaterials, entry => entry.objectName == renderer.SceneObject.Name);
            if ((own ?? fallback)?.material is { } material)
                renderer.Material = material;
        }
    }
}
