/*
 * Checks alpha blending, tinting and sprite cut-outs on textures of a few pixels, comparing exact
 * colours worked out by hand.
 */
using Skulker.Platform.Ui.Drawing;

namespace Skulker.Framework.Tests;

public class ImageTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Blue = new(0, 0, 255);

    [Fact]
    public void BlendingWeighsByAlpha()
    {
        var bottom = new Texture(4, 1, [Red, Red, Red, default]);
        var top = new Texture(4, 1, [Blue, default, Blue with { A = 51 }, default]);

        // The third pixel has alpha 51 / 255 = 0.2, so red keeps 255 * 0.8 = 204 and blue adds 51.
        Assert.Equal([Blue, Red, new Color32(204, 0, 51), default], bottom.AlphaBlend(top).GetPixels());
        Assert.Throws<InvalidOperationException>(() => bottom.AlphaBlend(new Texture(1, 1, [Red])));
    }

    /// <summary>
    /// Green gives 99 * 128 / 255 = 49.7, cut to 49; the tint's alpha of 0 leaves the 9 alone.
    /// </summary>
    [Fact]
    public void TintingTruncatesAndKeepsAlpha() =>
        Assert.Equal(
            new Color32(200, 49, 0, 9),
            new Texture(1, 1, [new(200, 99, 50, 9)]).ApplyTint(new(255, 128, 0, 0))[0, 0]
        );

    [Fact]
    public void ASpriteIsCutOutUnlessItCannotBe()
    {
        var sheet = new Texture(2, 2, [Red, Blue, Red, default]);

        Assert.Equal([Blue, default], new TextureArt(sheet, new Rect(1, 0, 1, 2)).ConvertToTexture().GetPixels());
        // Rows 1 to 3 overrun a sheet two rows high, so the whole sheet comes back instead of a
        // cut-out.
        Assert.Same(sheet, new TextureArt(sheet, new Rect(1, 1, 1, 2)).ConvertToTexture());
        Assert.Same(sheet, sheet.ConvertToSprite().ConvertToTexture());
    }
}
