using System.Runtime.CompilerServices;

namespace Skulker.Tests;

/// <summary>A fresh launch for one test, which fails if it leaves a logged error untaken.</summary>
public class TestHost(LaunchOptions? options = null) : HeadlessHost(options)
{
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => Assert.True(TryRunUntil(condition, limitSeconds), $"Still not true after {limitSeconds} s: {description}");

    /// <summary>The errors that the test expects; those left in the log fail it.</summary>
    public string[] TakeErrors() => TakeLog(LogLevel.Error);

    public override void Dispose()
    {
        base.Dispose();
        var errors = TakeErrors();
        Assert.True(errors.Length == 0, $"Errors were logged:\n{string.Join('\n', errors.Distinct().Take(5))}");
    }
}

/// <summary>Waits on a launch for what another thread tells it, such as the save's writer.</summary>
public static class News
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Steps the launch until the condition holds. The news comes by the clock on the wall, however few frames that
    /// takes.
    /// </summary>
    public static void AwaitNews(
        this HeadlessHost host,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    host.Step();
                    return condition();
                },
                Patience
            ),
            $"Still not true after {Patience.TotalSeconds} s: {description}"
        );
}
