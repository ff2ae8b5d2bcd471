namespace Skulker.Content.Ui;

/// <summary>What a label says: a <see cref="TextId"/>, which is translated, or a string that stands until code sets another.</summary>
public readonly record struct Words(string Literal, TextId? Key)
{
    public static implicit operator Words(string literal) => new(literal, null);

    public static implicit operator Words(TextId key) => new("", key);

    /// <summary>A text that has no <see cref="TextId"/>, in the language of the moment.</summary>
    public static Words ByKey(string key) => Engine.Instance.textLoader.GetByKey(key);

    internal void WriteOn(UiLabel label)
    {
        label.Text = Literal;
        if (Key is { } key)
            label.Add(new SimpleLocalization { items = [new() { label = label, key = key }] });
    }
}
