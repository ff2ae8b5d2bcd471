namespace Hexwork;

/// <summary>The states and transitions that an <see cref="HxFsmAgent"/> is built from.</summary>
public sealed class HxFsmPreset : SettingsAsset
{
    /// <summary>Which value of a property counts.</summary>
    public enum PropKind
    {
        Bool,
        Int,
        Float,
        Trigger,
    }

    /// <summary>The states, in the order that the transitions count them.</summary>
    public List<StateItem> states = [];

    /// <summary>The switches that are allowed.</summary>
    public List<TransitionItem> transitions = [];

    /// <summary>Values kept with the preset; the agent does not read them.</summary>
    public List<PropItem> properties = [];

    /// <summary>One state.</summary>
    public sealed class StateItem
    {
        /// <summary>The name of the state's object.</summary>
        public string name = "";

        /// <summary>A template with an <see cref="HxFsmState"/> on its root.</summary>
        public Template? prefab;

        /// <summary>Its place on a drawing of the graph.</summary>
        public Vector2 position;

        /// <summary>Whether the agent starts in it.</summary>
        public bool isDefault;
    }

    /// <summary>One allowed switch, by indices into the states.</summary>
    public sealed class TransitionItem
    {
        public int fromStateIndex;
        public int toStateIndex;
    }

    /// <summary>One named value.</summary>
    public sealed class PropItem
    {
        public string name = "";
        public PropKind kind;
        public bool boolValue;
        public int intValue;
        public float floatValue;
    }
}

/// <summary>The behaviour of one state. Its object is active only while the state is current.</summary>
public class HxFsmState : Component
{
    /// <summary>Once, with the agent's object.</summary>
    public virtual void Create(SceneObject aOwner) { }

    public virtual void Enter() { }

    /// <summary>Every frame while the state is current.</summary>
    public virtual void Execute() { }

    public virtual void Exit() { }
}
