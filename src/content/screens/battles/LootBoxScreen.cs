/*
 * Builds the loot box screen: a backdrop, a modelled chest on a stage, a row of candidates and the
 * buttons. Chest nests the chest's objects, makes the LootBox component and only then a ChestRig,
 * whose four clips move those objects and report their end to the LootBox. The clips hand the
 * chest on to one another: Close begins with the lid and gift where Open leaves them, and ends
 * with the pivot at scale 0, where Appear starts. Keys that meet like this have to change
 * together.
 */
using Skulker.Content.Ui;

namespace Skulker.Content.Screens.Battles;

/// <summary>The loot box screen, and its chest's clips.</summary>
public static class LootBoxScreen
{
    private const int Candidates = 3;
    private const float ChestScale = 215;
    private const float ChestFeet = -235;
    private const float TitleY = 566;
    private const float CandidatesY = -220;
    private const float ButtonY = -560;
    private const float LidOpen = 112;

    public static readonly Template<LootBoxView> View = Views.View(Band.Rewards, Build);

    private static LootBoxView Build(UiPanel root)
    {
        root.Backdrop(Color.Hex(0x4a34b8), UiColors.Night);
        root.Wallpaper();
        root.Sunburst(1200, UiColors.Violet).At(0, 220);
        var chest = Chest(root.Group("Chest holder"));

        var candidates = root.Group("Candidates").At(0, CandidatesY);
        // The claim button is given the same place further down, so the two are meant to take
        // turns.
        var open = root.Button(TextId.Open, Tone.Yellow, 480, 150).Inviting().At(0, ButtonY);
        // Shared by the view, as its adGroup, and by ExtraTitle: switching the mark on or off
        // brings or removes the ribbon too.
        var adMark = open.AddAdMark().SceneObject;
        ExtraTitle(candidates, adMark);
        return new LootBoxView
        {
            lblVictory = Title(root),
            lblDescription = root.Label("", TextStyle.Body).At(0, 450).Hidden(),
            lootBoxComponent = chest,
            lootBoxCurve = Curve.Eased((0, 0), (1, 1)),
            widgetChangeItems = candidates,
            chanceItems = [.. Enumerable.Range(0, Candidates).Select(index => Candidate(candidates, index))],
            btnOpen = open,
            adGroup = adMark,
            btnClaim = root.Button(TextId.Claim, Tone.Green, 480, 150).Inviting().At(0, ButtonY),
            btnNoThanks = root.TextButton(TextId.NoThanks).At(0, ButtonY - 160),
        };
    }

    /// <summary>The ribbon hangs under the label, so that the two fade as one.</summary>
    private static UiLabel Title(Widget root)
    {
        // The label is raised by 24 and its ribbon lowered by 24, which keeps the ribbon's middle
        // on TitleY with the text a little above it.
        var title = root.Label("", TextStyle.Title, 580).At(0, TitleY + 24).AtDepth(2);
        title.Sprite("ribbon_red", 760, 176).At(0, -24).AtDepth(-1);
        return title;
    }

    /// <summary>Heads the boxes that cost an ad. It comes and goes with their candidates.</summary>
    private static void ExtraTitle(Widget candidates, SceneObject adMark)
    {
        // The ribbon is a child of the candidates, so their offset is taken off: 566 - (-220) =
        // 786 within the row is 566 on the screen, level with the ribbon in Title.
        var ribbon = candidates.Ribbon(Words.ByKey("LootBoxExtra")).At(0, TitleY - CandidatesY).Hidden();
        // Placed on the candidates and not on the ribbon, so that it doesn't sit on the very
        // object it switches off.
        candidates.Add(new ShownWith { leader = adMark, follower = ribbon });
    }

    private static ChanceItem Candidate(Widget row, int index)
    {
        // Puts the tiles at -258, 0 and 258, with gaps of 18 between them. The 1 is the middle
        // index of three, so a change of Candidates needs a new one to keep the row centred.
        var tile = row.Group("Candidate", 240, 320).At((index - 1) * 258, 0);
        tile.Sprite("card").Fill().Tinted(UiColors.Violet);
        tile.Glow(280, UiColors.Blue).At(0, 40).Faded(0.5f);
        return tile.Add(
            new ChanceItem
            {
                sprPodium = tile.Sprite("podium", 200, 76).At(0, -52).Tinted(UiColors.Lavender),
                sprShadow = Shadow(tile, 150, 44).At(0, -42),
                sprIcon = tile.Sprite("", 220).At(0, 48),
                lblTitle = tile.Label("", TextStyle.Value with { Size = 34 }, 208).At(0, -114),
            }
        );
    }

    /// <summary>
    /// Only the width goes into the sprite; the height comes from squeezing it by height / width,
    /// for instance 240 / 760 = 0.32 under the chest.
    /// </summary>
    private static UiSprite Shadow(Widget parent, float width, float height) =>
        parent
            .Sprite("glow", width)
            .Tinted(UiColors.Ink)
            .Set(it => it.Transform.LocalScale = new Vector3(1, height / width, 1));

    private static LootBox Chest(Widget holder)
    {
        var root = holder.Group("Chest");
        var shadow = Shadow(root, 760, 240).At(0, ChestFeet);
        var rays = root.Sunburst(900, UiColors.Gold).At(0, 80);
        var stage = root.Stage("Stage", 0, ChestFeet, ChestScale, tilt: 14).SceneObject;

        // The clips write the pivot's position, turn and scale outright. The fixed turn of -11
        // degrees therefore lives on a child, where no key can overwrite it.
        var pivot = stage.AddChild("Pivot");
        var turned = pivot.AddChild("Turned", localEulerAngles: new Vector3(0, -11, 0));
        // Placed at the hinge, so that turning the lid about x swings it open instead of rolling
        // it about its middle.
        var lid = turned.AddChild("Lid", LootChest.Hinge);
        // These two renderers are what the LootBox gets along with its two colors. The fittings
        // stay out of the list and keep their own.
        MeshRenderer[] planks = [Part(turned, "Planks", LootChest.Planks), Part(lid, "Planks", LootChest.LidPlanks)];
        Part(turned, "Fittings", LootChest.Fittings);
        Part(lid, "Fittings", LootChest.LidFittings);

        // Beside the turned chest, not inside it, so the gift is free of the -11 degrees but still
        // shrinks with the pivot. Open spins the gift itself, while the fixed 172 degrees sit on
        // its child.
        var gift = pivot.AddChild("Gift");
        var confetti = stage.AddChild("Confetti", Vector3.Up);
        confetti.AddConfetti(size: 0.6f);

        var box = root.Add(
            new LootBox
            {
                animationComponent = root.Add(new ClipPlayer()),
                pivot = pivot.Transform,
                giftPivot = gift.AddChild("Facing", localEulerAngles: new Vector3(0, 172, 0)).Transform,
                fx = rays.SceneObject,
                fx2 = confetti,
                sprShadow = shadow,
                meshRenderers = planks,
                freeColor = LootChest.FreeColor,
                extraColor = Color.Hex(0xe860ff),
            }
        );
        // The rig comes after the box because its clips take Box.pivot, Box.fx and
        // Box.OnEndAnimation as they are built.
        var rig = new ChestRig(box, lid.Transform, gift.Transform, rays);
        box.animationComponent.Add(rig.Appear(), rig.Open(), rig.Close(), rig.Disappear());
        // Appear has no key for the gift, so without this it would have its full size while the
        // chest drops in. Open grows it from 0.
        gift.Transform.LocalScale = Vector3.Zero;
        return box;
    }

    private static MeshRenderer Part(SceneObject owner, string name, Model model) =>
        owner.AddChild(name).Show(model, Material.Inked, Detail.CloseUp);

    private sealed class ShownWith : Component
    {
        public required SceneObject leader;
        public required Widget follower;

        /// <summary>
        /// Copies the leader's own flag at each late update, so whoever switches the leader needn't
        /// know of the follower.
        /// </summary>
        protected override void OnLateUpdate() => follower.SetActive(leader.ActiveSelf);
    }

    /// <summary>The moving parts of the chest. Closing takes it off the stage, so that the next one can drop in.</summary>
    private sealed record ChestRig(LootBox Box, Transform Lid, Transform Gift, Widget Rays)
    {
        /// <summary>
        /// The chest falls for 0.3 s and is squashed flat at 0.34 s; then it hops by 0.2 while the
        /// lid flaps to 16 degrees. The slam starts 0.02 s ahead of the landing.
        /// </summary>
        public Clip Appear() =>
            new Clip(LootBox.AppearClip, 0.75f)
                .Move(Box.pivot, (0, 0, 3, 0), (0.3f, 0, 0, 0), (0.38f, 0, 0, 0), (0.5f, 0, 0.2f, 0), (0.62f, 0, 0, 0))
                .Scale(
                    Box.pivot,
                    (0, 0),
                    (0.22f, 0.85f, 1.2f, 0.85f),
                    (0.34f, 1.2f, 0.72f, 1.2f),
                    (0.5f, 0.95f, 1.08f, 0.95f),
                    (0.75f, 1)
                )
                .Turn(Lid, (0.34f, 0, 0, 0), (0.5f, 16, 0, 0), (0.64f, 0, 0, 0))
                .Float(SetShadow, (0, 0), (0.3f, 1))
                .Sound(0.28f, Sounds.Slam)
                .OnEnd(Box.OnEndAnimation);

        /// <summary>
        /// The chest shakes until 0.5 s, and only then does the lid move, swinging to 126 degrees
        /// and settling at LidOpen. The gift sets out at 0.55 s, through a lid already in motion,
        /// overshoots to 1.25 and comes to rest on the rim.
        /// </summary>
        public Clip Open() =>
            new Clip(LootBox.OpenClip, 1.3f)
                .Turn(
                    Box.pivot,
                    (0, 0, 0, 0),
                    (0.1f, 0, 0, 5),
                    (0.2f, 0, 0, -6),
                    (0.3f, 0, 0, 8),
                    (0.4f, 0, 0, -8),
                    (0.5f, 0, 0, 0)
                )
                .Scale(Box.pivot, (0, 1), (0.5f, 1.12f, 0.8f, 1.12f), (0.65f, 0.94f, 1.12f, 0.94f), (0.9f, 1))
                .Turn(Lid, (0.5f, 0, 0, 0), (0.7f, LidOpen + 14, 0, 0), (0.9f, LidOpen, 0, 0))
                .Move(Gift, (0.55f, 0, 0.2f, 0), (0.9f, 0, 1.25f, -0.1f), (1.2f, 0, LootChest.Rim, -0.1f))
                .Scale(Gift, (0.55f, 0), (0.9f, 1.1f), (1.2f, 1))
                .Spin(Gift, y: 720)
                .Switch(Box.fx.SetActive, (0.55f, true))
                .Switch(Box.fx2.SetActive, (0.6f, true))
                .Float(SetRays, (0.55f, 0), (0.9f, 1))
                .Sound(0.45f, Sounds.ChestOpen)
                .Sound(0.8f, Sounds.Reward)
                .OnEnd(Box.OnEndAnimation);

        /// <summary>
        /// Runs Open backwards in short: the gift is gone by 0.3 s, before the lid shuts at 0.38 s,
        /// and the chest then bulges and shrinks away. The confetti goes off last, at the very end.
        /// </summary>
        public Clip Close() =>
            new Clip(LootBox.CloseClip, 0.7f)
                .Move(Gift, (0, 0, LootChest.Rim, -0.1f), (0.1f, 0, 1.1f, -0.1f), (0.3f, 0, 0.2f, 0))
                .Scale(Gift, (0.08f, 1), (0.3f, 0))
                .Turn(Lid, (0.2f, LidOpen, 0, 0), (0.38f, 0, 0, 0))
                .Scale(Box.pivot, (0.36f, 1), (0.46f, 1.15f, 0.85f, 1.15f), (0.7f, 0))
                .Float(SetRays, (0, 1), (0.3f, 0))
                .Float(SetShadow, (0.46f, 1), (0.7f, 0))
                .Switch(Box.fx.SetActive, (0.3f, false))
                .Switch(Box.fx2.SetActive, (0.7f, false))
                .Sound(0.36f, Sounds.Punch)
                .OnEnd(Box.OnEndAnimation);

        // Shorter than the screen's fade, which would otherwise leave it unfinished until the next visit.
        public Clip Disappear() =>
            new Clip(LootBox.DisappearClip, 0.2f)
                .Scale(Box.pivot, (0, 1), (0.2f, 0))
                .Float(SetShadow, (0, 1), (0.2f, 0))
                .OnEnd(Box.OnEndAnimation);

        /// <summary>
        /// A property can't be passed as a delegate, so this method and the next wrap the two
        /// alphas for Float.
        /// </summary>
        private void SetRays(float alpha) => Rays.Alpha = alpha;

        private void SetShadow(float alpha) => Box.sprShadow.Alpha = alpha;
    }
}
