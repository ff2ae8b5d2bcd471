using Skulker.Platform.Audio;
using Skulker.Platform.Tweens;

namespace Skulker.Platform.Developer;

/// <summary>How much is alive in the launch. What keeps growing from one census to the next is a leak.</summary>
public readonly record struct Census(int Objects, int Tweens, int Sounds)
{
    public static Census Take() =>
        new(
            SceneDirector.Loaded.SelectMany(scene => scene.Roots).Sum(root => CountTree(root.Transform)),
            TweenRunner.Current.Count,
            AudioMixer.Current.PlaybackCount
        );

    public static int CountTree(Transform node) => 1 + node.Children.Sum(CountTree);
}
