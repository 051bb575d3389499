/*
 * Checks the game's NRBF reader and writer against stored fixture files and against
 * BinaryFormatter, reached through OtherSerializer. Graphs are mostly compared as the JSON text
 * that Dump makes of them, so equal values match even where object identities differ. The tests
 * for damaged, mistyped and oversized input accept InvalidDataException as the only way to fail.
 * Layouts looks below the values, at the class and member names in the bytes.
 */
using System.Formats.Nrbf;
using CsCheck;
using static Brambleworks.Game.Tests.Core.SaveFixtures;

namespace Brambleworks.Game.Tests.Core;

public sealed class NrbfTests
{
    [Fact]
    public void Files_of_an_earlier_build_load_with_every_value()
    {
        var profiles = Read<List<ProfileData>>(Profiles);
        var record = Read<SaveData>(SaveRecord);

        // Ordinal order goes by UTF-16 code units, so the Latin A and Z come before the Cyrillic М
        // whatever the culture of the machine.
        Assert.Equal(["Ada", "Zoë 雪", "Марко"], profiles.Select(profile => profile.GetName()).Order(StringComparer.Ordinal));
        Assert.Equal((41, "de", 5025), (record.saveIndex, record.GetString("Language"), record.GetInt("inGameTime")));
        // Some steps were stored with a null prerequisite, which stays null.
        Assert.Contains("Prev\":null", Dump(profiles));
        Assert.Equal(Dump(OtherSerializer.Read(Profiles)), Dump(profiles));
        Assert.Equal(Dump(OtherSerializer.Read(SaveRecord)), Dump(record));
    }

    [Fact]
    public void What_we_write_is_read_back_by_us_and_by_another_serializer()
    {
        var profiles = Read<List<ProfileData>>(Profiles);
        // JSON writes a local time with its offset and a UTC time with a Z, so the comparison
        // below also fails if the kind of the date gets lost.
        profiles.Add(new ProfileData { dateTime = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Local) });
        var record = Read<SaveData>(SaveRecord);

        Assert.Equal(Dump(profiles), Dump(Read<List<ProfileData>>(NrbfWriter.Write(profiles))));
        Assert.Equal(Dump(record), Dump(Read<SaveData>(NrbfWriter.Write(record))));
        Assert.All<object>(
            [profiles, record, new SaveData(), new List<ProfileData>()],
            graph => Assert.Equal(Dump(graph), Dump(OtherSerializer.Read(NrbfWriter.Write(graph)))));
    }

    [Fact]
    public void Class_names_member_names_and_their_order_are_those_of_earlier_builds()
    {
        Assert.Equal(Layouts(Profiles), Layouts(NrbfWriter.Write(Read<List<ProfileData>>(Profiles))));
        Assert.Equal(Layouts(SaveRecord), Layouts(NrbfWriter.Write(Read<SaveData>(SaveRecord))));
    }

    [Fact]
    public void A_list_that_two_profiles_share_is_written_once_and_read_as_two()
    {
        List<InventoryItem> shared = [new() { itemName = "ci_nail" }];
        var file = NrbfWriter.Write(new List<ProfileData> { new() { allItemsList = shared }, new() { allItemsList = shared } });

        var theirs = (List<ProfileData>)OtherSerializer.Read(file);
        var ours = Read<List<ProfileData>>(file);

        // The same reference in both profiles shows that the bytes hold the list once. The game's
        // reader instead builds separate items, so changing one profile cannot change the other.
        Assert.Same(theirs[0].allItemsList, theirs[1].allItemsList);
        Assert.NotSame(ours[0].allItemsList.Single(), ours[1].allItemsList.Single());
    }

    [Fact]
    public void A_null_text_stays_null_through_a_load_and_a_save()
    {
        var quest = new Quest { id = "Q101", questPrev = null, questItems = ["ci_nail", null!] };
        var file = NrbfWriter.Write(new List<ProfileData> { new() { allQuestsList = [quest], keysString = { ["gone"] = null! } } });

        // Two writes and two reads carry the nulls through: one in a field, one inside a list and
        // one as a dictionary value.
        var again = Read<List<ProfileData>>(NrbfWriter.Write(Read<List<ProfileData>>(file))).Single();

        Assert.Equal((null, null), (again.allQuestsList.Single().questPrev, again.allQuestsList.Single().questItems[1]));
        Assert.Null(again.keysString["gone"]);
        Assert.Null(((List<ProfileData>)OtherSerializer.Read(file)).Single().allQuestsList.Single().questPrev);
    }

    [Fact]
    public void Missing_and_null_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // Both names are eight bytes long, so overwriting one with the other leaves the string's
        // length prefix right. The reader then meets an unknown member, finds no platform and
        // drops "Android"; the null keysInt leaves the default in place.
        var file = NrbfWriter.Write(new SaveData { saveIndex = 3, platform = "Android", keysInt = null! });
        "obsolete"u8.CopyTo(file.AsSpan(file.AsSpan().IndexOf("platform"u8)));

        Assert.Equal(Dump(new SaveData { saveIndex = 3 }), Dump(Read<SaveData>(file)));
    }

    [Fact]
    public void The_wrong_root_is_refused()
    {
        Assert.Throws<InvalidDataException>(() => Read<SaveData>(Profiles));
        Assert.Throws<InvalidDataException>(() => Read<List<ProfileData>>(SaveRecord));
        // The root is a list as wanted, so only a check of its element type can refuse this one.
        Assert.Throws<InvalidDataException>(() => Read<List<ProfileData>>(NrbfWriter.Write(new List<Quest> { new() })));
    }

    [Fact]
    public void A_file_cut_short_is_refused()
    {
        // The fixtures carry stale bytes after their message, where a cut would do no harm, so the
        // cuts are made in a freshly written file.
        var whole = NrbfWriter.Write(Read<SaveData>(SaveRecord));

        Assert.All(
            Enumerable.Range(0, whole.Length),
            length => Assert.Throws<InvalidDataException>(() => Read<SaveData>(whole[..length])));
    }

    [Fact]
    public void A_garbled_file_is_refused_or_gives_profiles_that_can_be_saved_again()
    {
        var whole = NrbfWriter.Write(Read<List<ProfileData>>(Profiles));
        // A patch is one to four random bytes, or the four bytes of a number close to the largest
        // int, which makes an enormous count where it lands on one.
        var patch = Gen.OneOf(Gen.Byte.Array[1, 4], Gen.Const(BitConverter.GetBytes(int.MaxValue - 100)));

        // The last offset is the length minus 4, so a patch of four bytes still ends inside the
        // file.
        Gen.Select(Gen.Int[0, whole.Length - 4], patch).Array[1, 3].Sample(iter: 2000, assert: damages =>
        {
            // All samples share the written file, so each damages a copy.
            var file = whole.ToArray();
            foreach (var (at, bytes) in damages)
            {
                bytes.CopyTo(file, at);
            }

            // Writing belongs to the recorded call too: a damaged graph that loads but cannot be
            // saved again fails the test unless it gives the accepted exception.
            var error = Record.Exception(() => NrbfWriter.Write(Read<List<ProfileData>>(file)));
            // An OutOfMemoryException wrapped in the accepted type also fails, so the reader must
            // refuse a huge count before it allocates for it.
            Assert.True(error is null or InvalidDataException { InnerException: not OutOfMemoryException }, error?.ToString());
        });
    }

    [Fact]
    public void A_small_file_that_unfolds_into_millions_of_values_is_refused()
    {
        // BinaryFormatter stores a list's backing array at full capacity and a run of nulls as one
        // short record, so five million empty slots take few bytes. The other graph stores one
        // profile and refers to it 3000 times; read as separate objects, that is 3000 × 3000 =
        // 9,000,000 quests.
        var hollow = new ProfileData { allQuestsList = new(capacity: 5_000_000) };
        var repeated = new ProfileData { allQuestsList = [.. Enumerable.Repeat(new Quest(), 3000)] };

        Assert.All<List<ProfileData>>([[hollow], [.. Enumerable.Repeat(repeated, 3000)]], profiles =>
        {
            var error = Assert.Throws<InvalidDataException>(() => Read<List<ProfileData>>(OtherSerializer.Write(profiles)));
            Assert.Contains("more values", error.Message);
        });
    }

    /// <summary>
    /// Gives one line per distinct class layout, with the members in stored order. The set makes
    /// the order of the records irrelevant, and the replacement lets the fixtures' library name
    /// match the game's.
    /// </summary>
    static SortedSet<string> Layouts(byte[] file)
    {
        NrbfDecoder.Decode(new MemoryStream(file), out var records);
        return new(records.Values.OfType<ClassRecord>().Select(record =>
            $"{record.TypeName.FullName.Replace("EarlierBuild", "Brambleworks.Game")}: {string.Join(' ', record.MemberNames)}"));
    }
}
