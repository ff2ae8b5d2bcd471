namespace Skulker.Game.World.ActiveProps;

/// <summary>A prop that a <see cref="ControlButton"/> opens or switches off.</summary>
public interface IControllable
{
    void Control();
}

/// <summary>A button that works once, when the hero walks into it.</summary>
public sealed class ControlButton : Component, ITriggerHandler
{
    public required ClipPlayer animationComponent;
    public required BoxCollider boxCollider;
    public required AudioSource audioSource;

    /// <summary>The object that holds the <see cref="IControllable"/>.</summary>
    public SceneObject? controllable;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player)
            return;

        boxCollider.Enabled = false;
        animationComponent.Play("Diactivate");
    }

    /// <summary>Called by the clip as the button goes down.</summary>
    public void OnPressed()
    {
        audioSource.Play();
        controllable.OrNull()?.GetComponent<IControllable>()?.Control();
    }
}
