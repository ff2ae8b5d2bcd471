/*
 * Turns a hero's look into templates for three uses. Player and Bot both start with AddParts,
 * which builds the model, bush, sight, dead body and arrow and attaches a CharacterReferences.
 * Each then fills in its own way of moving, a character controller or a navigation agent, and its
 * own extras on the dead body. Display needs none of that and builds the look alone in close-up
 * detail. The small models and the arrow's settings are static and shared by all heroes.
 */
using Skulker.Content.Perks;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Heroes;

/// <summary>The three forms of a hero: steered by the player, steered by a bot, and on display.</summary>
internal static class HeroTemplates
{
    /// <summary>
    /// Sets both the drawn ring and the trigger in OfferRevive, so the edge that the player sees is
    /// the edge that counts.
    /// </summary>
    private const float ReviveReach = 1.6f;

    private static readonly Setting<NavigationArrowData> ArrowLooks = new(() =>
        new NavigationArrowData
        {
            navigationArrowBehaviors =
            [
                new() { navigationPointType = NavigationPointType.Default, color = WayOn },
                new()
                {
                    navigationPointType = NavigationPointType.Danger,
                    color = Harm,
                    animation = NavigationArrowAnimation.Scale,
                },
            ],
        }
    );

    /// <summary>
    /// The outline is drawn with its tip up along y; the turn about x lays it flat with the tip
    /// along z, the direction in which AddArrow sets it out. It is white because the colour comes
    /// from the renderer's tint.
    /// </summary>
    private static readonly Model Arrow = new(m =>
        m.Extrude(White, 0.06f, [(0, 0.42f), (-0.32f, 0), (0, 0.13f), (0.32f, 0)]).Turn(x: 90).Glow(0.8f)
    );

    private static readonly Model Bush = new(m =>
    {
        m.Cone(Coral, 0.3f, 0.42f, top: 0.4f).On();
        m.Ball(Leaf, 0.46f).Gradient(Lime).At(y: 0.9f);
        // Five smaller balls set in a circle 0.33 from the middle break up the outline of the
        // large one.
        m.Ball(Pine, 0.3f).Gradient(Leaf).At(0, 0.66f, 0.33f).Around(5);
        m.Ellipsoid(Lemon, 0.06f, 0.08f, 0.04f).At(0.13f, 1.08f, -0.4f).MirrorX().Glow().NoInk();
    });

    /// <summary>
    /// A band 0.12 wide, from 1.48 out to 1.6.
    /// </summary>
    private static readonly Model RescueRing = new(m =>
        m.Disc(WayOn with { A = 0.7f }, ReviveReach, ReviveReach - 0.12f, sides: 28)
    );

    public static Template Player(string name, SkulkerLook look) =>
        new(
            $"Hero {name}",
            root =>
            {
                (root.Layer, root.Tag) = (Layers.Player, Tags.Player);
                // Comes before the rest because the lines below complete the references that it
                // returns.
                var parts = AddParts(root, look);
                // Bots are on the Player layer too, so the ignored layers cover them as well as
                // the hostages.
                var controller = new CharacterController
                {
                    IsSmoothed = true,
                    IgnoredLayers = LayerMask.Of(Layers.Player, Layers.Hostage),
                };
                parts.characterController = root.AddSolid(controller, DetectableObjectType.MainHero);
                // The dead body is a second build of the look, so the skin worn by the living
                // model has to be put on it separately.
                parts.deadBody.Add<WearsHeroSkin>();
                root.Add<PlayerActor>();
                PerkLooks.AddTo(root, parts.model.SceneObject);
                root.Add(new EyeDetectorEcsLink { eyeDetector = parts.eyeDetector });
            }
        );

    public static Template Bot(string name, SkulkerLook look) =>
        new(
            $"Bot {name}",
            root =>
            {
                // Blasts reach only these two tags, and as "Player" a bot would set off what is meant for the player.
                (root.Layer, root.Tag) = (Layers.Player, Tags.Enemy);
                var parts = AddParts(root, look);
                root.AddSolid(new CapsuleCollider(), DetectableObjectType.MainHero);
                // The agent leaves the rotation alone, so turning the bot is up to other code.
                parts.navMeshAgent = root.Add(new NavAgent { Radius = CharacterParts.Radius, UpdateRotation = false });
                OfferRevive(parts.deadBody);
                root.Add<BotActor>();
                root.Add(new EyeDetectorEcsLink { eyeDetector = parts.eyeDetector });
            }
        );

    /// <summary>Its root carries the animator and the skin component.</summary>
    public static Template Display(string name, SkulkerLook look) =>
        new($"Model {name}", root => look.Build(root, Detail.CloseUp).SceneObject.Add<CharacterUpdateSkin>());

    /// <summary>
    /// Leaves characterController and navMeshAgent unset, since which one applies depends on the
    /// caller.
    /// </summary>
    private static CharacterReferences AddParts(SceneObject root, SkulkerLook look)
    {
        var rig = look.Build(root.AddChild("Model")).WithEvents(StepsOfThisLevel());
        rig.SceneObject.Add<CharacterUpdateSkin>();
        // Built with the hero but hidden, and the puff of leaves likewise waits to be played.
        var bush = root.AddModel("Bush", Bush, material: Material.Inked);
        bush.SetActive(false);
        var leaves = root.AddChild("Leaves", Vector3.Up * 0.6f).AddPuff(Leaf, 1.5f);
        leaves.PlayOnEnable = false;

        // Both spawn points are the same muzzle, one for each of the two weapons that MakeWeapons
        // returns.
        return root.Add(
            new CharacterReferences
            {
                model = rig.Transform,
                animator = rig.Animator,
                weaponsSpawnPoints = [new(rig.Muzzle), new(rig.Muzzle)],
                targetTransform = root.AddChild("AimPoint", rig.AimPoint.LocalPosition).Transform,
                eyeDetector = root.AddRoundSight(Side.Heroes),
                deadBody = root.AddBody(body => look.Build(body), Sounds.HeroDeath),
                bush = bush,
                bushAppearingEffect = leaves,
                navigationArrow = AddArrow(root),
            }
        );
    }

    /// <summary>
    /// Finds the footstep names whose loop is the round's walking sound. The result is null if no
    /// set matches, and WithEvents is then given null.
    /// </summary>
    private static string[]? StepsOfThisLevel()
    {
        // Templates may be built while the engine is not running, when there is no round to ask.
        var walk = Engine.IsRunning ? Engine.GetService<SharedData>()?.roundData.stepsSound.Asset : null;
        return Array.Find(Sounds.AllSteps, steps => steps.Loop == walk)?.Names;
    }

    private static NavigationArrow AddArrow(SceneObject root)
    {
        // The head sits 0.85 in front of this pivot, so turning the pivot swings the arrow round
        // the hero's feet.
        var pivot = root.AddChild("Arrow", Vector3.Up * 0.1f);
        var head = pivot.AddChild("Head", Vector3.Forward * 0.85f).Show(Arrow, Material.InkedShadowless);
        head.Tint = WayOn;
        // Forward by 0.2 at 0.35 seconds and back at 0.7, so the loop closes without a jump.
        pivot.Animate(new Clip("Nudge", 0.7f).Move(head.Transform, (0, 0), (0.35f, 0, 0, 0.2f), (0.7f, 0)).Loop());
        pivot.SetActive(false);
        return pivot.Add(new NavigationArrow { arrowRenderer = head, navigationArrowData = ArrowLooks });
    }

    private static void OfferRevive(SceneObject body)
    {
        body.AddModel("RescueRing", RescueRing, Vector3.Up * 0.04f, Material.Translucent);
        body.Add(new SphereCollider { Radius = ReviveReach, IsTrigger = true });
        body.Add(new BotDeadBodyActor { emojiSpawnPoint = body.AddChild("EmojiPoint", Vector3.Up * 1.8f).Transform });
    }

    /// <summary>Dresses the player's body as he was dressed.</summary>
    private sealed class WearsHeroSkin : Component
    {
        protected override void OnCreate()
        {
            // With no hero in the round data the body keeps the look it was built with.
            if (Engine.RequireService<SharedData>().roundData.heroData is { } hero)
                SceneObject.Add<CharacterUpdateSkin>().ApplySkin(hero);
        }
    }
}
