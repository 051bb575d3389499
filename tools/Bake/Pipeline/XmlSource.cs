/*
 * Loads XML with line numbers and ties the file to the document, and turns parse and read errors
 * into a ContentException.
 */
using System.Xml;

namespace Brambleworks.Bake;

/// <summary>Reads XML so that every part of it remembers its file and line.</summary>
public static class XmlSource
{
    public static XElement Load(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            var document = XDocument.Load(stream, LoadOptions.SetLineInfo);
            // ContentException looks for this annotation to name the file of a node; without it
            // the path would be empty.
            document.AddAnnotation(new FileInfo(file));
            return document.Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
        catch (IOException error)
        {
            throw new ContentException(file, error.Message);
        }
    }
}
