using System.Text;

namespace Skulker.Platform.Assets;

/// <summary>A piece of content that is read as raw bytes or as UTF-8 text.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public byte[] Bytes { get; } = bytes;
    public string Text => Encoding.UTF8.GetString(Bytes);
}
