/*
 * Checks how SavableValue keeps a bool or a float as text in Preferences. One test compares what
 * is written with fixed strings, and the other plants texts under the key and checks what is read
 * back, so any change to the stored layout shows up here.
 */
namespace Skulker.Game.Tests.Audio;

public class SavableValueTests
{
    private const string True = "AAEAAAD/////AQAAAAAAAAAEAQAAAA5TeXN0ZW0uQm9vbGVhbgEAAAAHbV92YWx1ZQABAQs=";
    private const string TenThousandth = "AAEAAAD/////AQAAAAAAAAAEAQAAAA1TeXN0ZW0uU2luZ2xlAQAAAAdtX3ZhbHVlAAsXt9E4Cw==";

    [Fact]
    public void TheFirstReadStoresTheDefaultAndEveryWriteIsStoredAndAnnounced()
    {
        using var host = new TestHost();
        Assert.True(new SavableValue<bool>("switch", true).Value);
        Assert.Equal(True, Preferences.GetString("switch"));

        var volume = new SavableValue<float>("volume", 1);
        var changes = 0;
        volume.OnChanged += () => changes++;
        volume.Value = 0.0001f;
        Assert.Equal((1, TenThousandth), (volume.PrevValue, Preferences.GetString("volume")));
        // Writing the same value again still raises OnChanged, hence two changes.
        volume.Value = 0.0001f;
        Assert.Equal(2, changes);
    }

    [Theory]
    [InlineData(TenThousandth, 0.0001f)]
    [InlineData("", 0)]
    [InlineData(True, 0.5f)]
    [InlineData("AAEAAAD/////AQAA", 0.5f)]
    [InlineData("not base64!", 0.5f)]
    public void OnlyTheExactLayoutIsRead(string stored, float expected)
    {
        using var host = new TestHost();
        Preferences.SetString("volume", stored);

        Assert.Equal(expected, new SavableValue<float>("volume", 0.5f).Value);
        // Text of another type or cut short yields the default of 0.5, but reading must leave it
        // in place. The default is stored only when the key is missing.
        Assert.Equal(stored, Preferences.GetString("volume"));
    }
}
