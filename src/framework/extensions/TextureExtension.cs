using Skulker.Platform.Ui.Drawing;

namespace Hexwork;

/// <summary>Placing a texture.</summary>
public static class TextureExtension
{
    /// <summary>The rectangle that the texture fills at a position and a scale.</summary>
    public static Rect GetRect(this Texture aTexture, float aX, float aY, float aScale = 1) =>
        new(aX, aY, aTexture.Width * aScale, aTexture.Height * aScale);
}
