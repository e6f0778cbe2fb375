/*
 * Checks LocaleRegion.Of by handing it the environment and the preferred locale as delegates, so
 * the cases need not change the process's own variables.
 */
namespace Tessaly.Desktop.Tests;

/// <summary>The country of the locale that the desktop formats money in, as the C library reads the environment.</summary>
public class LocaleRegionTests
{
    /// <summary>
    /// A set variable that names no country still decides: LANG "en" yields no region, although
    /// "GB" is preferred.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", "zh_CN.UTF-8", "zh_CN.UTF-8", null, "CN")]
    [InlineData(null, null, "zh_TW.UTF-8", "US", "TW")]
    [InlineData(null, "ja_JP.eucJP", "en_US.UTF-8", null, "JP")]
    [InlineData("C.UTF-8", null, "zh_CN.UTF-8", "CN", "")]
    [InlineData("", null, "de_DE@euro", null, "DE")]
    [InlineData(null, null, "en", "GB", "")]
    [InlineData(null, null, null, "hk", "HK")]
    [InlineData(null, null, null, null, "")]
    public void The_first_variable_that_is_set_decides_and_the_preferred_locale_stands_in_for_none(
        string? all, string? monetary, string? lang, string? preferred, string region)
    {
        // A null case value reads back as null, just as a name missing from the dictionary does.
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MONETARY"] = monetary, ["LANG"] = lang };
        Assert.Equal(region, LocaleRegion.Of(name => environment.GetValueOrDefault(name), () => preferred));
    }
}
