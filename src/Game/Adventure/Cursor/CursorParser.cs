namespace Brambleworks.Game.Adventure;

/// <summary>One kind of cursor in the catalogue.</summary>
public sealed record CursorInfo(string ID, bool Active, string CursorImagePath, string GamepadCursorImagePath);

/// <summary>Reads the cursors, which are told apart by their order: main, transition, gear, search.</summary>
public sealed class CursorParser() : CatalogueReader<CursorInfo>("cursors", "cursor")
{
    public List<CursorInfo> ParseCutscene() => Read("Data/Cursors");

    protected override CursorInfo ToRecord(CatalogueRow row) =>
        new(row.Text("id"), row.FlagWord("active"), row.Text("image_path"), row.Text("gamepad_image_path"));
}
