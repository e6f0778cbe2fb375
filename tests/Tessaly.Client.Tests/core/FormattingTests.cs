/*
 * Checks the strings that the game's helpers make of figures, durations, time stamps and worded
 * texts. Results depend on static state, chiefly Terms.Language and the formats in
 * VersionInit.Profile, so a test sets what it needs before it calls Func or Language. Where a case
 * expects two or three strings for one number, they come from different helpers given the same
 * input.
 */
namespace Tessaly.Client.Tests;

public class FormattingTests : CoreTest
{
    /// <summary>
    /// Halves go away from zero: 2.5 becomes 3 and -0.125 becomes -0.13, where rounding to even
    /// would give 2 and -0.12. With -1 the decimals stay as written, so "1234.50" keeps its last
    /// zero. A text with a comma in it comes back unchanged, and other text that is no number is
    /// marked NaN.
    /// </summary>
    [Theory]
    [InlineData("1234567", -1, "1,234,567", "1234567")]
    [InlineData("1234.50", -1, "1,234.50", "1234.50")]
    [InlineData("2.5", 0, "3", "3")]
    [InlineData("-0.125", 2, "-0.13", "-0.13")]
    [InlineData("12,34", -1, "12,34", "12,34")]
    [InlineData("abc", -1, "NaN:abc", "NaN:abc")]
    public void Numbers_follow_the_editions_grouping(string value, int decimals, string grouped, string plain)
    {
        // The ungrouped form has to be asked for first, because the next line switches the shared
        // profile to commas.
        Assert.Equal(plain, Func.NumbStr2String(value, decimals));
        VersionInit.Profile.numType = VersionEnum.NumberFormat.Comma;
        Assert.Equal(grouped, Func.NumbStr2String(value, decimals));
    }

    /// <summary>
    /// NumAddUint rounds and NumAddUintComm cuts: 1550 is 1.55 thousand, shown as 2K and 1.5K. In
    /// Chinese the two also start at different sizes, as 10000 and 99999 stay plain when rounded
    /// but already take the unit when cut. Negative numbers are not abbreviated.
    /// </summary>
    [Theory]
    [InlineData("en", 999, "999", "999")]
    [InlineData("en", 1550, "2K", "1.5K")]
    [InlineData("en", 2500, "3K", "2.5K")]
    [InlineData("en", 3e9, "3B", "3B")]
    [InlineData("en", -5000, "-5000", "-5000")]
    [InlineData("zh-CN", 99999, "99999", "9.9万")]
    [InlineData("zh-CN", 155000, "16万", "15.5万")]
    [InlineData("zh-CN", 2.5e8, "3亿", "2.5亿")]
    [InlineData("zh-CN", 100000, "10万", "10万")]
    [InlineData("zh-CN", 10000, "10000", "1万")]
    [InlineData("zh-CN", 12345, "12345", "1.2万")]
    [InlineData("zh-CN", 123456789, "1亿", "1.2亿")]
    [InlineData("zh-TW", 155000, "16萬", "15.5萬")]
    [InlineData("zh-TW", 2.5e8, "3億", "2.5億")]
    [InlineData("zh-TW", -5000, "-5000", "-5000")]
    public void Large_numbers_are_rounded_or_cut_to_units(string language, double number, string rounded, string cut)
    {
        Terms.Language = language;
        // Enum names cannot hold a hyphen, so "zh-CN" is looked up as zh_CN.
        VersionInit.Profile.languageType = Enum.Parse<VersionEnum.LanguageType>(language.Replace('-', '_'));
        Assert.Equal((rounded, cut), (Func.NumAddUint(number), Func.NumAddUintComm(number)));
    }

    /// <summary>
    /// The decimals asked for do not add precision: 1550 with 2 is cut to 1.5 and then padded to
    /// 1.50K, not 1.55K. With 0 it is rounded to 2K, and a whole 2000 stays 2K. Rounding does not
    /// move on to the next unit, so 999999 becomes 1000K.
    /// </summary>
    [Theory]
    [InlineData("en", 1500, false, 1, "2K", "1.5K")]
    [InlineData("en", 1550, true, 0, "2K", "2K")]
    [InlineData("en", 1550, true, 2, "2K", "1.50K")]
    [InlineData("en", 2000, true, 2, "2K", "2K")]
    [InlineData("en", 999999, false, 1, "1000K", "999.9K")]
    [InlineData("zh-CN", 15500, false, 2, "15500", "1.50万")]
    [InlineData("zh-TW", 99999999, true, 0, "10000萬", "10000萬")]
    public void Unit_letters_and_decimals_follow_the_callers_choice(
        string language, double number, bool isCN, int doc, string rounded, string cut)
    {
        Terms.Language = language;
        VersionInit.Profile.languageType = Enum.Parse<VersionEnum.LanguageType>(language.Replace('-', '_'));
        Assert.Equal((rounded, cut), (Func.Covert2NumAddUint(number, isCN), Func.Covert2NumAddUintComm(number, isCN, doc)));
    }

    // The first edition groups digits in English and in Simplified Chinese; the second writes them bare in Traditional Chinese.
    [Theory]
    [InlineData("en", "Comma", 50000, "50,000", "50K", "50K")]
    [InlineData("zh-CN", "Comma", 50000, "50,000", "50000", "5万")]
    [InlineData("zh-TW", "None", 50000, "50000", "50000", "5萬")]
    [InlineData("en", "Comma", 8600, "8,600", "9K", "8.6K")]
    [InlineData("zh-CN", "Comma", 8600, "8,600", "8600", "8600")]
    [InlineData("zh-TW", "None", 8600, "8600", "8600", "8600")]
    [InlineData("en", "Comma", 59305, "59,305", "59K", "59.3K")]
    [InlineData("zh-CN", "Comma", 59305, "59,305", "59305", "5.9万")]
    [InlineData("zh-TW", "None", 59305, "59305", "59305", "5.9萬")]
    [InlineData("zh-CN", "Comma", 5005000, "5,005,000", "501万", "500.5万")]
    public void A_figure_takes_one_form_in_each_language_and_abbreviations_keep_their_plain_part_bare(
        string language, string format, int figure, string written, string rounded, string cut)
    {
        Terms.Language = language;
        VersionInit.Profile.languageType = Enum.Parse<VersionEnum.LanguageType>(language.Replace('-', '_'));
        VersionInit.Profile.numType = Enum.Parse<VersionEnum.NumberFormat>(format);
        Assert.Equal((written, rounded, cut), (Func.Obj2StringNumber(figure), Func.NumAddUint(figure), Func.NumAddUintComm(figure)));
        // Having as many as needed gives no colour, and the limit of int.MaxValue keeps the "+"
        // form out, which leaves the bare figures to compare.
        Assert.Equal($"{written}/{written}", Func.FormatItemNum(figure, figure, int.MaxValue));
    }

    [Fact]
    public void A_figure_of_a_type_that_the_shared_form_shows_as_nothing_does_not_build()
    {
        Type[] shownAsNothing = [typeof(short), typeof(ushort), typeof(byte), typeof(sbyte), typeof(uint), typeof(ulong), typeof(decimal)];
        // Finds the overloads whose Obsolete attribute is an error, so that a call with such a
        // type does not compile.
        var refused = typeof(Func).GetMethods().Where(m => m.Name == nameof(Func.Obj2StringNumber))
            .Where(m => m.GetCustomAttributes(typeof(ObsoleteAttribute), false) is [ObsoleteAttribute { IsError: true }])
            .Select(m => m.GetParameters()[0].ParameterType);
        // Both sides are sorted by name, since reflection promises no order of methods.
        Assert.Equal(shownAsNothing.Select(t => t.Name).Order(), refused.Select(t => t.Name).Order());
        // The cast to object gets past the refused overload and shows what the shared form makes
        // of a short: nothing.
        Assert.Equal(("", "1234"), (Func.Obj2StringNumber((object)(short)1234), Func.Obj2StringNumber(1234)));
    }

    [Fact]
    public void A_number_format_that_the_edition_does_not_know_shows_nought()
    {
        VersionInit.Profile.numType = (VersionEnum.NumberFormat)2;
        Assert.Equal(("0", "0"), (Func.NumAddUint(155000), Func.NumAddUintComm(155000)));
    }

    [Fact]
    public void A_chinese_edition_shown_in_english_counts_in_thousands()
    {
        (Terms.Language, VersionInit.Profile.languageType) = (Terms.English, VersionEnum.LanguageType.zh_TW);
        Assert.Equal(("16K", "15.5K"), (Func.NumAddUint(15500), Func.NumAddUintComm(15500)));
    }

    /// <summary>
    /// 90061 seconds are 25 h 1 min 1 s, or 1 day and 01:01:01. "h:m" drops the seconds, so 3779
    /// gives 01:02, and "xx:xx" lets minutes run past 60. With onlyDays a span over a day shows its
    /// days alone, and a shorter one the full clock form, whatever the format.
    /// </summary>
    [Theory]
    [InlineData("h:m:s", 90061, false, "25:01:01")]
    [InlineData("h:m", 3779, false, "01:02")]
    [InlineData("xx:xx", 3725, false, "62:05")]
    [InlineData("xx", 3725, false, "3725")]
    [InlineData("d/h/m/s", 90061, false, "1d 01:01:01")]
    [InlineData("d/h/m/s", 59, false, "00:00:59")]
    [InlineData("xx:xx:xx", 100000, true, "1d")]
    [InlineData("xx", 61, true, "00:01:01")]
    [InlineData("about", 59, false, "under a minute")]
    [InlineData("about", 7200, false, "2h")]
    public void Durations_follow_their_format(string format, int seconds, bool onlyDays, string expected) =>
        Assert.Equal(expected, Func.dateFormat(format, seconds, onlyDays));

    [Theory]
    [InlineData("zh-CN", "d/h/m/s", 90061, false, false, "1天 01:01:01")]
    [InlineData("zh-TW", "xx:xx:xx", 100000, true, false, "1天")]
    [InlineData("zh-CN", "about", 30, false, false, "不到一分钟")]
    [InlineData("zh-TW", "about", 7200, false, true, "2小時前")]
    [InlineData("zh-CN", "about", 200000, false, false, "2天")]
    public void Durations_read_in_chinese(string language, string format, int seconds, bool onlyDays, bool ago, string expected)
    {
        Terms.Language = language;
        Assert.Equal(expected, Func.dateFormat(format, seconds, onlyDays, ago));
    }

    /// <summary>
    /// Units below the second are dropped, not rounded: 3725 is 1 h 2 min 5 s and loses the 5 s.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", 90061, "1天1小时")]
    [InlineData("zh-TW", 3725, "1小時2分")]
    [InlineData("zh-CN", 125, "2分5秒")]
    [InlineData("zh-TW", 59, "59秒")]
    public void A_span_reads_in_its_two_largest_units_in_chinese(string language, int seconds, string expected)
    {
        Terms.Language = language;
        Assert.Equal(expected, Func.dateFormatDay(seconds));
    }

    /// <summary>
    /// Stamp 0 is midnight UTC on the first day of 1970. A non-empty summer time adds an hour, so
    /// zone -5 shows 20:00 of the day before, not 19:00.
    /// </summary>
    [Theory]
    [InlineData(8, "", "1970-01-01 08:00")]
    [InlineData(-5, "", "1969-12-31 19:00")]
    [InlineData(-5, "summer", "1969-12-31 20:00")]
    public void Stamps_are_shown_in_the_servers_zone(int zone, string summerTime, string expected)
    {
        (GameConfig.TIMEZONE, GameConfig.DAYLIGHT_SAVING_TIME) = (zone, summerTime);
        Assert.Equal(DateTime.Parse(expected), Func.GetTime("0"));
    }

    [Fact]
    public void Texts_are_counted_filled_split_and_cleaned()
    {
        // The Chinese character counts as two, which makes 2 + 2.
        Assert.Equal(4, Func.GetLength("ab中"));
        Assert.Equal("a1b2c3", Func.StringReplace("a#b#c", ["1", "2", "3"]));
        Assert.Equal("<color=red>3</color>/5", Func.FormatItemNum(3, 5, 99));
        Assert.Equal("99+/10", Func.FormatItemNum(120, 10, 99));
        Assert.Equal(["ab", "c"], "a b ,, c".ToArray());
        // Only complete tags are removed; the unclosed one at the end stays as text.
        Assert.Equal("big word <size=", "<color=#fff><b>big</b></color> <size=9>word</size> <size=".CleanRichText());
        Assert.Equal("汉字", Util.DecompressString(Util.CompressString("汉字")));
    }

    [Fact]
    public void A_text_that_does_not_fit_its_arguments_is_empty_and_logged()
    {
        // The verbatim string holds a backslash and an n, which Language.Get turns into a line
        // break. Without arguments the placeholders stay; with too few the result is empty and the
        // id is logged.
        Terms.Add("en", "900001", @"{0}\n{1}");
        Assert.Equal("a\n2", Language.Get(900001, "a", 2));
        Assert.Equal("{0}\n{1}", Language.Get(900001));
        Assert.Equal("", Language.Get(900001, "a"));
        Assert.Contains(Logged, entry => entry.Message == "<color=red>Error LanguageID:900001</color>");
    }

    [Fact]
    public void Cover_texts_fall_back_to_English_and_keep_their_line_breaks()
    {
        Terms.Language = "ko";
        Assert.Equal("서버", LanguageCoverData.GetCover(87));
        Assert.EndsWith("\n", LanguageCoverData.GetCover(100));
        Assert.Contains("(3.0M)", LanguageCoverData.GetCover(114, 3f));
    }

    [Fact]
    public void The_cover_table_is_built_once_with_the_names_of_its_language()
    {
        (Terms.Language, VersionInit.Profile.languageType) = ("zh-TW", VersionEnum.LanguageType.zh_TW);
        var table = LanguageCoverData.CoverLanguage;

        // Asking twice must give the same object, so the language has to be set before the table
        // is first read above.
        Assert.Same(table, LanguageCoverData.CoverLanguage);
        Assert.Equal((154, "區", " 秒"), (table.Count, table[87], table[62]));
        Assert.Equal(["普通成員", "長老", "會長"], LanguageCoverData.GUILD_DUTY);
        // Index 0 is empty here, so the first career stands at 1, unlike the guild duties, which
        // start at 0.
        Assert.Equal(["", "戰士", "射手", "法師"], LanguageCoverData.CAREER);
    }
}
