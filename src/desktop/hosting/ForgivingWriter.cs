using System.Text;

namespace Skulker.Desktop.Hosting;

/// <summary>
/// Standard output or error as the game writes to it. Either may lead to a full disk, as a desktop session's file of
/// errors does when the home folder fills, or to a device that takes nothing: a line that cannot be written there is
/// lost, rather than stopping the game, which says the same in its log and its box.
/// </summary>
internal sealed class ForgivingWriter(TextWriter inner) : TextWriter(inner.FormatProvider)
{
    public override Encoding Encoding => inner.Encoding;

    // The writers put in place, as the console hands them back, so that a second start does not wrap them again.
    private static TextWriter? _error;
    private static TextWriter? _out;

    /// <summary>Puts such writers in place of the console's own, unless they are there already.</summary>
    public static void Install()
    {
        if (Console.Error != _error)
        {
            Console.SetError(Synchronized(new ForgivingWriter(Console.Error)));
            _error = Console.Error;
        }
        if (Console.Out != _out)
        {
            Console.SetOut(Synchronized(new ForgivingWriter(Console.Out)));
            _out = Console.Out;
        }
    }

    public override void Write(char value) => Forgive(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Forgive(() => inner.Write(buffer, index, count));

    public override void Write(string? value) => Forgive(() => inner.Write(value));

    public override void WriteLine(string? value) => Forgive(() => inner.WriteLine(value));

    public override void Flush() => Forgive(inner.Flush);

    private static void Forgive(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
            // The line is lost where nobody could have read it.
        }
    }
}
