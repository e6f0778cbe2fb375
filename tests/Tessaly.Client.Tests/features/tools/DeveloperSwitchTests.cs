/*
 * Checks the two settings that guard the developer tools, both read from the "developer" section
 * of parsed settings text. The switch is tested on a Settings object passed in, while the password
 * check reads App.Settings, which therefore has to be assigned before each call.
 */
using Tessaly.Client.Tools;

namespace Tessaly.Client.Tests;

public sealed class DeveloperSwitchTests : ClientTest
{
    [Theory]
    [InlineData("", false)]
    [InlineData("[developer]\nswitch = off", false)]
    [InlineData("[developer]\nswitch = 1", false)]
    [InlineData("[developer]\nswitch = on", true)]
    [InlineData("[developer]\nswitch = ON", true)]
    [InlineData("[tools]\nswitch = on", false)]
    public void Only_the_developer_switch_set_on_turns_the_tools_on(string settings, bool isOn) =>
        Assert.Equal(isOn, DeveloperSwitch.IsSetIn(Settings.Parse(settings)));

    /// <summary>
    /// The comparison is exact: a different case or a trailing space is enough to fail.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("", "anything", false)]
    [InlineData("gmPassword = Brisvane", "Brisvane", true)]
    [InlineData("gmPassword = Brisvane", "brisvane", false)]
    [InlineData("gmPassword = Brisvane", "Brisvane ", false)]
    public void The_gm_password_is_the_settings_own_and_matches_exactly(string line, string typed, bool matches)
    {
        App.Settings = Settings.Parse($"[developer]\n{line}");
        Assert.Equal(matches, GmPassword.Matches(typed));
    }
}
