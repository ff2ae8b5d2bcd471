using Skulker.Content.Devices;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Perks;

/// <summary>Shows a hero's perks on him: a badge over his head as each is gained, and an aura for some that last.</summary>
public sealed class PerkLooks : Component
{
    /// <summary>The picker is still fading out as its perks are handed over.</summary>
    private const float BadgeDelay = 0.2f;

    private const float BadgeSeconds = 1.5f;

    private static readonly Model Laurel = new(m =>
    {
        m.Torus(Gold, 0.3f, 0.04f, sides: 12).Glow(0.7f);
        m.Ball(Lemon, 0.07f, sides: 5).At(z: 0.3f).Around(5).Glow();
    });

    private (Func<Entity, bool> IsDue, ParticleEmitter Aura)[] _auras = [];
    private SceneObject _laurel = null!;
    private SpriteRenderer _plate = null!;
    private SpriteRenderer _icon = null!;
    private WorldText _level = null!;
    private ClipPlayer _player = null!;
    private int _announced;

    private static List<Ability> Gained => PerkContent.Data.Value.appliedAbilities;

    /// <summary>The auras hang on the model, so that they vanish with it in a bush.</summary>
    public static void AddTo(SceneObject hero, SceneObject model)
    {
        var looks = hero.Add(new PerkLooks());
        looks.AddBadge(hero);
        looks._laurel = model.AddModel("Laurel", Laurel, Vector3.Up * 1.85f, Material.Inked);
        looks._auras =
        [
            (IsDashing, Aura(model.AddPuff(Sky.Lighter(0.5f), 0.55f), rate: 22, height: 0.15f)),
            (entity => entity.Has<CharacterExtraDamageTag>(), Aura(model.AddTwinkles(Orange, 1.1f), 7, 0.5f)),
            (entity => entity.Has<CharacterReflexTag>(), Aura(model.AddTwinkles(Aqua, 0.9f), 4, 0.9f)),
            (entity => entity.Has<CharacterCarnageTag>(), Aura(model.AddRing(Violet, 2.2f), 1.2f, 0.03f)),
        ];
    }

    // A revived hero does not show off again what he had.
    protected override void OnFirstFrame() => _announced = Gained.Count;

    protected override void OnLateUpdate()
    {
        var hero = SceneObject.ActorEntity;
        _laurel.SetActive(hero.Has<CharacterSenseiTag>());
        foreach (var (isDue, aura) in _auras)
        {
            if (isDue(hero))
                aura.Play();
            else
                aura.Stop();
        }

        _announced = Math.Min(_announced, Gained.Count);
        if (_announced < Gained.Count && !_player.IsPlaying)
            Announce(Gained[_announced++]);
    }

    private static bool IsDashing(Entity hero) =>
        hero.Has<CharacterSpeedUpTag>() && hero.Get<CharacterMoveComponent>().isMoving;

    private static ParticleEmitter Aura(ParticleEmitter layer, float rate, float height)
    {
        (layer.ShapePosition, layer.InWorldSpace) = (Vector3.Up * height, layer.Particle != ParticleMeshes.Ring.Mesh);
        return layer.Pouring(rate).Waiting();
    }

    private void AddBadge(SceneObject hero)
    {
        var badge = hero.AddChild("PerkBadge", Vector3.Up * 2.6f);
        _plate = badge.Add(new SpriteRenderer { Size = new(1.5f), FacesCamera = true, Order = 20 });
        _icon = badge.Add(new SpriteRenderer { Size = new(1.05f), FacesCamera = true, Order = 21 });
        _level = badge
            .AddChild("Level", new Vector3(0.55f, -0.4f, -0.35f))
            .Add(new WorldText { FontSize = 0.55f, OutlineColor = Ink, FacesCamera = true, Order = 22 });
        var flourish = StockEffects.Spawn(hero.AddChild("PerkFlourish"), Gold).Waiting();
        _player = hero.AddChild("PerkClips")
            .Add<ClipPlayer>()
            .Add(
                new Clip("Gain", BadgeSeconds)
                    .Switch(badge.SetActive, (BadgeDelay, true), (BadgeSeconds, false))
                    .Scale(badge.Transform, (BadgeDelay, 0), (0.38f, 1.2f), (0.5f, 1), (1.25f, 1), (BadgeSeconds, 0))
                    .Move(badge.Transform, (BadgeDelay, 0, -1, 0), (0.45f, 0), (1.2f, 0, 0.2f, 0), (BadgeSeconds, 0, -1.4f, 0))
                    .Event(BadgeDelay, flourish.Play)
            );
        badge.SetActive(false);
    }

    private void Announce(Ability perk)
    {
        (_plate.SpriteName, _icon.SpriteName) = (perk.backgroundSpriteName, perk.spriteName);
        _level.Text = perk.abilityData.abilityLevelText ?? "";
        _player.Play("Gain");
    }
}
