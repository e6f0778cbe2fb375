using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessaly.Client.Tests;

/// <summary>
/// A test that is built on no base of the kit, run after one that left the second edition in Traditional Chinese, starts as a
/// fresh process does. Their names keep them in that order.
/// </summary>
[TestCaseOrderer("Tessaly.Client.Tests.SharedStateTests+ByName", "Tessaly.Client.Tests")]
public sealed class SharedStateTests
{
    [Fact]
    public void A_first_test_leaves_the_second_edition_in_Traditional_Chinese()
    {
        VersionInit.Profile = new() { serverType = VersionEnum.ServerType.dune, languageType = VersionEnum.LanguageType.zh_TW };
        Terms.Language = "zh-TW";
        Assert.Equal("zh-TW", VersionInit.LanguageCode);
    }

    [Fact]
    public void B_the_next_test_starts_in_the_first_edition_in_English()
    {
        Assert.Equal(new VersionVo().serverType, VersionInit.Profile.serverType);
        Assert.Equal(new VersionVo().languageType, VersionInit.Profile.languageType);
        Assert.Equal(Terms.English, Terms.Language);
    }

    public sealed class ByName : ITestCaseOrderer
    {
        public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
            where TTestCase : ITestCase =>
            testCases.OrderBy(test => test.TestMethod.Method.Name, StringComparer.Ordinal);
    }
}
