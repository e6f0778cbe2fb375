/*
 * Checks by worked figures how long a notice waits until it is next due, and how pixel sizes
 * inside a text are rescaled.
 */
namespace Tessaly.Client.Tests;

public sealed class NoticeTests : ClientTest
{
    /// <summary>
    /// At 39000 the next step of 600 is 39600, the window's end, which no longer counts, so the
    /// wait runs to 36000 tomorrow.
    /// </summary>
    [Theory]
    [InlineData(600, 36500, 100)]
    [InlineData(600, 36000, 600)]
    [InlineData(600, 35000, 1000)]
    [InlineData(600, 39000, 86400 - 3000)]
    [InlineData(600, 50000, 86400 - 14000)]
    [InlineData(0, 36500, 86400 - 500)]
    [InlineData(-5, 35990, 10)]
    public void A_note_is_due_as_its_window_opens_and_once_a_period_inside_it(int period, int secondOfDay, int wait) =>
        Assert.Equal(wait, Note.WaitFor(new Base_note { time_s = 36000, time_e = 39600, breakTime = period }, secondOfDay));

    /// <summary>
    /// The figures fit a factor of 1.9 with the fraction dropped: 24 gives 45.6, so 45.
    /// </summary>
    [Theory]
    [InlineData("<size=24px>", "<size=45px>")]
    [InlineData("8px and 100px", "15px and 190px")]
    [InlineData("px, a gpx file", "px, a gpx file")]
    public void Only_whole_numbers_of_pixels_are_converted(string text, string converted) =>
        Assert.Equal(converted, NoticeCell.GetNumFromString(text));
}
