/*
 * Checks the size limit of the in-memory log, and the range of made-up ids. OutputString is
 * static, so the constructor resets its limit to 10 and clears its text before each test.
 */
using Tessaly.Client.Tools;
using Tessaly.Client.Tools.DebugTools;

namespace Tessaly.Client.Tests;

public sealed class RollingLogTests : ClientTest
{
    public RollingLogTests()
    {
        OutputString.SetLineNum(10);
        OutputString.Clear();
    }

    [Fact]
    public void The_log_keeps_its_newest_lines()
    {
        foreach (var entry in Enumerable.Range(1, 12))
            OutputString.Log($"{entry}");

        Assert.Equal(string.Concat(Enumerable.Range(3, 10).Select(entry => $"{entry}\n")), OutputString.strvalue);
    }

    [Fact]
    public void A_limit_below_zero_keeps_only_the_newest_line()
    {
        OutputString.SetLineNum(-5);
        OutputString.Log("old");
        OutputString.Log("new");
        Assert.Equal("new\n", OutputString.strvalue);
    }

    [Fact]
    public void An_unfinished_last_piece_goes_when_the_log_is_trimmed()
    {
        OutputString.SetLineNum(2);
        OutputString.Log("a");
        OutputString.Print("b");
        OutputString.Print("c");
        Assert.Equal("a\nbc", OutputString.strvalue);
        // Log ends the line that the two Print calls left open, giving "bcd". With "e" there are
        // three pieces against a limit of 2, and the oldest, "a", is the one gone.
        OutputString.Log("d");
        OutputString.Print("e");
        Assert.Equal("bcd\ne", OutputString.strvalue);
    }

    [Fact]
    public void A_made_up_id_has_four_digits_short_of_9999()
    {
        var ids = Enumerable.Range(0, 2000).Select(_ => UIDMaker.GetUID()).ToList();
        // The margins of about 100 allow for chance: 2000 evenly spread ids practically always
        // come that close to both ends.
        Assert.InRange(ids.Min(), 1000, 1100);
        Assert.InRange(ids.Max(), 9900, 9998);
    }
}
