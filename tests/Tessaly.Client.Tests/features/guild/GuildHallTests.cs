/*
 * Checks how one guild log entry is turned into text: its colour from the kind, its date and time
 * from the server stamp.
 */
namespace Tessaly.Client.Tests;

public class GuildHallTests : PortTest
{
    /// <summary>
    /// Only kinds 0 and 3 have a colour here; numbers such as 7 or -1 must leave the text bare and
    /// not fail.
    /// </summary>
    [Theory]
    [InlineData(0, "<color=#8b4f20>Joined</color>")]
    [InlineData(3, "<color=#65b375>Joined</color>")]
    [InlineData(1, "Joined")]
    [InlineData(7, "Joined")]
    [InlineData(-1, "Joined")]
    public void ALogLineIsColouredByItsKind(int type, string expected) =>
        Assert.Equal(expected, GuildLogCell.LineText(new User_guild_log { type = type, info = "Joined" }));

    [Theory]
    [InlineData(2019, 3, 5, 9, 7, "2019-3-5  09:07")]
    [InlineData(2019, 10, 1, 10, 5, "2019-10-1  10:05")]
    [InlineData(2020, 1, 31, 0, 0, "2020-1-31  00:00")]
    public void ALogLineShowsItsDayWithoutZerosAndItsTimeWithThem(int year, int month, int day, int hour, int minute, string expected)
    {
        // The stamp is built through the server's own clock conversion, so that TimeText can read
        // back the same day and hour.
        var time = (int)Func.GetServerStamp(new DateTime(year, month, day, hour, minute, 0));
        Assert.Equal(expected, GuildLogCell.TimeText(time));
    }
}
