namespace Hexwork;

/// <summary>What a scenario holds. Each companion interface below puts the system into one more pass.</summary>
public interface ISystem
{
    void AddedToEngine();
    void RemovedFromEngine();
}

/// <summary>A system that prepares itself after a level is loaded.</summary>
public interface IInitializeSystem
{
    void Initialize();
}

/// <summary>A system that undoes its initialisation.</summary>
public interface IDeinitializeSystem
{
    void Deinitialize();
}

/// <summary>A system that runs once per frame.</summary>
public interface IExecuteSystem
{
    void Execute();
}

/// <summary>A system that runs once per physics step.</summary>
public interface IExecuteFixedSystem
{
    void ExecuteFixed();
}

/// <summary>A system that tidies up after a level is unloaded.</summary>
public interface ICleanupSystem
{
    void Cleanup();
}

/// <summary>A system that is told when its scenario is switched on.</summary>
public interface IEnableSystem
{
    void Enable();
}

/// <summary>A system that is told when its scenario is switched off.</summary>
public interface IDisableSystem
{
    void Disable();
}

/// <summary>A system that can return to its starting state.</summary>
public interface IResetSystem
{
    void Reset();
}

/// <summary>One entry of a scenario's list.</summary>
public sealed class HxPriorityPair<T>(T aSystem, int aPriority)
{
    public T System { get; } = aSystem;
    public int Priority { get; } = aPriority;
}
