/*
 * Converts between layer names, layer numbers and bit masks, where layer n is bit n. Names are
 * looked up in the resource catalog and go through LayerNumbersToMask, as numbers do. The mask
 * extensions return a new mask, so callers must keep the result.
 */
namespace Hexwork;

/// <summary>Layer masks from and to the layers' names.</summary>
public static class HxLayerMask
{
    /// <summary>
    /// One layer for each bit of a 32-bit mask, so the numbers run from 0 to 31.
    /// </summary>
    private const int LayerCount = 32;

    /// <inheritdoc cref="NamesToMask"/>
    public static LayerMask Create(params string[] aLayerNames) => NamesToMask(aLayerNames);

    public static LayerMask Create(params int[] aLayerNumbers) => LayerNumbersToMask(aLayerNumbers);

    /// <summary>A name that no layer bears sets bit 31, which never counts.</summary>
    public static LayerMask NamesToMask(params string[] aLayerNames) =>
        LayerNumbersToMask(Array.ConvertAll(aLayerNames, Resources.Catalog.FindLayer));

    public static LayerMask LayerNumbersToMask(params int[] aLayerNumbers) => LayerMask.Of(aLayerNumbers);

    public static LayerMask Inverse(this LayerMask aOriginal) => ~aOriginal;

    public static LayerMask AddToMask(this LayerMask aOriginal, params string[] aLayerNames) =>
        aOriginal | NamesToMask(aLayerNames);

    /// <summary>
    /// Clears the named bits and keeps the rest: taking layer 1 from a mask of layers 1 and 2 (6)
    /// leaves layer 2 (4).
    /// </summary>
    public static LayerMask RemoveFromMask(this LayerMask aOriginal, params string[] aLayerNames) =>
        aOriginal & ~NamesToMask(aLayerNames);

    /// <summary>Layers without a name are left out.</summary>
    public static string[] MaskToNames(this LayerMask aOriginal) =>
        [
            .. Enumerable
                .Range(0, LayerCount)
                .Where(aOriginal.Contains)
                .Select(Resources.Catalog.LayerName)
                .Where(name => name != ""),
        ];

    /// <summary>
    /// An empty mask gives an empty string.
    /// </summary>
    public static string MaskToString(this LayerMask aOriginal, string aDelimiter = ", ") =>
        string.Join(aDelimiter, aOriginal.MaskToNames());

    /// <summary>Layer 31 never counts.</summary>
    public static bool IsInLayerMask(SceneObject aObject, LayerMask aLayerMask) =>
        (aLayerMask.Value & 1 << aObject.Layer) > 0;

    public static int SetLayerMask(params string[] aLayerNames) => NamesToMask(aLayerNames).Value;

    /// <summary>
    /// Flips all 32 bits, so layers without a name are included in the result.
    /// </summary>
    public static int SetNotLayerMask(params string[] aLayerNames) => ~SetLayerMask(aLayerNames);
}
