namespace Skulker.Content.Levels.Passages;

/// <summary>What rides have in common. One vehicle leaves; far away and behind the fade, its twin arrives.</summary>
public static class Vehicles
{
    /// <summary>Of a departure: the fade begins as it ends.</summary>
    public const float DepartureSeconds = 1.5f;

    internal const float ArrivalSeconds = 1.3f;

    /// <summary>Far enough that neither room is seen from the other.</summary>
    internal const int Distance = 44;

    /// <summary>From a threshold to the middle of the vehicle that waits there.</summary>
    internal const float BayOffset = 2;

    internal static SceneObject Park(PassageEnd end, Model model, float z) =>
        end.Root.AddModel("Vehicle", model, Vector3.Forward * z);

    internal static T Departing<T>(this T ride)
        where T : TransitionMoveBase
    {
        (ride.moveDuration, ride.virtualCameraName) = (DepartureSeconds, VirtualCameraName.TransitionStart);
        return ride;
    }

    internal static T Arriving<T>(this T ride)
        where T : TransitionMoveBase
    {
        (ride.moveDuration, ride.virtualCameraName) = (ArrivalSeconds, VirtualCameraName.TransitionEnd);
        return ride;
    }
}
