/*
 * Photographs perks and their chest, either on an artificial stage or in a real level. BuildStage
 * starts the game, hides its interface and returns a bare floor, on which PerkEffectsEntry stands
 * a new hero for each picture and PerkChestEntry a chest. PerkChestInLevelEntry instead strikes
 * down the guards of a loaded room and moves the hero to its chest.
 */
using Skulker.Content.Perks;

namespace Skulker.Gallery.Entries;

/// <summary>What the pictures of perks in play share: the running game, with a bare floor and no screens.</summary>
public abstract class PerkStageEntry : GalleryEntry
{
    /// <summary>
    /// Far from the origin, to keep what the started game has loaded out of the picture.
    /// </summary>
    private static readonly Vector3 Centre = new(500, 0, 500);
    private static readonly Model Floor = new(m => m.Tile(Color.Hex(0x79A6CF), 60, 60));

    protected static SceneObject BuildStage(Studio studio)
    {
        studio.StartGame();
        studio.Run(1.5f);
        // This comes after the run because it reaches only views that already exist.
        foreach (var view in SceneObject.FindComponents<UIElement>())
            view.Active = false;
        studio.Resize(360, 440);
        studio.Look(Centre + new Vector3(0, 8, -6), Centre + Vector3.Up * 2, 35);

        var stage = new SceneObject("Stage");
        stage.Transform.Position = Centre;
        stage.Show(Floor);
        // The box is 1 high and centred at -0.5, so its top is at height 0, level with the drawn
        // floor.
        stage.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(60, 1, 60) });
        stage.Add(new Room { roomIndex = 1 });
        Round.gameState = GameState.StealthMode;
        return stage;
    }
}

/// <summary>Each perk just after a hero has gained it, and what stays on him of those that last.</summary>
public sealed class PerkEffectsEntry : PerkStageEntry
{
    public override void Show(Studio studio)
    {
        var stage = BuildStage(studio).Transform;
        // GetValues sorts by numeric value, so Skip(1) leaves out the perk with the lowest one.
        foreach (var perk in Enum.GetValues<PerkName>().Skip(1))
            Photograph(studio, stage, perk.ToString().ToLowerInvariant(), 0.7f, perk);
        // Seven seconds instead of 0.7 let the effects of gaining a perk pass, leaving those that
        // last.
        Photograph(studio, stage, "auras", 7, PerkName.Destroyer, PerkName.Reflex, PerkName.Carnage, PerkName.Sensei);
    }

    private static void Photograph(Studio studio, Transform stage, string name, float after, params PerkName[] perks)
    {
        Round.heroData = HeroRoster.Tiptoe;
        // The pattern matches only a list holding ForceShield alone. The mode is set on every
        // call, so the alarm does not carry over to the next perk.
        Round.gameState = perks is [PerkName.ForceShield] ? GameState.AlarmMode : GameState.StealthMode;
        var hero = Round.heroData.heroPrefabReference.Asset!.Instantiate(stage.Position, Quaternion.Identity, stage);
        // The flag raised below names perks but no hero, so the new one must be registered as the
        // player first.
        Engine.Instance.playerEntity = hero.ActorEntity;
        hero.ActorEntity.Get<CharacterMoveComponent>().modelTransform.Forward = Vector3.Back;
        studio.Run(0.1f);

        Engine.World.Raise(new ApplyPerkFlag(perks));
        studio.Shot(name, after);
        hero.Destroy();
        // Gives leftovers of this hero time to go before the next one appears on the same spot.
        studio.Run(1);
    }
}

/// <summary>A chest in its level: waiting, with its picker, and the hero with what it gave.</summary>
public sealed class PerkChestInLevelEntry : InLevelEntry
{
    public override void Show(Studio studio)
    {
        Enter(studio, "Level02", room: 2);
        var hero = Engine.Instance.playerEntity;
        foreach (var guard in LevelVisit.FindRoom(2).GetComponentsInChildren<EnemyActor>())
            guard.entity.Set(new CharacterDamageFlag { value = 1000, attacker = hero });
        var chest = SceneObject.FindComponent<ChestActor>()!.Transform.Position;
        hero.Transform.Position = chest + Vector3.Back * 2;
        studio.Shot("waiting", after: 3);

        // Coming from 2 units to 0.7 sets the chest off. The picker then has 0.15 + 1 seconds to
        // open before its button is tapped.
        hero.Transform.Position = chest + Vector3.Back * 0.7f;
        studio.Shot("touched", after: 0.15f);
        studio.Run(1);
        studio.Tap(Menu.Screen<SpinController>().View.btnSpin);
        studio.Shot("spinning", after: 1);
        studio.Shot("gained", after: 3.4f);
    }
}

/// <summary>The chest as it lands, waits and opens.</summary>
public sealed class PerkChestEntry : PerkStageEntry
{
    public override void Show(Studio studio)
    {
        var chest = PerkChest.Build(BuildStage(studio).AddChild("Chest"));
        studio.Run(0.1f);
        chest.Show();
        studio.Shot("landing", after: 0.45f);
        studio.Shot("waiting", after: 0.8f);
        // No hero is here to touch the chest, so its clip is started by name.
        chest.GetComponentInChildren<ClipPlayer>()!.Play("Open");
        studio.Shot("open", after: 0.4f);
    }
}
