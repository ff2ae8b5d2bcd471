namespace Skulker.Desktop.Tests;

/// <summary>Tests that open a window of the system's own, which has one video state for the whole process.</summary>
[CollectionDefinition(nameof(SystemWindow), DisableParallelization = true)]
public sealed class SystemWindow;
