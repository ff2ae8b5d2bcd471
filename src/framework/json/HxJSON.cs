namespace Hexwork;

/// <summary>Reading JSON trees from texts, assets and files, and mapping them to and from objects.</summary>
public static partial class HxJSON
{
    /// <summary>Reads the text form. Empty values are dropped, and a text without a container gives nothing.</summary>
    public static HxJSONItem? Parse(string aJSON) => new JsonTextReader(aJSON).Read();

    public static HxJSONItem? LoadFromAsText(TextAsset aAsset) => Parse(aAsset.Text);

    public static HxJSONItem LoadFromAsStream(TextAsset aAsset) =>
        HxJSONItem.LoadFromStream(new MemoryStream(aAsset.Bytes));

    public static HxJSONItem? LoadFromResourcesAsText(string aFileName) => LoadFromAsText(FindResource(aFileName));

    public static HxJSONItem LoadFromResourcesAsStream(string aFileName) => LoadFromAsStream(FindResource(aFileName));

    public static HxJSONItem? LoadFromFileAsText(string aFileName) => HxJSONItem.LoadFromFileAsText(aFileName);

    public static HxJSONItem LoadFromFileAsStream(string aFileName) => HxJSONItem.LoadFromFileAsStream(aFileName);

    private static TextAsset FindResource(string aFileName) =>
        Resources.Load<TextAsset>(aFileName)
        ?? throw new FileNotFoundException($"HxJSON: Resource `{aFileName}` not found.");
}
