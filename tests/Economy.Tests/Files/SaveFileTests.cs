namespace Orvel.Economy.Tests;

public sealed class SaveFileTests : SmallWorldTest
{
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

        var error = Assert.Throws<UnreadableFileException>(Hub.InitManagers);

        Assert.Contains(name, error.Message);
        Assert.Equal(text, Game.ReadFile(name));
    }

    [Fact]
    public void ASaveThatCannotBeFinishedLeavesTheOldFileWhole()
    {
        var before = Game.ReadFile("player.json");
        Directory.CreateDirectory(Game.Engine.Data.File("player.json.tmp"));

        Assert.ThrowsAny<SystemException>(() => Hub.PlayerManager.SetPlayerName("Lost"));

        Assert.Equal(before, Game.ReadFile("player.json"));
    }

    [Fact]
    public void TextsAreEscapedOnlyWhereJsonDemandsIt()
    {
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
        Hub.CurrentRegionManager.SetCurrentRegionId(3);

        Assert.Equal([2], loader.Get()!);
    }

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
