/*
 * Assembles the perk chest and plays its show. Build hangs everything visible on a stage that
 * starts switched off, and gives the root a ChestActor, which holds the state, and a Showman,
 * which polls that state each frame. When the chest is shown, the Showman switches the stage on
 * and plays the landing, which runs on into the idle loop; when it is opened, it plays the
 * opening.
 */
using Skulker.Content.Screens.Battles;
using static Skulker.Content.Modelling.Palette;

namespace Skulker.Content.Perks;

/// <summary>The chest that a cleared room leaves behind, with a perk in it.</summary>
public static class PerkChest
{
    private const float Size = 0.68f;

    private static readonly Model Box = new(m =>
    {
        m.Add(LootChest.Planks).Paint(Violet).Shade();
        m.Add(LootChest.Fittings);
    });

    private static readonly Model Lid = new(m =>
    {
        m.Add(LootChest.LidPlanks).Paint(Violet.Lighter(0.15f));
        m.Add(LootChest.LidFittings);
    });

    /// <summary>Fills an object that stands on a room's floor.</summary>
    public static ChestActor Build(SceneObject root)
    {
        root.AddTrigger(1.3f, 1.1f);
        var stage = root.AddChild("Stage");
        stage
            .AddTinted("Halo", DeviceParts.Halo, Gold, Vector3.Up * DeviceParts.Marking, Material.Glowing)
            .Transform.LocalScale = new Vector3(3.6f);
        var glints = stage.AddChild("Glints", Vector3.Up * 0.7f).AddTwinkles(Lemon, 1.3f).Pouring(6);
        var body = stage.AddModel("Body", Box, material: Material.Inked).Transform;
        body.LocalScale = new Vector3(Size);
        // The lid is a child of the body, so it follows the body's hops and squashes and needs
        // only its own turn at the hinge.
        var lid = body.SceneObject.AddModel("Lid", Lid, LootChest.Hinge, Material.Inked).Transform;
        var dust = StockEffects.Spawn(stage.AddChild("Landing"), Gold).Waiting();
        var confetti = StockEffects.Celebration(stage.AddChild("Prize", Vector3.Up * 0.6f)).Waiting();
        var (thud, fanfare) = (stage.AddSound(Sounds.ChestLand), stage.AddSound(Sounds.ChestOpen));

        var idle = Idle(body, lid);
        var player = stage
            .Add<ClipPlayer>()
            .Add(
                Landing(body).Event(0.3f, dust.Play).Event(0.3f, thud.Play).Then(idle),
                idle,
                Opening(body, lid).Event(0, fanfare.Play).Event(0, glints.Stop).Event(0.08f, confetti.Play)
            );
        stage.SetActive(false);

        var chest = root.Add(new ChestActor { chestCap = lid, openEffect = confetti });
        // Sits on the root and not on the stage, since it is what wakes the stage.
        root.Add(new Showman(chest, player));
        return chest;
    }

    private static Clip Landing(Transform body) =>
        new Clip("Land", 0.6f)
            .Move(body, (0, 0, 3, 0), (0.18f, 0, 1.8f, 0), (0.3f, 0))
            .Scale(body, (0, 0.3f), (0.28f, 0.85f, 1.2f, 0.85f), (0.38f, 1.25f, 0.7f, 1.25f), (0.6f, 1));

    // It rattles as if something wanted out.
    private static Clip Idle(Transform body, Transform lid) =>
        new Clip("Idle", 1.5f)
            .Move(body, (0, 0), (0.9f, 0), (1.05f, 0, 0.18f, 0), (1.2f, 0))
            .Turn(body, (0, 0), (0.9f, 0), (1, 0, 0, 6), (1.12f, 0, 0, -6), (1.25f, 0))
            .Turn(lid, (0, 0), (0.95f, 0), (1.1f, 16, 0, 0), (1.25f, 0))
            .Loop();

    /// <summary>
    /// The single keys for move and turn put the body straight again if the touch comes in the
    /// middle of a hop. The lid swings past its rest, to 120 degrees, drops to 95 and settles at
    /// 105.
    /// </summary>
    private static Clip Opening(Transform body, Transform lid) =>
        new Clip("Open", ChestActor.OPEN_DURATION)
            .Move(body, (0, 0))
            .Turn(body, (0, 0))
            .Scale(body, (0, 1), (0.1f, 1.2f), (0.3f, 1))
            .Turn(lid, (0, 0), (0.15f, 120, 0, 0), (0.3f, 95, 0, 0), (0.45f, 105, 0, 0));

    /// <summary>The rules only make a chest touchable and note the touch; this plays the clips that go with both.</summary>
    private sealed class Showman(ChestActor chest, ClipPlayer player) : Component
    {
        /// <summary>
        /// IsOpened stays a state and not an event here, so this keeps the clip from starting
        /// afresh each frame.
        /// </summary>
        private bool _isOpen;

        protected override void OnLateUpdate()
        {
            if (chest.IsShown && !player.SceneObject.ActiveSelf)
            {
                // The stage goes on before the clip is played, as the player sits on it. Its
                // active flag also records that the landing has been started.
                player.SceneObject.SetActive(true);
                player.Play("Land");
            }
            else if (chest.IsOpened && !_isOpen)
            {
                _isOpen = true;
                player.Play("Open");
            }
        }
    }
}
