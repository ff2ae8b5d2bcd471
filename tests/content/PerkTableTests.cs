/*
 * Checks that the perk table names each perk once and that a new player's random picks hold no
 * repeats.
 */
namespace Skulker.Content.Tests;

public class PerkTableTests
{
    [Fact]
    public void ANewPlayersPerksFillEveryPickerWithoutRepeats()
    {
        using var host = new GameHost();
        var data = Engine.RequireSettings<PerksData>();
        // The first value of the enum is left out. Sorting keeps duplicates, so a perk listed
        // twice fails here too.
        Assert.Equal(Enum.GetValues<PerkName>().Skip(1), data.perks.Select(perk => perk.name).Order());

        for (var draw = 0; draw < 20; draw++)
        {
            Assert.Distinct(data.GetRandomPerks(PerkPlace.LevelStart, onlyUnlocked: true, 3));
            Assert.Distinct(data.GetRandomPerks(PerkPlace.Chest, onlyUnlocked: true, 8));
            Assert.Distinct(data.GetRandomPerks(PerkPlace.PvE, onlyUnlocked: true, 8));
        }
    }
}
