/*
 * Fronts one root scenario with static members, so callers need no reference to it. A call such as
 * Add or Execute goes through Scenario, which reads the field of the instance that _current
 * supplies, and HxBaseScenario does the work there.
 */
namespace Hexwork;

/// <summary>The registry of scenarios and entities. Each launch has one, reached through the static members.</summary>
public sealed partial class HxEngine
{
    private static readonly LaunchLocal<HxEngine> _current = new(() => new HxEngine());

    private HxBaseScenario _scenario = new HxScenario("Systems");

    private HxEngine() { }

    /// <summary>The root scenario.</summary>
    public static HxBaseScenario Scenario
    {
        get => _current.Value._scenario;
        // Replacing the root moves nothing: systems held by the old scenario stay in it, and later
        // static calls reach just the new one.
        set => _current.Value._scenario = value;
    }

    public static T Add<T>(int aPriority = 0)
        where T : class, ISystem, new() => Scenario.Add<T>(aPriority);

    public static ISystem Add(ISystem aSystem, int aPriority = 0) => Scenario.Add(aSystem, aPriority);

    public static ISystem Remove(ISystem aSystem) => Scenario.Remove(aSystem);

    public static T? Remove<T>()
        where T : class => Scenario.Remove<T>();

    public static T? Get<T>()
        where T : class => Scenario.Get<T>();

    public static void Initialize() => Scenario.Initialize();

    public static void Deinitialize() => Scenario.Deinitialize();

    public static void Execute() => Scenario.Execute();

    public static void ExecuteFixed() => Scenario.ExecuteFixed();

    public static void Cleanup() => Scenario.Cleanup();

    public static void Disable() => Scenario.Disable();

    public static void Enable() => Scenario.Enable();

    public static void Reset() => Scenario.Reset();
}
