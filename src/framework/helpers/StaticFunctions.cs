using System.Security.Cryptography;
using System.Text;
using Hexwork;
using Skulker.Platform.Input;

namespace Skulker.Framework.Helpers;

/// <summary>Odd small functions: arithmetic, hierarchy, input and digests.</summary>
public static class StaticFunctions
{
    public static float Distance(Vector3 point1, Vector3 point2, bool withoutY = false) =>
        withoutY ? (point1 - point2).Flat.Length() : (point1 - point2).Length();

    /// <summary>The height at x of the line through two points; halfway between them if it is vertical.</summary>
    public static float Linear(float x, float x0, float x1, float y0, float y1) =>
        x1 == x0 ? (y0 + y1) / 2 : (x - x0) * (y1 - y0) / (x1 - x0) + y0;

    /// <summary>Cuts the value toward zero to a multiple of the other.</summary>
    public static int RoundTo(int value, int roundValue) => roundValue == 0 ? 0 : value / roundValue * roundValue;

    /// <summary>Layer 31 never counts.</summary>
    public static bool IsInLayerMask(SceneObject obj, LayerMask layerMask) => HxLayerMask.IsInLayerMask(obj, layerMask);

    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? getChildObject(SceneObject from, string childName) =>
        from.Transform.GetAllChildren().FirstOrDefault(child => child.Name == childName);

    public static Transform[] GetAllChildObjects(Transform parent) => [.. parent.Children];

    /// <summary>Clear black for a text that does not read.</summary>
    public static Color GetColorFromHex(string hexColor) =>
        Color.TryParse(hexColor, out var color) ? color : Color.Clear;

    /// <summary>Whether the first touch lies over a widget.</summary>
    public static bool IsPointerOverButton() => Pointer.Touches.Count > 0 && Pointer.IsOverWidget;

    public static string Sha1Sum2(string str) => BitConverter.ToString(SHA1.HashData(Encoding.ASCII.GetBytes(str)));

    public static string md5(string str) => BitConverter.ToString(MD5.HashData(Encoding.ASCII.GetBytes(str)));

    public static string sha256(string str) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>Does nothing: a running game has no console to clear.</summary>
    public static void ClearLogConsole() { }

    /// <summary>Always true: the mouse is a finger too.</summary>
    public static bool IsTouchType() => true;
}
