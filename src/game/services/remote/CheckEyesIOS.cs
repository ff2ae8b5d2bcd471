namespace Skulker.Game.Services.Remote;

/// <summary>Can apply the remote switch for characters' eyes. It is dormant: the game's configuration decides.</summary>
public sealed class CheckEyesIOS : Component
{
    private void CheckEyesAndDestroy()
    {
        RemoteUtils.CheckEyeIOS();
        SceneObject.Destroy();
    }
}
