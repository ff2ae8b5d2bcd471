namespace Skulker.Game.Tests.Characters;

/// <summary>The running game with a bare floor as room 1, on which a test places real heroes and guards.</summary>
public sealed class Sandbox : GameHost
{
    private readonly Transform _room;

    public Sandbox(GameState state, Setting<HeroData>? hero = null)
    {
        Menu.Screen<TransitionController>().Hide();
        Run(1);
        var floor = Blockout.Field();
        floor.Add(new Room { roomIndex = 1 });
        _room = floor.Transform;

        // Somebody is always left, so that no kill clears the room.
        Engine.World.Raise(new CharacterRoomComponent(1));
        (Round.gameState, Round.roomIndex, Round.heroData) = (state, 1, hero ?? HeroRoster.Tiptoe);
    }

    public static Vector3 Centre => new(10, 0, 10);

    public Entity SpawnHero(int weaponSlot = CharacterWeaponChangeFlag.StealthSlot)
    {
        var hero = Round.heroData!.heroPrefabReference.Asset!.Instantiate(Centre, Quaternion.Identity, _room);
        return Engine.Instance.playerEntity = hero.ActorEntity.Set(new CharacterWeaponChangeFlag(weaponSlot));
    }

    /// <summary>A guard who stands still with his back to the centre.</summary>
    public Entity SpawnGuard(float x, float z, string kind = "pistol")
    {
        var offset = new Vector3(x, 0, z);
        var guard = Guards.Kinds[kind].Instantiate(Centre + offset, Quaternion.LookRotation(offset), _room).ActorEntity;
        guard.Delete<CharacterRoomComponent>();
        return guard;
    }

    /// <summary>A guard who has seen the hero and fights.</summary>
    public Entity SpawnFighter(float x, float z, string kind)
    {
        var guard = SpawnGuard(x, z, kind);
        var cone = guard.Get<CharacterEyeDetectorSettingsComponent>().attackEyeDetectorSettings;
        guard.Set(new CharacterEyeDetectorSettingsUpdateFlag { value = cone });
        guard.Get<CharacterModelComponent>().value.LookAt(Centre);
        guard.Get<CharacterAttackComponent>().canAttack = true;
        return guard;
    }

    /// <summary>An empty object of the room, at an offset from the centre, for a device to fill.</summary>
    public SceneObject Spot(float x, float z) => _room.SceneObject.AddChild("Device", Centre + new Vector3(x, 0, z));

    /// <summary>Stands the hero at an offset from the centre, long enough for a trigger there to be served.</summary>
    public void Visit(float x, float z)
    {
        Hero.Transform.Position = Centre + new Vector3(x, 0, z);
        Step(4);
    }

    public static ref int HealthOf(Entity character) => ref character.Get<CharacterHealthComponent>().currentHealth;

    public void Hit(Entity victim, int damage, Entity attacker = default)
    {
        victim.Set(new CharacterDamageFlag { value = damage, attacker = attacker });
        Step();
    }
}
