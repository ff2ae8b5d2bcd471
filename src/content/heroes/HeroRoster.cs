/*
 * Builds the collection of playable heroes when the class is first used, each hero from a
 * HeroSheet with its family, colour, numbers and kit style. The field initialisers run from top to
 * bottom: the two lists come first, then the families, then the heroes, which need both. Hero puts
 * the sheet in one list and the setting made by Describe in the other, so Looks and All run in the
 * order of declaration. Describe hands the sheet on to HeroTemplates, HeroStyle, Wardrobe and
 * HeroUpgrades, which make the bodies, weapons, skins and upgrades.
 */
using Skulker.Content.Heroes.Kits;
using static Skulker.Game.Characters.Abilities.AbilityType;

namespace Skulker.Content.Heroes;

/// <summary>The sixteen heroes, in four families. A hero's name is the key of its saved progress: never change one.</summary>
public static class HeroRoster
{
    /// <summary>
    /// Written by hand and not counted from the entries. It holds for all four families as they
    /// stand, for example Chomper, Tiptoe, Icicle and Facet for the Assassins. A fifth hero in one
    /// family would make heroesCount wrong for it, and a single constant could no longer serve all
    /// four.
    /// </summary>
    private const int HeroesInCategory = 4;

    /// <summary>Filled as the entries below are made.</summary>
    internal static readonly List<HeroSheet> Sheets = [];

    /// <summary>
    /// Must stay above the heroes, as Sheets must: static fields are initialised in textual order,
    /// so a Hero call placed higher would find a null list and the whole class would fail to
    /// initialise. Hero adds to both lists together, which keeps index i in one and index i in the
    /// other on the same hero.
    /// </summary>
    private static readonly List<Setting<HeroData>> Entries = [];

    /// <summary>
    /// The families have to be declared before the heroes, because each sheet takes the value of
    /// its family's field at once. A hero placed above its family would be given null as its
    /// category, with no error at that point.
    /// </summary>
    public static readonly Setting<HeroCategoryData> Assassins = Category(TextId.ClassAssassins, 0x9147ff);
    public static readonly Setting<HeroCategoryData> Ninjas = Category(TextId.ClassNinja, 0xffa24a);
    public static readonly Setting<HeroCategoryData> Aliens = Category(TextId.ClassAliens, 0x3fd46a);
    public static readonly Setting<HeroCategoryData> Monsters = Category(TextId.ClassCreepyMonsters, 0xff5a8c);

    /// <summary>Jaw and torso; the hero of the tutorial.</summary>
    public static readonly Setting<HeroData> Chomper = Hero(
        new("Chomper", "Assassin1", Assassins, 0xff5a4e)
        {
            Style = ChomperKit.Style,
            Health = 120,
            MoveSpeed = 5.0f,
            Abilities = [Damage, Speed, LifeStealer, Citadel],
        }
    );

    /// <summary>Foot and knife.</summary>
    public static readonly Setting<HeroData> Tiptoe = Hero(
        new("Tiptoe", "Assassin", Assassins, 0x9147ff)
        {
            Style = TiptoeKit.Style,
            Health = 100,
            MoveSpeed = 5.6f,
            Abilities = [Speed, Reflex, Damage, Carnage],
        }
    );

    /// <summary>Ice and knife.</summary>
    public static readonly Setting<HeroData> Icicle = Hero(
        new("Icicle", "Assassin2", Assassins, 0x5fd8ff)
        {
            Style = IcicleKit.Style,
            Health = 105,
            MoveSpeed = 5.3f,
            Abilities = [Damage, Carnage, Reflex, Speed],
        }
    );

    /// <summary>Ruby and knife.</summary>
    public static readonly Setting<HeroData> Facet = Hero(
        new("Facet", "Assassin3", Assassins, 0xff2e7e)
        {
            Style = FacetKit.Style,
            Health = 130,
            MoveSpeed = 5.4f,
            Abilities = [Citadel, Damage, LifeStealer, Speed],
        }
    );

    /// <summary>Santa's hat and foot.</summary>
    public static readonly Setting<HeroData> Jingle = Hero(
        new("Jingle", "Ninja1", Ninjas, 0xe8323c)
        {
            Style = JingleKit.Style,
            Health = 115,
            MoveSpeed = 5.5f,
            Abilities = [Speed, LifeStealer, Damage, Reflex],
        }
    );

    /// <summary>Ear and foot.</summary>
    public static readonly Setting<HeroData> Echo = Hero(
        new("Echo", "Ninja2", Ninjas, 0xffa24a)
        {
            Style = EchoKit.Style,
            Health = 100,
            MoveSpeed = 5.7f,
            Abilities = [Reflex, Speed, Carnage, Damage],
        }
    );

    /// <summary>Thunder and foot.</summary>
    public static readonly Setting<HeroData> Zigzag = Hero(
        new("Zigzag", "Ninja3", Ninjas, 0xffd82e)
        {
            Style = ZigzagKit.Style,
            Health = 105,
            MoveSpeed = 6.0f,
            Abilities = [Speed, Damage, Reflex, Blast],
        }
    );

    /// <summary>Boomerang and cloak.</summary>
    public static readonly Setting<HeroData> Swoop = Hero(
        new("Swoop", "Ninja4", Ninjas, 0x2fb5a3)
        {
            Style = SwoopKit.Style,
            Health = 120,
            MoveSpeed = 5.6f,
            Abilities = [Reflex, Damage, Speed, Citadel],
        }
    );

    /// <summary>Barrel and torso.</summary>
    public static readonly Setting<HeroData> Keg = Hero(
        new("Keg", "Alien1", Aliens, 0xc9803c)
        {
            Style = KegKit.Style,
            Health = 150,
            MoveSpeed = 4.8f,
            Abilities = [Citadel, Damage, Blast, Speed],
        }
    );

    /// <summary>Bag and torso.</summary>
    public static readonly Setting<HeroData> Swag = Hero(
        new("Swag", "Alien2", Aliens, 0xe0b458)
        {
            Style = SwagKit.Style,
            Health = 130,
            MoveSpeed = 5.2f,
            Abilities = [Speed, LifeStealer, Reflex, Damage],
        }
    );

    /// <summary>Sirens and burning oil.</summary>
    public static readonly Setting<HeroData> Flare = Hero(
        new("Flare", "Alien3", Aliens, 0xff7a1a)
        {
            Style = FlareKit.Style,
            Health = 115,
            MoveSpeed = 5.3f,
            Abilities = [Damage, Blast, Speed, Carnage],
        }
    );

    /// <summary>Green head and diver's mask.</summary>
    public static readonly Setting<HeroData> Snorkel = Hero(
        new("Snorkel", "Alien4", Aliens, 0x3fd46a)
        {
            Style = SnorkelKit.Style,
            Health = 140,
            MoveSpeed = 5.3f,
            Abilities = [Citadel, Reflex, Damage, LifeStealer],
        }
    );

    /// <summary>Cake and jaw.</summary>
    public static readonly Setting<HeroData> Crumb = Hero(
        new("Crumb", "CreepyMonsters1", Monsters, 0xff8fc7)
        {
            Style = CrumbKit.Style,
            Health = 135,
            MoveSpeed = 5.0f,
            Abilities = [LifeStealer, Damage, Speed, Citadel],
        }
    );

    /// <summary>Scorpion and ghost.</summary>
    public static readonly Setting<HeroData> Stinger = Hero(
        new("Stinger", "CreepyMonsters2", Monsters, 0x9fb4ff)
        {
            Style = StingerKit.Style,
            Health = 110,
            MoveSpeed = 5.5f,
            Abilities = [Carnage, Reflex, Damage, LifeStealer],
        }
    );

    /// <summary>Red puddle and bomb.</summary>
    public static readonly Setting<HeroData> Splat = Hero(
        new("Splat", "CreepyMonsters3", Monsters, 0xd62246)
        {
            Style = SplatKit.Style,
            Health = 130,
            MoveSpeed = 5.1f,
            Abilities = [Blast, Damage, Citadel, Speed],
        }
    );

    /// <summary>Dog and cat.</summary>
    public static readonly Setting<HeroData> Scruff = Hero(
        new("Scruff", "CreepyMonsters4", Monsters, 0x4f8dff)
        {
            Style = ScruffKit.Style,
            Health = 125,
            MoveSpeed = 5.7f,
            Abilities = [Speed, Damage, LifeStealer, Reflex],
        }
    );

    /// <summary>Every hero's look, in the order of the collection.</summary>
    public static IReadOnlyList<SkulkerLook> Looks => [.. Sheets.Select(sheet => sheet.Style.Look)];

    /// <summary>Every hero, in the same order.</summary>
    public static IReadOnlyList<Setting<HeroData>> All => Entries;

    /// <summary>
    /// The text of the id serves as both the name and the categoryId, so renaming a TextId member
    /// changes both. The object is made inside the lambda given to Setting, not by this call
    /// itself.
    /// </summary>
    private static Setting<HeroCategoryData> Category(TextId id, int color) =>
        new(() =>
            new HeroCategoryData
            {
                Name = id.ToString(),
                categoryId = id.ToString(),
                color = Color.Hex(color),
                heroesCount = HeroesInCategory,
            }
        );

    /// <summary>
    /// Runs once for each hero field while the class is being initialised. Its calls decide the
    /// order of the collection, so moving a hero's declaration moves its place in All and in Looks
    /// too.
    /// </summary>
    private static Setting<HeroData> Hero(HeroSheet sheet)
    {
        // The sheet is kept as well as the entry because Looks needs the style's look, which can
        // be read from here without building any HeroData.
        Sheets.Add(sheet);
        Entries.Add(Describe(sheet));
        // The entry just added, so the public field and the item in All are the same Setting
        // object and not two settings for one hero.
        return Entries[^1];
    }

    /// <summary>
    /// Several names are derived from the sheet's Name. For Chomper the entry and the skins use
    /// "HeroChomper", the sprite is "hero_chomper", and the weapons are "ChomperFightWeapon" and
    /// "ChomperStealthWeapon", while heroId is the separate TextKey "Assassin1". One look goes to
    /// all three templates, so the player, the bot and the display model match. The upgrades take a
    /// tenth of the health in whole numbers: 120 gives 12 a level, and 105 gives 10.
    /// </summary>
    private static Setting<HeroData> Describe(HeroSheet sheet) =>
        new(() =>
            new HeroData
            {
                Name = "Hero" + sheet.Name,
                heroId = sheet.TextKey,
                heroColor = Color.Hex(sheet.Color),
                spriteName = sheet.SpriteName,
                category = sheet.Category,
                heroPrefabReference = HeroTemplates.Player(sheet.Name, sheet.Style.Look),
                botPrefabReference = HeroTemplates.Bot(sheet.Name, sheet.Style.Look),
                modelPrefabReference = HeroTemplates.Display(sheet.Name, sheet.Style.Look),
                weapons = sheet.Style.MakeWeapons(sheet.Name),
                bornSoundReference = sheet.Style.BirthSound,
                bornOverlaySpriteName = sheet.Style.BirthOverlay,
                hitEffectReference = PooledEffects.HeroHit,
                dieEffectReference = PooledEffects.Knockout,
                moveSpeed = sheet.MoveSpeed,
                maxHealth = sheet.Health,
                healthBarOffset = new Vector3(0, 2.4f, 0),
                progressBarOffset = new Vector3(0, 2.1f, 0),
                pveBarOffset = new Vector3(0, 2.4f, 0),
                emojiOffset = new Vector3(0, 3.4f, 0),
                dieEffectOffset = new Vector3(0, 0.8f, 0),
                skins = Wardrobe.Skins("Hero" + sheet.Name, sheet.SpriteName, sheet.Style.Look.Skins),
                upgradeData = HeroUpgrades.Create(sheet),
                upgradeSkinId = SkinData.EliteId,
            }
        );
}
