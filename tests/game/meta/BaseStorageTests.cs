/*
 * Pins down how a base is stored as text under its type's name, how a bad record is read, and how
 * upgrade counts turn into levels.
 */
namespace Skulker.Game.Tests.Meta;

public class BaseStorageTests
{
    [Fact]
    public void ABaseIsStoredInItsExactTextForm()
    {
        using var host = new TestHost();
        var data = BaseStorage.Get(BaseType.TowerHQ);
        // Reading a base that was never saved gives a fresh one and stores nothing.
        Assert.False(Preferences.HasKey("TowerHQ"));

        data.IncreaseValue(BuildingType.First);
        data.SetValue(BuildingType.Third, 3);
        // There are three buildings, 0 to 2, so index 3 is ignored and the stored text keeps three
        // values.
        data.IncreaseValue((BuildingType)3);
        BaseStorage.Write(data);

        Assert.Equal("""{"baseType":0,"values":[1,0,3]}""", Preferences.GetString("TowerHQ"));
        Assert.Equal(4, BaseStorage.Get(BaseType.TowerHQ).GetUpgradeCount());
    }

    /// <summary>
    /// One record is cut short and the other is valid JSON without its array; both give zeros and
    /// one warning.
    /// </summary>
    [Theory]
    [InlineData("{\"baseType\":0,\"val")]
    [InlineData("{\"baseType\":0,\"values\":null}")]
    public void AnUnreadableRecordIsAnUnbuiltBase(string text)
    {
        using var host = new TestHost();
        Preferences.SetString("TowerHQ", text);

        Assert.Equal([0, 0, 0], BaseStorage.Get(BaseType.TowerHQ).values);
        Assert.Single(host.TakeLog(LogLevel.Warning));
    }

    /// <summary>
    /// The level is count × 5 / max, rounded down. With max 12, a count of 5 gives 2.08 and so
    /// level 2, while 4 gives 1.67 and stays at 1.
    /// </summary>
    [Theory]
    [InlineData(15, "0001112223334445")]
    [InlineData(12, "0001122233445")]
    public void EachUpgradeCountEarnsItsLevel(int max, string levels) =>
        Assert.Equal(
            levels,
            string.Concat(Enumerable.Range(0, max + 1).Select(count => UpgradeUtils.GetBaseLevel(count, max, 5)))
        );
}
