/*
 * Turns a list of skins into the game's skin records and into registered portraits. Position
 * decides the role: the first entry is the everyday skin and the second the elite one, so a
 * shorter list fails. Both methods must be given the same sprite name, because a record refers to
 * its portrait only by that name.
 */
namespace Skulker.Content.Characters;

/// <summary>The two skins that every hero and pet has, the everyday and the elite one, and their portraits.</summary>
internal static class Wardrobe
{
    private const string EliteSuffix = "_elite";

    public static SkinData[] Skins(string owner, string spriteName, IReadOnlyList<SkulkerSkin> skins)
    {
        return
        [
            Skin(SkinData.DefaultId, "SkinDefault", spriteName),
            Skin(SkinData.EliteId, nameof(TextId.EliteSkin), spriteName + EliteSuffix),
        ];

        // Ids count from 1 and the list from 0, so id 1 reads skins[0].
        SkinData Skin(int id, string textKey, string picture) =>
            new()
            {
                Name = $"{owner}Skin{id}",
                id = id,
                skinKey = textKey,
                skinSpriteName = picture,
                modelMaterials = [.. skins[id - 1].Materials.Select(dye => new ModelMaterials(dye.Key, dye.Value))],
            };
    }

    /// <summary>Registers a picture in each skin, and returns the everyday one.</summary>
    public static ModelArt AddPortraits(string spriteName, IReadOnlyList<SkulkerSkin> skins, Action<SceneObject> build)
    {
        var everyday = Portrait(spriteName, skins[0]);
        SpriteLibrary.Register(everyday);
        SpriteLibrary.Register(Portrait(spriteName + EliteSuffix, skins[1]));
        return everyday;

        ModelArt Portrait(string name, SkulkerSkin skin) =>
            new(
                name,
                new Template(
                    $"Portrait {name}",
                    root =>
                    {
                        // The model has to stand under the root before the skin can dress it.
                        build(root);
                        skin.Dress(root);
                    }
                )
            );
    }
}
