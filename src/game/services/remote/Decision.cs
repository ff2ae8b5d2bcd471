namespace Skulker.Game.Services.Remote;

/// <summary>An action that a word of an A/B test stands for.</summary>
public class Decision : Component
{
    public virtual void Execute() { }
}
