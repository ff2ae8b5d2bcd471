/*
 * Watches the hero each frame and shows what his perks do. AddTo is the way in: it creates the
 * component and fills the fields that the updates rely on. Auras and laurel follow the tags on his
 * entity, while badges follow the list of applied abilities, which is compared with a count of
 * those already announced. Badges play one at a time through a single clip, so perks gained
 * together queue up.
 */
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Perks;

/// <summary>Shows a hero's perks on him: a badge over his head as each is gained, and an aura for some that last.</summary>
public sealed class PerkLooks : Component
{
    /// <summary>The picker is still fading out as its perks are handed over.</summary>
    private const float BadgeDelay = 0.2f;

    private const float BadgeSeconds = 1.5f;
    private const float StarSize = 0.55f;
    private const int Levels = 3;

    private static readonly Model Laurel = new(m =>
    {
        m.Torus(Gold, 0.3f, 0.04f, sides: 12).Glow(0.7f);
        m.Ball(Lemon, 0.07f, sides: 5).At(z: 0.3f).Around(5).Glow();
    });

    /// <summary>
    /// Each aura is paired with the test that decides, frame by frame, whether it should be
    /// running.
    /// </summary>
    private (Func<Entity, bool> IsDue, ParticleEmitter Aura)[] _auras = [];
    private SceneObject _laurel = null!;
    private SpriteRenderer _plate = null!;
    private SpriteRenderer _icon = null!;
    private SpriteRenderer[] _stars = [];
    private ClipPlayer _player = null!;
    /// <summary>
    /// How many entries of Gained have had their badge, and so also the index of the next one to
    /// show.
    /// </summary>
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
            (IsDashing, Wake(model)),
            (entity => entity.Has<CharacterExtraDamageTag>(), Motes(model, Orange, rate: 9)),
            (entity => entity.Has<CharacterReflexTag>(), Motes(model, Aqua, rate: 5)),
            (entity => entity.Has<CharacterCarnageTag>(), Pulse(model, Pink)),
        ];
    }

    // A revived hero does not show off again what he had.
    protected override void OnFirstFrame() => _announced = Gained.Count;

    /// <summary>
    /// Play and Stop are called on every frame, whether or not anything changed, so both must bear
    /// repeating.
    /// </summary>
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

        // If the list has become shorter, the count comes down with it; otherwise new perks would
        // go unannounced until the list outgrew the old count.
        _announced = Math.Min(_announced, Gained.Count);
        // Waiting for the clip to end makes the queue: of two perks gained in one frame, the
        // second appears once the first has had its 1.5 s.
        if (_announced < Gained.Count && !_player.IsPlaying)
            Announce(Gained[_announced++]);
    }

    /// <summary>
    /// The tag is tested first, so the move component is read only on a hero who has the speed-up.
    /// </summary>
    private static bool IsDashing(Entity hero) =>
        hero.Has<CharacterSpeedUpTag>() && hero.Get<CharacterMoveComponent>().isMoving;

    private static ParticleEmitter Wake(SceneObject model)
    {
        // Emitted in world space, so that the puffs stay where they arose and trail behind him as
        // he runs.
        var dust = model.AddPuff(Sky.Lighter(0.6f), 0.6f);
        (dust.ShapePosition, dust.InWorldSpace) = (Vector3.Up * 0.25f, true);
        return dust.Pouring(22).Waiting();
    }

    private static ParticleEmitter Motes(SceneObject model, Color color, float rate)
    {
        var motes = model.AddTwinkles(color, 1.2f);
        (motes.Shape, motes.Radius, motes.StartSpeed) = (EmissionShape.Ring, 0.55f, 0.2f);
        (motes.ShapePosition, motes.Gravity) = (Vector3.Up * 0.3f, -5);
        return motes.Pouring(rate).Waiting();
    }

    private static ParticleEmitter Pulse(SceneObject model, Color color)
    {
        var ring = model.AddRing(color, 2.2f);
        ring.StartLifetime = 0.9f;
        return ring.Pouring(1.2f).Waiting();
    }

    private void AddBadge(SceneObject hero)
    {
        var badge = hero.AddChild("PerkBadge", Vector3.Up * 3.5f);
        _plate = badge.Add(BadgePart(size: 1.5f, order: 20));
        _icon = badge.Add(BadgePart(size: 1.05f, order: 21));
        // One star is made for each possible level and Announce hides the surplus. The orders 20,
        // 21 and 22 draw plate, icon and stars from back to front.
        _stars =
        [
            .. Enumerable
                .Range(0, Levels)
                .Select(_ => badge.AddChild("Star").Add(BadgePart(StarSize, order: 22, "star"))),
        ];
        var flourish = StockEffects.Spawn(hero.AddChild("PerkFlourish"), Gold).Waiting();
        // The player has an object of its own, because the clip switches the badge off and on and
        // must not sit on what it switches.
        _player = hero.AddChild("PerkClips")
            .Add<ClipPlayer>()
            .Add(
                new Clip("Gain", BadgeSeconds)
                    .Switch(badge.SetActive, (BadgeDelay, true), (BadgeSeconds, false))
                    .Scale(badge.Transform, (BadgeDelay, 0), (0.38f, 1.2f), (0.5f, 1), (1.25f, 1), (BadgeSeconds, 0))
                    .Move(
                        badge.Transform,
                        (BadgeDelay, 0, -1, 0),
                        (0.45f, 0),
                        (1.2f, 0, 0.2f, 0),
                        (BadgeSeconds, 0, -2.2f, 0)
                    )
                    .Event(BadgeDelay, flourish.Play)
            );
        // The clip turns the badge on only after its delay, so it has to start hidden.
        badge.SetActive(false);
    }

    private static SpriteRenderer BadgePart(float size, int order, string? sprite = null) =>
        new()
        {
            SpriteName = sprite,
            Size = new(size),
            FacesCamera = true,
            Order = order,
        };

    private void Announce(Ability perk)
    {
        (_plate.SpriteName, _icon.SpriteName) = (perk.backgroundSpriteName, perk.spriteName);
        var level = perk.abilityData.abilityLevel;
        foreach (var (index, star) in _stars.Index())
        {
            star.SceneObject.SetActive(index < level);
            // Centres the row on the visible stars, which stand 0.55 * 0.85 = 0.47 apart: level 1
            // is at 0, level 2 at -0.23 and 0.23, level 3 at -0.47, 0 and 0.47. Dividing by 2f
            // keeps the half step that whole numbers would lose.
            star.Transform.LocalPosition = new Vector3((index - (level - 1) / 2f) * StarSize * 0.85f, -0.45f, -0.6f);
        }
        _player.Play("Gain");
    }
}
