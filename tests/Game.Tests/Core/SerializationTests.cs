/*
 * Checks that key=value text and a serialized quest survive the way out and back, and that
 * malformed text throws.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class SerializationTests : CoreTest
{
    [Fact]
    public void Dictionaries_and_objects_go_to_text_and_back()
    {
        var text = new SerializationManager();

        Assert.Equal("a=1;b=-2", text.DictionariesSIToString(text.GetDictionariesSIFromString("a=1;b=-2")));
        Assert.Empty(text.GetDictionariesSSFromString(""));
        // An empty value, a repeated key and a value that is no number must each throw; the
        // exception type is left open.
        Assert.All(["a=;b=2", "a=1;a=2", "a=x"], bad => Assert.ThrowsAny<Exception>(() => text.GetDictionariesSIFromString(bad)));
        Assert.Equal("Q101", text.DeserializeObject<Quest>(text.SerializeObject(new Quest { id = "Q101" }))!.id);
    }
}
