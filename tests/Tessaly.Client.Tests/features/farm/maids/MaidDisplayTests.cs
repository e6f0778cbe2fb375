/*
 * Checks the helpers that name a maid's puppet files and the text of her level table. The expected
 * strings are exact, down to the spaces, because the table is laid out with padding.
 */
namespace Tessaly.Client.Tests;

public sealed class MaidDisplayTests : PortTest
{
    /// <summary>
    /// Empty parts between dots are skipped, so "..fox..moc" has moc as its second part. A name
    /// without a second part is left as it is.
    /// </summary>
    [Theory]
    [InlineData("Fox.model", "Fox.model.json")]
    [InlineData("fox.moc", "fox.moc.bytes")]
    [InlineData("fox_idle.mtn", "fox_idle.mtn.bytes")]
    [InlineData("fox.physics", "fox.physics.json")]
    [InlineData("fox", "fox")]
    [InlineData("..fox..moc", "..fox..moc.bytes")]
    public void A_puppets_file_is_asked_for_by_its_second_dotted_part(string name, string asked) =>
        Assert.Equal(asked, FileManager.BundledName(name));

    /// <summary>
    /// Without a slash, getDirName gives back the whole name and not an empty string, which callers
    /// joining paths must allow for.
    /// </summary>
    [Theory]
    [InlineData("maid/fox/Fox.model.json", "Fox.model.json", "maid/fox/")]
    [InlineData("Fox.model.json", "Fox.model.json", "Fox.model.json")]
    [InlineData("a/b/c", "c", "a/b/")]
    public void A_path_splits_at_its_last_slash(string path, string file, string dir)
    {
        Assert.Equal(file, FileManager.getFilename(path));
        Assert.Equal(dir, FileManager.getDirName(path));
    }

    [Fact]
    public void The_level_table_starts_at_her_second_level_and_pads_the_levels_below_ten()
    {
        VersionInit.Profile.languageType = VersionEnum.LanguageType.en;
        var maid = new User_maid { id = 7, mid = 2, lv = 4 };

        var lines = MaidTipProperty.LevelTable(maid).Split("</color>\n", StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal(10, lines.Length);
        var lv = Language.Get(47);
        // Levels she has reached, here 1 to 4, have one colour and later ones another. One space
        // fewer after 10 keeps the columns aligned.
        Assert.StartsWith($"<color=#A95612>{lv}1    ", lines[0]);
        Assert.StartsWith($"<color=#A95612>{lv}4    ", lines[3]);
        Assert.StartsWith($"<color=#A17A3F>{lv}5    ", lines[4]);
        Assert.StartsWith($"<color=#A17A3F>{lv}10   ", lines[9]);
        Assert.Contains(" \n        Gold talent rises", lines[1]);
        Assert.EndsWith("  ", lines[0]);
    }
}
