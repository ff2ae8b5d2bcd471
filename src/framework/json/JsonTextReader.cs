/*
 * Builds a node tree from JSON text, one character at a time and without recursion. Read feeds
 * Accept, which gathers characters into _token; a colon turns the token into the key, and a comma
 * or closing bracket adds it to _current as a value. _open holds the containers not yet closed,
 * the innermost on top. _position only moves forward, so an instance reads its text once.
 */
using System.Globalization;
using System.Text;

namespace Hexwork;

/// <summary>The tolerant one-pass reader behind <see cref="HxJSON.Parse"/>.</summary>
internal sealed class JsonTextReader(string aText)
{
    private const int UnicodeDigits = 4;

    private readonly Stack<HxJSONItem> _open = [];
    private readonly StringBuilder _token = new();
    private HxJSONItem? _current;
    private string _key = "";
    private bool _inQuotes;
    private bool _tokenWasQuoted;
    private int _position;

    public HxJSONItem? Read()
    {
        while (_position < aText.Length)
            Accept(aText[_position++]);
        return _inQuotes ? throw new FormatException("HxJSON Parse: Quotation marks seems to be missed up.") : _current;
    }

    private void Accept(char aSymbol)
    {
        switch (aSymbol)
        {
            case '\r' or '\n':
                break;
            case '"':
                _inQuotes = !_inQuotes;
                _tokenWasQuoted = true;
                break;
            case '\\' when _inQuotes:
                _token.Append(ReadEscape());
                break;
            case '\\':
                Take(1);
                break;
            // Stands before the brackets, colon and comma below, so that those stay plain text
            // inside quotes.
            case var _ when _inQuotes:
                _token.Append(aSymbol);
                break;
            case '{' or '[':
                Open(aSymbol == '{' ? new HxJSONObject() : new HxJSONArray());
                break;
            case '}' or ']':
                Close();
                break;
            case ':':
                _key = _token.ToString();
                ClearToken();
                break;
            case ',':
                AddValue(_key);
                break;
            // Letters are kept so that true, false and exponents written by other tools survive.
            case var _ when aSymbol is '-' or '+' or '.' || char.IsAsciiLetterOrDigit(aSymbol):
                _token.Append(aSymbol);
                break;
        }
    }

    private void Open(HxJSONItem aContainer)
    {
        _open.Push(aContainer);
        _current?.Add(_key.Trim(), aContainer);
        _current = aContainer;
        _key = "";
        ClearToken();
    }

    private void Close()
    {
        if (!_open.TryPop(out _))
            throw new FormatException("HxJSON Parse: To many closing brackets.");
        // The last value has no comma after it, so it is added here, while _current is still the
        // container being closed.
        AddValue(_key.Trim());
        // After the outermost bracket the stack is empty and _current stays on the root, which
        // Read then returns.
        if (_open.TryPeek(out var outer))
            _current = outer;
    }

    private void AddValue(string aKey)
    {
        string value = _token.ToString();
        // A bare null adds no entry, while a quoted "null" is kept as text. After a nested
        // container the token is empty, so the comma that follows adds nothing.
        if (value != "" && (_tokenWasQuoted || value != "null"))
            _current?.Add(aKey, value);
        _key = "";
        ClearToken();
    }

    private void ClearToken()
    {
        _token.Clear();
        _tokenWasQuoted = false;
    }

    private char ReadEscape() =>
        Take(1)[0] switch
        {
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => (char)ushort.Parse(Take(UnicodeDigits), NumberStyles.AllowHexSpecifier),
            var other => other,
        };

    private ReadOnlySpan<char> Take(int aCount)
    {
        // Checked before moving on, so a cut-off escape ends in a FormatException and not in an
        // index error.
        if (_position + aCount > aText.Length)
            throw new FormatException("HxJSON Parse: The text ends inside an escape.");
        _position += aCount;
        return aText.AsSpan(_position - aCount, aCount);
    }
}
