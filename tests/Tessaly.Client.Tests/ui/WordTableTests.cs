/*
 * Checks that the word table builds its words once, in the language of that moment, and keeps them
 * until it is reset.
 */
namespace Tessaly.Client.Tests;

public sealed class WordTableTests : ClientTest
{
    [Fact]
    public void Words_come_in_the_language_of_the_last_build_and_some_tables_are_read_only_directly()
    {
        Terms.Add(Terms.English, [new("47012", "Archer"), new("55001", "Sunday")]);
        Terms.Add("ko", "47012", "궁수");
        var words = DataPort.num2str;

        // Career 4 has no word, while the group and weekday tables do have words but give them
        // only through their own arrays, as the next assertion shows.
        Assert.Equal(
            ("Archer", "", "", ""),
            (words.GetData(ENumber2String.CAREER, 2), words.GetData(ENumber2String.CAREER, 4),
                words.GetData(ENumber2String.GROUP, 1), words.GetData(ENumber2String.WEEKLY_TYPE, 0)));
        Assert.Equal(("帝王组", "Sunday", "Archer"), (Number2String.GROUP[1], Number2String.WEEKLY_TYPE[0], Number2String.CAREER[2]));

        Terms.Language = "ko";
        Assert.Equal("Archer", words.GetData(ENumber2String.CAREER, 2));
        words.Reset();
        Assert.Equal(("궁수", "궁수"), (words.GetData(ENumber2String.CAREER, 2), Number2String.CAREER[2]));
        // Destroying the table does not end its use: the next read still answers.
        words.Destroy();
        Assert.Equal("궁수", words.GetData(ENumber2String.CAREER, 2));
    }
}
