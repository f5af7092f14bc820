using System.Text;

namespace Quobb.Engine;

/// <summary>A content file read whole: a JSON document, a level file or any other bytes.</summary>
public sealed class TextAsset(string path, byte[] bytes)
{
    public string Path { get; } = path;

    public byte[] Bytes { get; } = bytes;

    /// <summary>The bytes as UTF-8 text, without a byte order mark.</summary>
    public string Text =>
        Encoding.UTF8.GetString(Bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Bytes.AsSpan(3) : Bytes);
}
