using Skulker.Desktop.Hosting;

namespace Skulker.Desktop.Tests;

public class MessageBoxTests
{
    // Whoever typed the command has read the refusal in the terminal, and a box would hold the prompt back.
    [Theory]
    [InlineData(true, "", false)]
    [InlineData(false, "", true)]
    [InlineData(false, "SKULKER_NO_MESSAGE_BOX=1", false)]
    [InlineData(false, "CI=true", false)]
    [InlineData(false, "SKULKER_NO_MESSAGE_BOX=", true)]
    public void TheBoxIsShownOnlyToWhoeverHasNoTerminalAndMayBeWatching(
        bool errorIsTerminal,
        string setting,
        bool isShown
    )
    {
        var (name, value) = setting.Split('=') is [var left, var right] ? (left, right) : ("", "");
        Assert.Equal(isShown, MessageBox.IsWanted(errorIsTerminal, asked => asked == name ? value : null));
    }
}
