using System.Xml;

namespace Brambleworks.Bake;

/// <summary>A fault in a content file. The message has the form that build tools show as an error and link to its line.</summary>
public sealed class ContentException(string file, int line, string reason)
    : Exception($"{file}({Math.Max(line, 1)}): error BAKE: {reason}")
{
    public ContentException(string file, string reason) : this(file, 1, reason)
    {
    }

    /// <summary>A fault at a place in a document that <see cref="XmlSource.Load"/> has read.</summary>
    public ContentException(XObject at, string reason)
        : this(at.Document?.Annotation<FileInfo>()?.ToString() ?? "", ((IXmlLineInfo)at).LineNumber, reason)
    {
    }
}
