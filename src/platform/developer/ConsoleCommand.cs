using System.Reflection;

namespace Skulker.Platform.Developer;

/// <summary>Marks a command's int, bool or enum field as one that the console lets the developer edit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VariableAttribute : Attribute;

/// <summary>An entry of the console.</summary>
/// <param name="name">A group and a title, separated by "/".</param>
public abstract class ConsoleCommand(string name)
{
    public string Name { get; } = name;
    public string Group => Name[..Math.Max(Name.IndexOf('/'), 0)];
    public string Title => Name[(Name.IndexOf('/') + 1)..];

    public IEnumerable<ConsoleVariable> Variables =>
        GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(member => member.IsDefined(typeof(VariableAttribute)))
            .OrderBy(member => member.MetadataToken)
            .Select(member => new ConsoleVariable(this, member));

    /// <summary>Runs each time the command is opened, before its variables are shown.</summary>
    public virtual void FillDefaults() { }

    public abstract void Execute();
}

/// <summary>One editable value of a command.</summary>
public sealed class ConsoleVariable(ConsoleCommand command, FieldInfo member)
{
    public string Name => member.Name.TrimStart('_');

    public object? Value
    {
        get => member.GetValue(command);
        set => member.SetValue(command, value);
    }

    /// <summary>Goes to the next value, or with -1 to the previous one. Switches and choices wrap around.</summary>
    public void Step(int direction) =>
        Value = Value switch
        {
            bool isOn => !isOn,
            int number => (int)Math.Clamp((long)number + direction, int.MinValue, int.MaxValue),
            _ => NeighbouringChoice(direction),
        };

    private object? NeighbouringChoice(int direction)
    {
        var choices = Enum.GetValues(member.FieldType);
        return choices.GetValue(
            (Math.Max(Array.IndexOf(choices, Value), 0) + direction + choices.Length) % choices.Length
        );
    }
}
