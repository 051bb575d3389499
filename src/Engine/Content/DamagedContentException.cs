namespace Brambleworks.Engine;

/// <summary>
/// A file of the baked content is missing or cannot be read: the build is broken, not the game, and no frame or save
/// can mend it. Nothing catches it short of the program's end.
/// </summary>
/// <param name="file">The file, from the content folder.</param>
public sealed class DamagedContentException(string file, string reason) : Exception($"{file} is missing or damaged ({reason})")
{
    public string File => file;
}
