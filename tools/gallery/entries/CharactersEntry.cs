/*
 * Builds heroes, pets, guards and bosses straight from their looks, without a running game, and
 * photographs them sheet by sheet. Each Show method fills the floor through Stand, which records
 * every plinth in _shown, then aims the camera and calls Shoot, which takes the picture and clears
 * the plinths away. The sheets therefore share one floor and one camera, and a figure that
 * bypasses Stand would stay in the pictures that follow. ShowPoses also drives the animators, and
 * freezes each figure in the pose to be shown.
 */
using Skulker.Content.Cameras;
using Skulker.Content.Pets;

namespace Skulker.Gallery.Entries;

/// <summary>The cast on plinths, close up; then sheets of every state and attack at play detail.</summary>
public sealed class CharactersEntry : GalleryEntry
{
    private const int FamilySize = 4;

    private static readonly GuardLook[] Guards =
    [
        GuardLooks.Watchman,
        GuardLooks.Officer,
        GuardLooks.Agent,
        GuardLooks.Trooper,
        GuardLooks.Bruiser,
        GuardLooks.Sapper,
    ];

    private static readonly Model Floor = new(m => m.Tile(Color.Hex(0x5A4FC0), 200, 200).At(y: -0.2f));
    private static readonly Model Plinth = new(m => m.Cylinder(Color.Hex(0x8277EE), 0.85f, 0.2f, 0.05f).At(y: -0.1f));

    /// <summary>
    /// The plinths of the current sheet only; Stand adds to it and Shoot empties it.
    /// </summary>
    private readonly List<SceneObject> _shown = [];

    public override void Show(Studio studio)
    {
        new SceneObject("Floor").Show(Floor);
        ShowRoster(studio);
        // ShowRoster sets a wider picture of its own, so this has to come after it; the remaining
        // sheets all keep this size.
        studio.Resize(1500, 900);
        foreach (var (i, family) in HeroRoster.Looks.Chunk(FamilySize).Index())
            ShowFamily(studio, $"heroes-{i + 1}", family);
        ShowHeroesFromAfar(studio);
        ShowPets(studio);
        ShowGuards(studio);
        ShowBosses(studio);
        ShowHats(studio);
        ShowPoses(
            studio,
            "hero-poses",
            (model, column) => HeroRoster.Looks[column % HeroRoster.Looks.Count].Build(model)
        );
        ShowPoses(studio, "guard-poses", (model, column) => Guards[column % Guards.Length].Build(model));
    }

    /// <summary>The near row in the everyday skin and the far row in the elite one.</summary>
    private void ShowFamily(Studio studio, string name, IEnumerable<SkulkerLook> family)
    {
        foreach (var (i, look) in family.Index())
        {
            // The two rows have slightly different spacing, 2.1 and 2.3, so the far figures don't
            // stand exactly behind the near ones. With four heroes the near row runs from x = -3.5
            // to 2.8.
            look.Build(Stand(i * 2.1f - 3.5f, 0, 168), Detail.CloseUp);
            look.Skins[1].Dress(look.Build(Stand(i * 2.3f - 3.2f, 4, 215), Detail.CloseUp).SceneObject);
        }
        studio.Look(new Vector3(0, 8.5f, -12), new Vector3(0, 0.9f, 1.5f), 21);
        Shoot(studio, name, after: 0.5f);
    }

    /// <summary>All the heroes in two rows, for the README.</summary>
    private void ShowRoster(Studio studio)
    {
        const int Columns = 8;
        studio.Resize(2400, 900);
        foreach (var (i, look) in HeroRoster.Looks.Index())
        {
            var (row, column) = Math.DivRem(i, Columns);
            // The back row is spread a little wider to make up for its distance. Hero 9 is in row
            // 1, column 1, so x = (1 - 3.5) * 2.21 = -5.5; his yaw is then 180 - 13.8 = 166.2
            // degrees, so figures turn further the further they stand from the middle.
            var x = (column - 3.5f) * (2.05f + row * 0.16f);
            look.Build(Stand(x, row * 5.6f, 180 + x * 2.5f), Detail.CloseUp);
        }
        studio.Look(new Vector3(0, 17, -28), new Vector3(0, 1.1f, 2.6f), 11.4f);
        Shoot(studio, "roster", after: 0.5f);
    }

    /// <summary>At the size and angle of play: both skins from the front, then both running away.</summary>
    private void ShowHeroesFromAfar(Studio studio)
    {
        const int Columns = 8;
        foreach (var (i, look) in HeroRoster.Looks.Index())
        {
            for (var pose = 0; pose < 4; pose++)
            {
                var isRunning = pose >= 2;
                // Every hero takes a block of two by two: pose % 2 picks the skin and the column,
                // pose / 2 picks standing or running and the row. Hero 9 in pose 3 has x = (2 + 1
                // - 7.5) * 1.8 = -8.1 and z = 6 - 7.5 - 3.4 = -4.9. The divisions by Columns and
                // by 2 are whole-number ones and must stay so.
                var x = (i % Columns * 2 + pose % 2 - 7.5f) * 1.8f;
                var z = 6 - i / Columns * 7.5f - pose / 2 * 3.4f;
                var rig = look.Build(Stand(x, z, isRunning ? 25 : 170));
                look.Skins[pose % 2].Dress(rig.SceneObject);
                rig.Animator.SetInteger(
                    AnimatorParameters.State,
                    (int)(isRunning ? CharacterAnimationState.Walk : CharacterAnimationState.Idle)
                );
            }
        }
        // Uses the game camera's own offset from its aim and its field of view, moved to look at
        // the origin, so the figures appear as large as in play.
        studio.Look(CameraRig.Sneaking.Offset - CameraRig.Sneaking.Aim, Vector3.Zero, CameraRig.Sneaking.FieldOfView);
        Shoot(studio, "heroes-afar", after: 0.5f);
    }

    private void ShowPets(Studio studio)
    {
        foreach (var (i, look) in ((PetLook[])[PetLooks.Minty, PetLooks.Pepper, PetLooks.Skip]).Index())
        {
            look.Build(Stand(i * 1.8f - 2.1f, 0, 168));
            look.Skins[1].Dress(look.Build(Stand(i * 1.9f - 1.5f, 2.2f, 225)).SceneObject);
        }
        studio.Look(new Vector3(0, 6, -11), new Vector3(0, 0.5f, 1), 16);
        Shoot(studio, "pets", after: 0.5f);
    }

    private void ShowHats(Studio studio)
    {
        const int Columns = 7;
        foreach (var (i, (_, hat)) in GuardHats.All.Index())
        {
            // The guards take turns as wearers, since there are more hats than guard looks. Hat 8
            // goes to guard 8 % 6 = 2, at x = (1 - 3) * 1.8 = -3.6 and z = 0.
            var rig = Guards[i % Guards.Length].Build(Stand((i % Columns - 3) * 1.8f, 3.6f - i / Columns * 3.6f, 195));
            hat.Instantiate(rig.HatSocket);
        }
        studio.Look(new Vector3(0, 15, -19), new Vector3(0, 0.9f, 0), 22);
        Shoot(studio, "hats", after: 0.5f);
    }

    private void ShowGuards(Studio studio)
    {
        for (var i = 0; i < Guards.Length; i++)
        {
            Guards[i].Build(Stand(i * 1.8f - 4.5f, 0, 198), GuardFace.Visor, Detail.CloseUp);
            Guards[i].Build(Stand(i * 1.95f - 4.9f, 4.8f, 165), GuardFace.Eye, Detail.CloseUp);
        }
        studio.Look(new Vector3(0, 8.5f, -14), new Vector3(0, 0.8f, 1.8f), 24);
        Shoot(studio, "guards", after: 0.5f);
    }

    /// <summary>The big bosses, and then the mini bosses, each from the front and from behind.</summary>
    private void ShowBosses(Studio studio)
    {
        // Grouping by type gives one picture per type, named after the type itself, so a new boss
        // type gets its own sheet without a change here.
        foreach (var kind in Content.Bosses.BossContent.Sheets.GroupBy(sheet => sheet.Type))
        {
            foreach (var (i, sheet) in kind.Index())
            {
                sheet.Look.Build(Stand(i * 4.6f - 5.4f, 0, 190), detail: Detail.CloseUp);
                sheet.Look.Build(Stand(i * 5.2f - 3.6f, 6, 30), detail: Detail.CloseUp);
            }
            studio.Look(new Vector3(0, 11, -19), new Vector3(0, 1.7f, 2), 26);
            Shoot(studio, $"{kind.Key}", after: 0.5f);
        }
    }

    /// <summary>The far row holds the states; the others each attack at the moment it strikes.</summary>
    private void ShowPoses(Studio studio, string name, Func<SceneObject, int, CharacterRig> build)
    {
        const int Columns = 6;
        studio.Look(new Vector3(0, 17, -19), new Vector3(0, 0.6f, 0), 19);
        for (var i = 0; i < Columns; i++)
        {
            var rig = build(Place(i), i);
            // The column number is used directly as the state, so the row shows the states with
            // values 0 to 5.
            var state = (CharacterAnimationState)i;
            rig.Animator.SetInteger(AnimatorParameters.State, i);
            studio.Run(state == CharacterAnimationState.Walk ? 0.45f : 0.85f);
            // Switching the animator off holds the pose, so the runs for the later columns don't
            // move this figure on. The run before it has to be long enough to reach the state.
            rig.Animator.Enabled = false;
        }
        foreach (var move in Enum.GetValues<AttackMove>())
        {
            // The sample exists only to read the figure that the look produces. The rig that is
            // shown is built anew with this move as its only attack, so the Attack trigger can
            // play nothing else.
            var sample = build(new SceneObject("Sample"), (int)move);
            var rig = CharacterRig.Build(Place(Columns + (int)move), sample.Figure with { Attacks = [move] });
            sample.SceneObject.DestroyNow();
            // Freezes the rig at the moment its attack reports its start. The handler must be
            // attached before the trigger is set, and the one second before the shot leaves time
            // for the moves to get there.
            rig.AttackStart += _ => rig.Animator.Enabled = false;
            rig.Animator.SetTrigger(AnimatorParameters.Attack);
        }
        Shoot(studio, name, after: 1);

        // Six to a row, each row 3.7 nearer than the last. The attacks start at index 6, after the
        // states: a move of value 7 has index 13, so x = 2.2 - 5.5 = -3.3 and z = 3.8 - 7.4 =
        // -3.6.
        SceneObject Place(int index) => Stand(index % Columns * 2.2f - 5.5f, 3.8f - index / Columns * 3.7f, 140);
    }

    /// <summary>
    /// Returns the turned child that the figure is to be built on, not the stand itself. Yaw
    /// therefore turns only the figure, while _shown holds the parent that Shoot destroys.
    /// </summary>
    private SceneObject Stand(float x, float z, float yaw)
    {
        var stand = new SceneObject("Stand");
        stand.Transform.Position = new Vector3(x, 0, z);
        stand.Show(Plinth, detail: Detail.CloseUp);
        _shown.Add(stand);
        return stand.AddChild("Model", localEulerAngles: new Vector3(0, yaw, 0));
    }

    private void Shoot(Studio studio, string name, float after)
    {
        studio.Shot(name, after);
        // Destroys at once, so nothing of this sheet is left when the next one is built. The floor
        // isn't in the list and stays.
        _shown.ForEach(stand => stand.DestroyNow());
        _shown.Clear();
    }
}
