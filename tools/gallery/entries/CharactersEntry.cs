using Skulker.Content.Characters;
using Skulker.Content.Characters.Guards;
using Skulker.Content.Characters.Skulkers;
using Skulker.Content.Modelling;
using Skulker.Game.Ai.Animations;
using Skulker.Platform.Graphics;

namespace Skulker.Gallery.Entries;

/// <summary>The cast on plinths, close up; then sheets of every state and attack at play detail.</summary>
public sealed class CharactersEntry : GalleryEntry
{
    private static readonly SkulkerLook[] Heroes =
    [
        StartingHeroes.Chomper,
        StartingHeroes.Assassin,
        StartingHeroes.Jingle,
    ];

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

    private readonly List<SceneObject> _shown = [];

    public override void Show(Studio studio)
    {
        new SceneObject("Floor").Show(Floor);
        studio.Resize(1500, 900);
        ShowHeroes(studio);
        ShowGuards(studio);
        ShowPoses(studio, "hero-poses", (model, column) => Heroes[column % Heroes.Length].Build(model));
        ShowPoses(studio, "guard-poses", (model, column) => Guards[column % Guards.Length].Build(model));
    }

    private void ShowHeroes(Studio studio)
    {
        for (var i = 0; i < Heroes.Length; i++)
        {
            Heroes[i].Build(Stand(i * 2.5f - 3.1f, 0, 168), Detail.CloseUp);
            var second = Heroes[i].Build(Stand(i * 2.7f - 2f, 3, 215), Detail.CloseUp);
            foreach (var renderer in second.GetComponentsInChildren<MeshRenderer>())
                renderer.Material = Heroes[i]
                    .Skins[1]
                    .Materials.GetValueOrDefault(renderer.SceneObject.Name, renderer.Material);
        }
        studio.Look(new Vector3(0, 6.5f, -11), new Vector3(0, 0.8f, 1.3f), 22);
        Shoot(studio, "heroes", after: 0.5f);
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

    /// <summary>The far row holds the states; the others each attack at the moment it strikes.</summary>
    private void ShowPoses(Studio studio, string name, Func<SceneObject, int, CharacterRig> build)
    {
        const int Columns = 6;
        studio.Look(new Vector3(0, 17, -19), new Vector3(0, 0.6f, 0), 19);
        for (var i = 0; i < Columns; i++)
        {
            var rig = build(Place(i), i);
            var state = (CharacterAnimationState)i;
            rig.Animator.SetInteger("State", i);
            studio.Run(state == CharacterAnimationState.Walk ? 0.45f : 0.85f);
            rig.Animator.Enabled = false;
        }
        foreach (var move in Enum.GetValues<AttackMove>())
        {
            var sample = build(new SceneObject("Sample"), (int)move);
            var rig = CharacterRig.Build(Place(Columns + (int)move), sample.Figure with { Attacks = [move] });
            sample.SceneObject.DestroyNow();
            rig.AttackStart += _ => rig.Animator.Enabled = false;
            rig.Animator.SetTrigger("Attack");
        }
        Shoot(studio, name, after: 1);

        SceneObject Place(int index) => Stand(index % Columns * 2.2f - 5.5f, 3.8f - index / Columns * 3.7f, 140);
    }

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
        studio.Run(after);
        studio.Shot(name);
        _shown.ForEach(stand => stand.DestroyNow());
        _shown.Clear();
    }
}
