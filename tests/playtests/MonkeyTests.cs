namespace Skulker.Tests.Playtests;

/// <summary>A short share of what <c>tools/trials monkey</c> does for hours. A failure names its seed.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void NothingBreaksAndNothingIsLost(int seed) => new MonkeyRun(seed).Play(seconds: 300);
}
