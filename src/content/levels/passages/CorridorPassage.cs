/*
 * Lays a walled strip beyond the exit, shuts the entrance and joins the two with one transition,
 * whose far doors are the sliding pair.
 */
namespace Skulker.Content.Levels.Passages;

/// <summary>A short run between walls.</summary>
internal sealed class CorridorPassage() : Passage("corridor", length: 5)
{
    internal override void Build(PassageSite site)
    {
        // Length 5 gives three rows, from z 1 on.
        site.Exit.Draw(string.Join('\n', Enumerable.Repeat("#::#", Length - 2)), z: 1);
        site.SealEntrance();
        site.Connect(
            new TransitionCorridor
            {
                targetPoint = site.Exit.Point(0),
                corridorEnd = site.Arrival,
                doorExit = Doorways.AddSlidingDoors(site.Entrance),
                virtualCameraName = VirtualCameraName.GameStealth,
            }
        );
    }
}
