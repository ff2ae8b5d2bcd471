/*
 * Stages each hero against the same kind of guard and photographs two attacks. BuildStage prepares
 * the place once; Photograph then puts in a fresh hero and guard, waits for the attacks by
 * watching the hero's shot counter, and removes both before the next hero. The round's hero data
 * and the player entity are replaced on each pass.
 */
namespace Skulker.Gallery.Entries;

/// <summary>Every hero against a guard in the running game: his normal attack in the air, then his power attack.</summary>
public sealed class HeroAttacksEntry : PerkStageEntry
{
    private const int Plenty = 10_000;
    /// <summary>
    /// The most steps a wait may take. After that the picture is taken anyway, so one hero who
    /// never reaches the moment doesn't stop the rest.
    /// </summary>
    private const int MostFramesWaited = 600;

    public override void Show(Studio studio)
    {
        var stage = BuildStage(studio).Transform;
        studio.Resize(480, 340);
        studio.Look(stage.Position + new Vector3(0, 13, -11), stage.Position + Vector3.Up, 21);
        Round.gameState = GameState.AlarmMode;
        foreach (var hero in HeroRoster.All)
            Photograph(studio, stage, hero);
    }

    private static void Photograph(Studio studio, Transform stage, HeroData data)
    {
        Round.heroData = data;
        var hero = Engine.Instance.playerEntity = Place(data.heroPrefabReference.Asset!, new Vector3(-2.4f, 0, 0.6f));
        var guard = Place(Guards.Kinds["pistol"], new Vector3(1.4f, 0, -0.4f));
        guard.Delete<CharacterRoomComponent>();
        guard.Delete<CharacterPushOnDamageTag>();
        // Enough health to outlast both attacks, so the guard is still a target for the second.
        guard.Get<CharacterHealthComponent>().currentHealth = Plenty;
        hero.Set(new CharacterWeaponChangeFlag(CharacterWeaponChangeFlag.FightSlot));

        var weapon = data.weapons[CharacterWeaponChangeFlag.FightSlot];
        var name = data.spriteName["hero_".Length..];
        WaitFor(() => ShotsFired() >= 2);
        studio.Shot(name + "-normal", after: 0.08f);

        // The counter returns to 0 after the normal shots, which marks the power attack. This only
        // works because the wait above has already seen it at 2 or more.
        WaitFor(() => ShotsFired() == 0);
        var health = Health();
        // An area attack takes time to land, so the picture waits for the guard to lose health;
        // for other kinds the fixed delay is enough.
        if (weapon.attacks[1] is RangeAttackAoeData)
            WaitFor(() => Health() < health);
        studio.Shot(name + "-power", after: 0.13f);

        hero.SceneObject.Destroy();
        guard.SceneObject.Destroy();
        // Lets what is left of the attacks run out before the next hero takes the stage.
        studio.Run(1.5f);

        Entity Place(Template template, Vector3 offset) =>
            template.Instantiate(stage.Position + offset, Quaternion.Euler(0, 180, 0), stage).ActorEntity;

        void WaitFor(Func<bool> moment)
        {
            for (var frame = 0; frame < MostFramesWaited && !moment(); frame++)
                studio.Step();
        }

        int ShotsFired() => hero.Get<CharacterAttackComponent>().shootIndex;

        int Health() => guard.Get<CharacterHealthComponent>().currentHealth;
    }
}
