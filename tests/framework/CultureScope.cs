using System.Globalization;

namespace Skulker.Framework.Tests;

/// <summary>Gives the test's thread a number format of its own, whatever the machine's is.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _outer = CultureInfo.CurrentCulture;

    public CultureScope(string decimalMark = ".", string minus = "-") =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat =
            {
                NumberDecimalSeparator = decimalMark,
                NumberGroupSeparator = " ",
                NegativeSign = minus,
            },
        };

    public void Dispose() => CultureInfo.CurrentCulture = _outer;
}
