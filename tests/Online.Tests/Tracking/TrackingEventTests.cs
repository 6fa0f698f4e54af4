/*
 * Pins the exact JSON text of tracking events and of the array writer, so position, spacing and
 * escaping all count.
 */
using System.Text;
using System.Text.Json;
using Orvel.Train;
using static Orvel.Train.AutoCompletingBuilder;

namespace Orvel.Online.Tests;

public sealed class TrackingEventTests
{
    /// <summary>
    /// Each row holds the event's JSON, its id and the values expected after the two leading
    /// placeholders. A null string stays null, and 1L &lt;&lt; 33 is 8589934592.
    /// </summary>
    public static TheoryData<string, int, string> Events => new()
    {
        { TrainRegionGoal(1, 2, 3, "Earn money", 4, 5, 6, "N"), 39001, "1,2,3,\"Earn money\",4,5,6,\"N\"" },
        { TrainCashTransaction(1, -2, 1L << 33, 4, 5, 6, "Buy", null), 39002, "1,-2,8589934592,4,5,6,\"Buy\",null" },
        { TrainProductTransaction(1, -2, 3, 4, 5, "Sell", "Oil"), 39003, "1,-2,3,4,5,\"Sell\",\"Oil\"" },
        { TrainAmbushPlaced(1, 2, 3, "A < > B", 4, 5, 6), 39005, "1,2,3,\"A < > B\",4,5,6" },
        { TrainAmbushShown(1, 2, 3, "Y", "Succ", 4, 5), 39006, "1,2,3,\"Y\",\"Succ\",4,5" },
    };

    /// <summary>
    /// The first two params, 0 and an empty string, are placeholders; fill names what belongs at
    /// the same index and has null where the value is already given.
    /// </summary>
    [Fact]
    public void AnEventIsOneLineWithPlaceholdersForTheSender() => Assert.Equal(
        """{"ver":2,"id":39004,"params":[0,"",1000,2,5,"Y"],"fill":["coreUserId","installId",null,null,null,null]}""",
        TrainBanditMode(1000, 2, 5, "Y"));

    [Theory]
    [MemberData(nameof(Events))]
    public void ValuesKeepTheirPositions(string json, int id, string values)
    {
        var root = JsonElement.Parse(json);

        Assert.Equal(id, root.GetProperty("id").GetInt32());
        Assert.Equal($"[0,\"\",{values}]", root.GetProperty("params").GetRawText());
        Assert.Equal(root.GetProperty("params").GetArrayLength(), root.GetProperty("fill").GetArrayLength());
    }

    [Theory]
    [InlineData("\"\\/\b\t\n\f\r", """["\"\\/\b\t\n\f\r"]""")]
    [InlineData("é\v\u007f~🚂", """["\u00E9\u000B\u007F~\uD83D\uDE82"]""")]
    [InlineData(2.0, "[2.0]")]
    [InlineData(0.5f, "[0.5]")]
    [InlineData(1e30, "[1E+30]")]
    [InlineData(true, "[true]")]
    [InlineData((short)7, "[\"7\"]")]
    public void AValueIsWrittenByItsType(object value, string expected)
    {
        var json = new StringBuilder();

        JsonUtil.WriteArrayToJson([value], json);

        Assert.Equal(expected, json.ToString());
    }
}
