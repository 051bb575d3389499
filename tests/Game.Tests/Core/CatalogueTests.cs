/*
 * Pins down how the XML catalogues are read: which oddities are tolerated, which end in
 * DamagedContentException, and what a failed read does to the start. Tests put their XML in Texts,
 * which is looked up before the shipped content. Text set before Start is met by the start itself;
 * text set after it is met only by the parser that the test then calls.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class CatalogueTests : CoreTest
{
    [Fact]
    public void Flags_lists_and_optional_attributes_follow_their_rules()
    {
        Start();
        Texts["Data/Quests"] = """
            <quests><!-- skipped --> stray text <other />
              <quest id="Q1" name=" n " items="a,,b" location="Loc01" takenStatus="True" doneStatus="true" invStatus="active"
                     automatic="" questPrev="" slots="" unknown="1" />
            </quests>
            """;
        Texts["Data/Cheats"] = "<cheats><cheat id='a' button_key='F1' active=' TRUE ' /></cheats>";
        Texts["Data/AchievementInfo"] = "<achievements><achievement id='a' xbox_id='1' /></achievements>";
        Texts["Data/SteamLinks"] = "<wrong><steam_link name='a' link='b' /></wrong>";

        var step = Assert.Single(DataHolder.Instance.GetQuestList());
        // Quest flags are exact, so "True" counts as false, whereas the cheat's " TRUE " is
        // trimmed and read in any case. The spaces in a name are kept.
        Assert.Equal((" n ", false, true), (step.questName, step.takenStatus, step.doneStatus));
        // Lists are split at each comma and keep their empty entries, so an empty attribute gives
        // one empty string and not an empty list.
        Assert.Equal([["a", "", "b"], [""]], new[] { step.questItems, step.slots });
        Assert.True(new CheatParser().ParseCheats().Single().Active);
        Assert.Equal(-1, new AchievementInfoParser().ParseAchievementInfo().Single().PsID);
        Assert.Empty(new SteamLinksParser().ParseSteamLinks());
    }

    [Fact]
    public void The_shipped_areas_are_numbered_as_the_cameras_number_them()
    {
        Start();

        Assert.Equal([1, 2, 3, 4], new AreaInfoParser().ParseAreas().Select(area => area.AreaNumber));
        Assert.All(new AreaInfoParser().ParseAreas(), area => Assert.Equal(area.AreaNumber, Areas.IndexOf(area.AreaName)));
    }

    /// <summary>
    /// In turn: a required xbox_id is missing, a ps_id is not a number, and the root is never
    /// closed. A missing ps_id alone would be read as -1.
    /// </summary>
    [Theory]
    [InlineData("<achievements><achievement id='a' /></achievements>")]
    [InlineData("<achievements><achievement id='a' xbox_id='1' ps_id='one' /></achievements>")]
    [InlineData("<achievements>")]
    public void One_bad_record_fails_the_read(string xml)
    {
        Start();
        Texts["Data/AchievementInfo"] = xml;

        var failure = Assert.Throws<DamagedContentException>(() => new AchievementInfoParser().ParseAchievementInfo());
        Assert.Equal("Data/AchievementInfo.xml", failure.File);
    }

    [Fact]
    public void The_shipped_content_reads_whole()
    {
        ContentCheck.Verify(ContentFolder.Baked.Folder);
    }

    [Theory]
    [InlineData("Data/Quests", "<quests><quest id='Q1'")]
    [InlineData("Data/InventoryItems", "")]
    [InlineData("Data/Sounds", "<sounds><feature pause_seconds='many' /></sounds>")]
    [InlineData("Data/Localization/ko", "<localization><string placement='a' /></localization>")]
    public void A_damaged_catalogue_ends_the_start_and_writes_no_save(string path, string text)
    {
        // The empty text is served as it is, because FindText falls back to the shipped file only
        // on null.
        Texts[path] = text;

        var failure = Assert.Throws<DamagedContentException>(() => Start());

        Assert.Equal(path + ".xml", failure.File);
        // The pattern takes in the profiles, the record and names built on them, such as a .bak
        // copy.
        Assert.Empty(Directory.GetFiles(Folder, "*.gd*"));
    }

    [Fact]
    public void Android_settings_replace_the_default_ones_as_a_whole()
    {
        Texts["Data/Settings"] = """
            <settings>
              <default><FreeHintsAtStart>5</FreeHintsAtStart></default>
              <android><HintMoveTime>0.5</HintMoveTime><CollectableItemsColor>#ff0000</CollectableItemsColor></android>
            </settings>
            """;

        Start();

        // FreeHintsAtStart is expected at the value a new GameSettings has, not at the 5 of the
        // default section: the two sections are not merged.
        Assert.Equal(new GameSettings { HintMoveTime = 0.5f, CollectableItemsColor = new(1, 0, 0) }, Game.Settings);
    }
}
