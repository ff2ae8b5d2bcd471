using Skulker.Platform.Ui;
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Framework.Helpers;

public static partial class CommonExtensions
{
    /// <summary>Lays the top image over the bottom one.</summary>
    public static Texture AlphaBlend(this Texture aBottom, Texture aTop)
    {
        if (aBottom.Width != aTop.Width || aBottom.Height != aTop.Height)
            throw new InvalidOperationException("AlphaBlend only works with two equal sized images");
        Color32[] pixels = [.. aTop.GetPixels().Zip(aBottom.GetPixels(), (top, bottom) => Over(top, bottom))];
        return new Texture(aTop.Width, aTop.Height, pixels);
    }

    /// <summary>Cuts the sprite out. One as wide as its texture, or one that cannot be cut, gives the whole texture.</summary>
    public static Texture ConvertToTexture(this TextureArt sprite)
    {
        var (texture, area) = sprite;
        if (area.Width == texture.Width)
            return texture;
        try
        {
            var pixels = texture.GetPixels(
                Scalar.CeilToInt(area.Min.X),
                Scalar.CeilToInt(area.Min.Y),
                Scalar.CeilToInt(area.Width),
                Scalar.CeilToInt(area.Height)
            );
            return new Texture((int)area.Width, (int)area.Height, pixels);
        }
        catch (Exception error) when (error is ArgumentException or OverflowException)
        {
            return texture;
        }
    }

    /// <summary>Multiplies red, green and blue by the tint's, and keeps the alpha.</summary>
    public static Texture ApplyTint(this Texture texture2D, Color32 tintColor)
    {
        var pixels = Array.ConvertAll(
            texture2D.GetPixels(),
            pixel => new Color32(
                Tint(pixel.R, tintColor.R),
                Tint(pixel.G, tintColor.G),
                Tint(pixel.B, tintColor.B),
                pixel.A
            )
        );
        return new Texture(texture2D.Width, texture2D.Height, pixels);

        static byte Tint(byte channel, byte tint) => (byte)(channel * tint / byte.MaxValue);
    }

    public static TextureArt ConvertToSprite(this Texture texture2D) =>
        new(texture2D, new Rect(0, 0, texture2D.Width, texture2D.Height));

    public static void SetSprite(this UiSprite image, SpriteArt? sprite)
    {
        if (image.Art != sprite)
            image.Art = sprite;
    }

    private static Color Over(Color top, Color bottom)
    {
        float showsThrough = bottom.A * (1 - top.A);
        float alpha = top.A + showsThrough;
        return alpha == 0 ? Color.Clear : ((top * top.A + bottom * showsThrough) * (1 / alpha)).GetChangedAlpha(alpha);
    }
}

/// <summary>Copying a texture.</summary>
public static class TextureExtensions
{
    /// <summary>A readable copy. Our textures are never compressed, so no drawing is needed to get one.</summary>
    public static Texture DeCompress(this Texture source) => new(source.Width, source.Height, source.GetPixels());
}
