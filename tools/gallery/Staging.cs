using Skulker.Content.Cameras;
using Skulker.Content.Heroes.Kits;

namespace Skulker.Gallery;

/// <summary>The settings in which several entries show their subjects.</summary>
internal static class Staging
{
    /// <summary>Where the hero stands in <c>StartInOffice</c>.</summary>
    public static readonly Vector3 OfficeHero = new(0, 0, 6);

    extension(Studio studio)
    {
        /// <summary>Starts the game and clears its first scene and screens away.</summary>
        public void StartBare()
        {
            studio.StartGame();
            studio.TryRunUntil(() => !Menu.Screen<TransitionController>().View.Active);
            Menu.Screen<MenuController>().Hide();
            Menu.Screen<TabBarController>().Hide();
            Menu.Screen<TutorialController>().Hide();
            SceneDirector.UnloadAsync(nameof(ScenesEnum.Generator));
            studio.Run(1);
        }

        /// <summary>Starts the game with its systems stopped, and puts the office in place of its first scene.</summary>
        public void StartInOffice()
        {
            studio.StartBare();
            Engine.Instance.Enabled = false;
            var hero = LevelFile.Named(nameof(ScenesEnum.Level01)).Scene.Instantiate().AddChild("Hero", OfficeHero);
            TiptoeKit.Look.Build(hero);
            var feet = hero.Transform.Position;
            studio.Look(feet + CameraRig.Sneaking.Offset, feet + CameraRig.Sneaking.Aim);
            studio.Run(0.5f);
        }
    }
}
