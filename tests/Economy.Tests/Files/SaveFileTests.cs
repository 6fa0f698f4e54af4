/*
 * Checks that saves survive bad content, failed writes and a process that dies halfway, and that
 * their text has the expected form. Tests put text in the data folder, load it through
 * Hub.InitManagers or a new PlayerManager, and compare the files afterwards. Files saved together
 * go through a SaveUnit, whose journal lets the next start finish what was cut off. The last two
 * tests turn to packaged configuration, which is read but not saved.
 */
namespace Orvel.Economy.Tests;

public sealed class SaveFileTests : SmallWorldTest
{
    /// <summary>
    /// The cases go from text that is no JSON at all, through values of the wrong type, to JSON
    /// that parses but breaks a rule, such as two plots with one id or two storages for one city.
    /// </summary>
    [Theory]
    [InlineData("currentRegion.json", """{"id":""")]
    [InlineData("player.json", "")]
    [InlineData("player.json", "null")]
    [InlineData("orvelCoins_1.json", """{"count":"many"}""")]
    [InlineData("cityModels_1.json", """{"cityModels":null}""")]
    [InlineData("plotModels_1.json", """{"plotModelList":[{"id":1,"cityId":2},{"id":1,"cityId":2}]}""")]
    [InlineData("storageModels_1.json", """{"storageModelList":[{"CityId":1},{"CityId":1}]}""")]
    [InlineData("newsEvents_1.json", """{"NewsEventModels":[{"newsEventFactor":"high"}]}""")]
    [InlineData("region_progress.json", "{}")]
    [InlineData("userRoutes_1.json", """{"UserRoutes":[{"sourceCityId":"Phoenix"}]}""")]
    [InlineData("questModels_1.json", """{"lastId":1,"questModels":[{"Id":1,"Packages":null}]}""")]
    public void AnUnreadableFileIsNamedAndLeftAsItIs(string name, string text)
    {
        Game.WriteFile(name, text);

        // The hub loaded good files when the test began; this loads them again and meets the bad
        // one.
        var error = Assert.Throws<UnreadableFileException>(Hub.InitManagers);

        Assert.Contains(name, error.Message);
        Assert.Equal(text, Game.ReadFile(name));
    }

    [Fact]
    public void ASaveThatCannotBeFinishedLeavesTheOldFileWhole()
    {
        var before = Game.ReadFile("player.json");
        // A folder that holds the temporary file's name makes the write fail before player.json is
        // replaced.
        Directory.CreateDirectory(Game.Engine.Data.File("player.json.tmp"));

        // Writing over a folder may raise an access or an input/output exception, depending on the
        // platform; SystemException is the base of both.
        Assert.ThrowsAny<SystemException>(() => Hub.PlayerManager.SetPlayerName("Lost"));

        Assert.Equal(before, Game.ReadFile("player.json"));
    }

    /// <param name="killedAt">The file of the unit at which the process died, counted from 0.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AUnitKilledBetweenItsFilesIsFinishedAtTheNextStart(int killedAt)
    {
        string[] names = ["a.json", "b.json", "c.json"];
        Array.ForEach(names, name => Game.WriteFile(name, "{\"n\":0}\n"));
        var written = 0;
        SaveUnit.BeforeEachFile = _ =>
        {
            // The count is compared before it is raised, so with killedAt 1 the first file passes
            // and the exception comes before the second is written.
            if (written++ == killedAt)
            {
                throw new OperationCanceledException("killed");
            }
        };
        try
        {
            Assert.Throws<OperationCanceledException>(() =>
            {
                // The files are written when the unit is disposed at the end of this block, so the
                // exception comes from there, after the read below.
                using var saves = SaveUnit.Begin();
                foreach (var name in names)
                {
                    SaveFile.Write(Game.Engine.Data.File(name), new Dictionary<string, int> { ["n"] = 1 });
                }

                // What the unit holds is what the game reads, before the unit ends.
                Assert.Equal(1, SaveFile.Read<Dictionary<string, int>>(Game.Engine.Data.File("a.json"))!["n"]);
            });
        }
        finally
        {
            // The hook is static: left in place, it would also be called for units saved by later
            // tests.
            SaveUnit.BeforeEachFile = null;
        }

        // Stands for the next start. The new values must reach all three files, even with killedAt
        // 0, when none had been written, and the journal must then be gone.
        Hub.InitManagers();

        Assert.All(names, name => Assert.Equal("{\"n\":1}\n", Game.ReadFile(name)));
        Assert.Empty(Directory.GetFiles(Game.Engine.Data.Path, "*.journal"));
    }

    [Theory]
    [InlineData("../outside.json")]
    [InlineData("/tmp/outside.json")]
    public void AJournalThatNamesAFileOutsideTheSavesIsRefused(string name)
    {
        // player.json comes first and would be acceptable alone, so its unchanged text shows that
        // the journal is refused as a whole before anything is written.
        var journal = $$"""{"player.json":"{}\n","{{name}}":"{}\n"}""";
        Game.WriteFile("unfinishedSaves.journal", journal);
        var before = Game.ReadFile("player.json");

        var error = Assert.Throws<UnreadableFileException>(Hub.InitManagers);

        Assert.Contains("unfinishedSaves.journal", error.Message);
        Assert.Equal((before, journal), (Game.ReadFile("player.json"), Game.ReadFile("unfinishedSaves.journal")));
        Assert.False(File.Exists(Path.GetFullPath(Path.Join(Game.Engine.Data.Path, name))));
    }

    [Fact]
    public void TextsAreEscapedOnlyWhereJsonDemandsIt()
    {
        // Mixes letters, signs and an emoji that may stand as they are with a quote, a backslash
        // and control characters that JSON must escape. The expected text is a raw string, so its
        // backslashes are those in the file.
        const string name = "Zoë <&> 🚂 \"\\\n\u001f";
        Hub.PlayerManager.SetPlayerName(name);

        Assert.StartsWith("""{"name":"Zoë <&> 🚂 \"\\\n\u001f",""", Game.ReadFile("player.json"));
        Assert.Equal(name, new PlayerManager().GetPlayerName());
    }

    [Fact]
    public void ReadingIgnoresCaseAndUnknownKeysAndKeepsDefaults()
    {
        Game.WriteFile("player.json", """{"NETWORTH":7,"hat":"tall"}""");

        var player = new PlayerManager();

        // NETWORTH is matched in spite of its case, hat is passed over, and the level, absent from
        // the file, keeps its default of 1.
        Assert.Equal((7, 1), (player.GetPlayerNetWorth(), player.GetPlayerLevel()));
    }

    [Fact]
    public void ARegionWithoutItsConfigurationKeepsThePreviousOne()
    {
        Directory.CreateDirectory(PackagedFile.PathOf("Config/Test"));
        File.WriteAllText(PackagedFile.PathOf("Config/Test/Numbers_Region1.json"), "[1]");
        File.WriteAllText(PackagedFile.PathOf("Config/Test/Numbers_Region2.json"), "[2]");
        var loader = new RegionConfigLoader<int[]>("Test", "Numbers", Hub.CurrentRegionManager);
        Assert.Equal([1], loader.Get()!);

        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        // Region 3 has no file. Going through region 2 first shows that the loader keeps the last
        // numbers it found, not the first.
        Hub.CurrentRegionManager.SetCurrentRegionId(3);

        Assert.Equal([2], loader.Get()!);
    }

    /// <summary>
    /// The text is cut from the first opening brace to the last closing one. Without braces the
    /// result is null, even for the valid array.
    /// </summary>
    [Theory]
    [InlineData("junk{\"a\":{}}\0", "{\"a\":{}}")]
    [InlineData("[1]", null)]
    [InlineData("", null)]
    public void PackagedTextOnAPhoneIsCutToItsOutermostBraces(string text, string? expected)
    {
        Game.WriteFile("packed", text);

        Assert.Equal(expected, AndroidJsonHelper.LoadJsonOnAndroid(Game.Engine.Data.File("packed")));
    }
}
