namespace Skulker.Game.Core.Texts;

/// <summary>Fills the fixed labels of a view once, when the view is created.</summary>
public sealed class SimpleLocalization : Component
{
    /// <summary>A label and the text it shows.</summary>
    public readonly record struct Item(UiLabel label, TextId key);

    public Item[] items = [];

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    protected override void OnCreate()
    {
        HxInject.InjectMono(this);
        foreach (var (label, key) in items)
            label.Text = TextLoader.Get(key);
    }
}
