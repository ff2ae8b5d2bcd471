using System.Text;

namespace Hexwork;

/// <summary>The byte that opens every node of the binary form.</summary>
public enum HxJSONBinaryTag : byte
{
    Array = 1,
    Object = 2,
    Value = 3,
    IntValue = 4,
    DoubleValue = 5,
    BoolValue = 6,
    FloatValue = 7,
}

public partial class HxJSONItem
{
    private protected const string Indent = "   ";

    /// <summary>Deeper than any real document, and shallow enough that damaged data cannot exhaust the stack.</summary>
    private const int MaxDepth = 512;

    /// <summary>The compact text form.</summary>
    public override string ToString() => nameof(HxJSONItem);

    /// <summary>The indented text form, for a node that starts on a line with the given indentation.</summary>
    public virtual string Export(string aPrefix) => nameof(HxJSONItem);

    /// <summary>Writes the binary form.</summary>
    public virtual void Serialize(BinaryWriter aWriter) { }

    public static string Escape(string? aText) =>
        new StringBuilder(aText)
            .Replace("\\", @"\\")
            .Replace("\"", "\\\"")
            .Replace("\b", @"\b")
            .Replace("\t", @"\t")
            .Replace("\n", @"\n")
            .Replace("\f", @"\f")
            .Replace("\r", @"\r")
            .ToString();

    /// <summary>Reads one node in the binary form.</summary>
    public static HxJSONItem Deserialize(BinaryReader aReader) => ReadNode(aReader, 0);

    /// <summary>Reads the binary form and closes the stream, also when reading fails.</summary>
    public static HxJSONItem LoadFromStream(Stream aStream)
    {
        using var reader = new BinaryReader(aStream);
        return Deserialize(reader);
    }

    public static HxJSONItem LoadFromFileAsStream(string aFileName) => LoadFromStream(File.OpenRead(aFileName));

    public static HxJSONItem? LoadFromFileAsText(string aFileName) =>
        File.Exists(aFileName)
            ? HxJSON.Parse(string.Concat(File.ReadLines(aFileName)))
            : throw new FileNotFoundException($"HxJSONItem LoadFromTextFile: File `{aFileName}` not found.");

    public static HxJSONItem LoadFromBase64(string aText) =>
        LoadFromStream(new MemoryStream(Convert.FromBase64String(aText)));

    /// <summary>Writes the binary form and leaves the stream open.</summary>
    public void SaveToStream(Stream aStream)
    {
        using var writer = new BinaryWriter(aStream, Encoding.UTF8, leaveOpen: true);
        Serialize(writer);
    }

    public void SaveToFileAsStream(string aFileName)
    {
        CreateFolderOf(aFileName);
        using var file = File.Create(aFileName);
        SaveToStream(file);
    }

    public void SaveToFileAsText(string aFileName)
    {
        CreateFolderOf(aFileName);
        File.WriteAllText(aFileName, Export("") + "\n");
    }

    public string SaveToBase64()
    {
        using var stream = new MemoryStream();
        SaveToStream(stream);
        return Convert.ToBase64String(stream.ToArray());
    }

    /// <summary>Lays a container's entries out one to a line.</summary>
    private protected static string ExportLines(
        char aOpen,
        IEnumerable<string> aEntries,
        char aClose,
        string aPrefix
    ) => $"{aOpen}{string.Join(", ", aEntries.Select(entry => $"\n{aPrefix}{Indent}{entry}"))}\n{aPrefix}{aClose}";

    private static void CreateFolderOf(string aFileName) => new FileInfo(aFileName).Directory?.Create();

    private static HxJSONItem ReadNode(BinaryReader aReader, int aDepth)
    {
        if (aDepth > MaxDepth)
            throw new FormatException($"HxJSON Deserialize: Nested deeper than {MaxDepth} levels.");
        return (HxJSONBinaryTag)aReader.ReadByte() switch
        {
            HxJSONBinaryTag.Array => ReadChildren(new HxJSONArray(), aReader, aDepth),
            HxJSONBinaryTag.Object => ReadChildren(new HxJSONObject(), aReader, aDepth),
            HxJSONBinaryTag.Value => new HxJSONData(aReader.ReadString()),
            HxJSONBinaryTag.IntValue => new HxJSONData(aReader.ReadInt32()),
            HxJSONBinaryTag.DoubleValue => new HxJSONData(aReader.ReadDouble()),
            HxJSONBinaryTag.BoolValue => new HxJSONData(aReader.ReadBoolean()),
            HxJSONBinaryTag.FloatValue => new HxJSONData(aReader.ReadSingle()),
            var tag => throw new FormatException($"HxJSON Deserialize: Unknown tag {(byte)tag}"),
        };
    }

    // The count is not trusted with an allocation: a false one simply runs into the end of the data.
    private static HxJSONItem ReadChildren(HxJSONItem aContainer, BinaryReader aReader, int aDepth)
    {
        for (int left = aReader.ReadInt32(); left > 0; left--)
        {
            string key = aContainer is HxJSONObject ? aReader.ReadString() : "";
            aContainer.Add(key, ReadNode(aReader, aDepth + 1));
        }
        return aContainer;
    }
}
