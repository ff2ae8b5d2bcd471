/*
 * Tests the drawing of perk offers and the step from a perk's one level to the next. Table and
 * Perk build small PerksData sets with known categories and places, so the allowed results can be
 * worked out by hand. Offers are asked of the data directly, while picks go through PerksSystem in
 * a small world of their own.
 */
namespace Skulker.Game.Tests.Core;

public class PerkTests
{
    [Fact]
    public void AnOfferKeepsToItsPlaceItsCategoriesAndWhatIsUnlocked()
    {
        using var host = new TestHost();
        var data = Table(
            Perk(PerkName.SpeedUp, PerkCategory.Battle),
            Perk(PerkName.Blast, PerkCategory.Battle),
            Perk(PerkName.Reflex, PerkCategory.Battle),
            Perk(PerkName.Bandage, PerkCategory.Support),
            Perk(PerkName.MedKit, PerkCategory.Support),
            Perk(PerkName.Sensei, PerkCategory.Stealth, PerkPlace.PvE)
        );
        data.UnlockAllPerks();
        // Money joins after the unlocking and so stays locked, which must keep it out of the
        // offers.
        data.perks = [.. data.perks, Perk(PerkName.Money, PerkCategory.Wealth)];
        // Three picks use up the three levels of MedKit, so it may not be offered again.
        for (var level = 0; level < 3; level++)
            data.AddApliedAbility(data.GetAbilityData(PerkName.MedKit));

        // The draw is random, so the rules are checked over many offers.
        for (var draw = 0; draw < 50; draw++)
        {
            var offer = data.GetRandomPerks(PerkPlace.Chest, onlyUnlocked: true, 3);
            Assert.Distinct(offer);
            // Three Battle perks could fill the offer alone. Bandage, the only Support perk left,
            // must be there each time, so an offer may not consist of one category.
            Assert.Contains(PerkName.Bandage, offer);
            Assert.Empty(offer.Except([PerkName.Bandage, PerkName.SpeedUp, PerkName.Blast, PerkName.Reflex]));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferIsFilledEvenWhenNoDrawCouldObeyTheRules(bool onlyUnlocked)
    {
        using var host = new TestHost();
        var data = Table(
            Perk(PerkName.SpeedUp, PerkCategory.Battle),
            Perk(PerkName.Blast, PerkCategory.Battle),
            Perk(PerkName.Reflex, PerkCategory.Battle)
        );

        var offer = data.GetRandomPerks(PerkPlace.Chest, onlyUnlocked, 8);

        // Eight are asked for and only three exist, so perks repeat until the offer is full. With
        // onlyUnlocked set, nothing has been unlocked here, and the offer is filled all the same.
        Assert.Equal((8, 3), (offer.Length, offer.Distinct().Count()));
    }

    [Fact]
    public void PickingAPerkAgainGivesItsNextLevelAndThenStartsOver()
    {
        using var host = new TestHost();
        var world = new EntityWorld();
        var systems = new SystemGroup(world)
            .Add(new PerksSystem())
            .Share(Table(Perk(PerkName.SpeedUp, PerkCategory.Battle)));
        systems.Init();
        var player = world.Raise<CharacterPlayerTag>().Set<BaseComponent>();

        // All four picks arrive in one flag, so the level must rise within a single run: 10, 20,
        // 30, and then 10 again.
        world.Raise(new ApplyPerkFlag([.. Enumerable.Repeat(PerkName.SpeedUp, 4)]));
        systems.Run();

        Assert.Equal(
            [10, 20, 30, 10],
            player.Get<CharacterApplyAbilityFlag>().abilities!.Select(ability => ability.value)
        );
    }

    private static PerksData Table(params PerkSettings[] perks) => new() { perks = perks };

    private static PerkSettings Perk(
        PerkName name,
        PerkCategory category,
        PerkPlace place = PerkPlace.LevelStart | PerkPlace.Chest
    ) =>
        new()
        {
            name = name,
            category = category,
            place = place,
            level1Ability = Level(10),
            level2Ability = Level(20),
            level3Ability = Level(30),
        };

    /// <summary>
    /// Both ends of the range are the same, so a value drawn from it is exactly the given one.
    /// </summary>
    private static Ability Level(float value) => new() { valueRange = new Vector2(value) };
}
