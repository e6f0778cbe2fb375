/*
 * Runs the content build on small source trees and checks what it writes or which problem it
 * reports. A test writes sources with Write, then calls Build for the list of problems, or
 * BuildAndOpen, which demands an empty list and opens the output as the running package. Sources
 * go to "content" and results to "out", both under one temporary folder for each test. Since the
 * folders stay in place between builds, a test can change a source and build again to see what is
 * redone.
 */
using Tessaly.ContentBuild;
using Tessaly.Engine.Widgets;

namespace Tessaly.Client.Tests.Content;

public sealed class ContentBuildTests : ClientTest
{
    /// <summary>
    /// The smallest picture the tests need: something that draws and has a size, for cases where
    /// its look does not matter.
    /// </summary>
    const string Dot = """<svg viewBox="0 0 8 8"><circle cx="4" cy="4" r="4"/></svg>""";

    /// <summary>
    /// xUnit creates a new instance for each test case, so no case sees another's sources or
    /// output.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string Output => Path.Combine(folder, "out");

    /// <summary>
    /// Content, output and the key folder beside the output all lie inside this folder, so one
    /// recursive delete removes them.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Bundles_depend_on_what_they_refer_to_and_only_a_changed_one_gets_a_new_hash()
    {
        Write("kit/Framed.xml", """<Piece art=""><Object with="Image" sprite="$art"/></Piece>""");
        Write("bag/town.ui/Bag.xml", """<Use template="common/ui/Cell"/>""");
        Write("bag/common.ui/deep/Cell.xml", """<Framed art="icon/item/Gem"/>""");
        Write("bag/icon.item/gem.svg", Dot);
        Write("bag/icon.item@zh-cn/gem.svg", Dot);
        var before = BuildAndOpen();

        Assert.Equal(["common/ui", "icon/item"], before.AllDependencies("town/ui"));
        Assert.Equal(["icon/item.zh-cn"], before.NamesWithVariant);
        Assert.Equal("gem", LoadedBundles.Find("town/ui")?.Load<Image>("BAG")?.Sprite?.Name);

        // A smaller circle changes the picture's content, and the variant's source disappears
        // altogether.
        Write("bag/icon.item/gem.svg", Dot.Replace("r=\"4\"", "r=\"2\""));
        Directory.Delete(Path.Combine(folder, "content/bag/icon.item@zh-cn"), recursive: true);
        var after = BuildAndOpen();

        // town/ui and common/ui keep their hashes although they depend on the changed icon/item. A
        // hash therefore covers a bundle's own content, and players need not fetch its dependents
        // again. bundleinfo changes along with the bundles it lists.
        Assert.Equal(["bundleinfo", "icon/item"], after.Names.Where(name => after.HashOf(name) != before.HashOf(name)));
        // A build must also clear output whose source is gone, not merely leave it out of the
        // manifest.
        Assert.False(File.Exists(Path.Combine(Output, Package.BundleFolder, "icon/item.zh-cn")));
    }

    [Fact]
    public void A_sheet_gives_sprites_with_their_own_shapes_and_the_shared_paints()
    {
        // The style and gradient lie in another feature's file, so the sheet can only find "lit"
        // and "red" if definitions are shared across files. A gradient with one stop paints a flat
        // red, which makes the pixel checks exact.
        Write("kit/defs.svg", """
            <svg><style>.lit { fill: url(#red); }</style><linearGradient id="red"><stop stop-color="#f00"/></linearGradient></svg>
            """);
        Write("bag/resources/Art/sheet.svg", """
            <svg units="50">
              <symbol id="frame" viewBox="0 0 40 20" slice="1,2,3,4" pivot="0,1">
                <rect class="lit" width="40" height="20"/>
              </symbol>
              <g id="arm"><rect x="-4" y="-9" width="18" height="38" fill="url(#red)"/></g>
            </svg>
            """);
        BuildAndOpen();

        var (frame, arm) = (Package.Resources.Load<Sprite>("Art/frame"), Package.Resources.Load<Sprite>("Art/arm"));
        // The border holds the slice numbers with the second and fourth exchanged: 1,2,3,4 becomes
        // 1,4,3,2.
        Assert.Equal(
            (new(40, 20), new(0, 1), new(1, 4, 3, 2), 50f), (frame?.Size, frame?.Pivot, frame?.Border, frame?.PixelsPerUnit));
        // The picture has two pixels for each unit of size, so a width of 40 gives 80, and pixel
        // 40,20 is in the middle.
        Assert.Equal((80, Color.Red), (frame?.Picture.Width, frame?.Picture[40, 20]));
        // A group has no viewBox, so its size comes from what it draws plus a margin of one on
        // each side: 18 by 38 becomes 20 by 40. The box then runs from -5,-10 to 15,30, and the
        // pivot is the group's origin: 5/20 = 0.25 from the left and 30/40 = 0.75 from the bottom.
        Assert.Equal((new(20, 40), new(0.25f, 0.75f), Color.Red), (arm?.Size, arm?.Pivot, arm?.Picture[20, 40]));
    }

    [Fact]
    public void Scenes_and_records_load_and_templates_follow_the_language()
    {
        Write("a/texts/en.tsv", "# greetings\n1\tHello");
        Write("b/texts/ko.tsv", "1\t안녕");
        Write("a/resources/Scenes/Yard.xml", """<Scene><Text name="Sign" text="@1"/></Scene>""");
        Write("a/resources/Editions/all.xml", """<Assets><VersionVo name="Korean" languageType="ko"/></Assets>""");
        BuildAndOpen();
        static string? SignText() => Scenes.Source("Yard")?.GetInChildren<Text>()?.Value;

        Assert.Equal("Hello", SignText());
        // The record is found by its own name, "Korean", not by that of the file "all" which holds
        // it.
        Terms.Language = $"{Package.Resources.Load<VersionVo>("Editions/Korean")?.languageType}";
        Assert.Equal("안녕", SignText());
    }

    [Theory]
    [InlineData("a/town.ui/X.xml", "<Object>\n<Object></Object", "Unexpected end")]
    [InlineData("a/town.ui/X.xml", "<Object>\n<Image sprite=\"gem\"/></Object>", "There is the Sprite \"icon/item/gem\"")]
    [InlineData("a/resources/X.xml", "<Object>\n<Image sprite=\"icon/item/gem\"/></Object>", "cannot refer to the bundle")]
    [InlineData("a/town.ui/X.xml", "<VersionVo\nnonsense=\"1\"/>", "no [Wired] member \"nonsense\"")]
    [InlineData("a/town.ui/X.xml", "<Assets>\n<Object/></Assets>", "needs \"name\"")]
    [InlineData("z/icon.item/more.svg", "<svg>\n<symbol id=\"GEM\" viewBox=\"0 0 1 1\"/></svg>", "gem.svg(1)")]
    [InlineData("a/icon.item/x.svg", "<svg viewBox=\"0 0 1 1\">\n<rect fill=\"url(#lost)\"/></svg>", "Nothing has the id \"lost\"")]
    [InlineData("a/icon.item/x.svg", "<svg>\n<g id=\"blank\"/></svg>", "draws nothing")]
    [InlineData("z/texts/en.tsv", "1\tHello\n1\tGoodbye", "is already \"Hello\"")]
    [InlineData("z/texts/en.tsv", "\n2 no tab", "Expected a key, a tab and a text")]
    [InlineData("z/texts/en.tsv", "\n1\tReally？", "holds \"？\"")]
    [InlineData("z/texts/en.tsv", "\n1\t1區 Amberfield", "holds \"區\"")]
    [InlineData("a/town.ui/X.xml", "<UIView isBackESC=\"true\"><Button back=\"true\"/>\n<Button back=\"true\"/></UIView>", "already has")]
    [InlineData("a/town.ui/X.xml", "<UIView isBackESC=\"true\"><Button back=\"true\"/>\n<MainKeyDown/></UIView>", "no key to act on")]
    public void A_mistake_fails_the_build_with_file_and_line_until_it_is_mended(string file, string text, string message)
    {
        // Gives the sprite cases a real gem to point at, so that they fail for the reason they
        // name.
        Write("a/icon.item/gem.svg", Dot);
        Write(file, text);

        var problem = Assert.Single(Build());

        Assert.Equal(($"content/{file}", 2), (problem.File, problem.Line));
        Assert.Contains(message, problem.Message);
        // Nothing has changed since the failed build, yet the problem must come back. A failure
        // may not be remembered as a finished build.
        Assert.Single(Build());
    }

    [Fact]
    public void A_wording_given_with_wide_characters_is_kept_only_where_it_is_marked_and_only_in_English_files_is_it_checked()
    {
        Write("a/icon.item/gem.svg", Dot);
        Write("z/texts/en.tsv", "# verbatim\n1\tLog out？\n2\tLog in？");
        Write("z/texts/zh-TW.tsv", "1\t登出？");

        var problem = Assert.Single(Build());

        Assert.Equal(("content/z/texts/en.tsv", 3), (problem.File, problem.Line));
    }

    /// <summary>
    /// A screen whose behaviour names the rules of an explanation fails the build at the element that brings the behaviour
    /// in, until a table of any feature holds that explanation, and again while an edition's own tables lack it.
    /// </summary>
    [Fact]
    public void A_screen_that_names_an_explanation_that_no_table_holds_fails_the_build_where_it_is_brought_in()
    {
        Write("plans/town.ui/BayRules.xml", """
            <Box name="BayRules">
              <Object with="GulfTreasureTip" gulfTxt="Rules"><Text name="Rules"/></Object>
            </Box>
            """);
        // The table exists but lacks row 35, so the build fails over the row, not over a missing
        // table.
        Write("plans/tables/base_explain.tsv", "id\teid\tcontent\n5\t5\tBetting");

        var problem = Assert.Single(Build());

        Assert.Equal(("content/plans/town.ui/BayRules.xml", 2), (problem.File, problem.Line));
        Assert.Equal("GulfTreasureTip.ExplainId names the explanation 35, which no row of base_explain holds.", problem.Message);

        Write("stages/tables/base_explain.tsv", "id\teid\tcontent\n35\t35\tThe bay");
        Assert.Empty(Build());

        // Row 35 in the shared tables does not count for the "bt" edition once it has a
        // base_explain of its own.
        Write("plans/tables@bt/base_explain.tsv", "id\teid\tcontent\n5\t5\tBetting");
        Assert.Equal("GulfTreasureTip.ExplainId names the explanation 35, which no row of base_explain in the \"bt\" tables holds.",
            Assert.Single(Build()).Message);
    }

    /// <summary>An edition that offers Simplified Chinese beside English, and Korean only as a language not yet offered.</summary>
    const string ChineseEdition = """
        <VersionVo filename="Both" languageType="en">
          <listVo name="English" key="en" sort="1"/><listVo name="简体中文" key="zh-CN" sort="2"/>
          <listVo name="한국어" key="ko" sort="3" isShow="false"/>
        </VersionVo>
        """;

    /// <summary>
    /// Arguments are the file and text to write, then the file, line and message expected. The two
    /// files differ only for the missing translation, which is reported at the English line, since
    /// the Chinese file has no line to point to.
    /// </summary>
    [Theory]
    [InlineData("z/texts/zh-CN.tsv", "1\t你好", "z/texts/en.tsv", 2, "The text 2 has no zh-CN translation in content/z/texts/zh-CN.tsv")]
    [InlineData("z/texts/zh-CN.tsv", "1\t你好\n2\t再见\n3\t多余", "z/texts/zh-CN.tsv", 3, "The text 3 is not in content/z/texts/en.tsv")]
    [InlineData("z/texts/zh-CN.tsv", "1\t你好\n2\t再见 Bye", "z/texts/zh-CN.tsv", 2, "holds the English word \"Bye\"")]
    [InlineData("z/texts/zh-CN.tsv", "1\t你好\n2\t{0}级Lv", "z/texts/zh-CN.tsv", 2, "holds the English word \"Lv\"")]
    [InlineData("z/texts/zh-CN.tsv", "1\t你好\n2\t", "z/texts/zh-CN.tsv", 2, "The text 2 is empty")]
    [InlineData("z/tables/base_item.tsv", "id~name~name_lang_hans\n1~Rope~绳子\n2~Net", "z/tables/base_item.tsv", 3, "name has no name_lang_hans, which zh-CN reads")]
    [InlineData("z/tables/base_item.tsv", "id~name~name_lang_hans\n1~Rope~Rope绳", "z/tables/base_item.tsv", 2, "name_lang_hans holds the English word \"Rope\"")]
    [InlineData("z/texts/zh-CN.tsv", "1\t你好\n2\t版本号:", "z/texts/zh-CN.tsv", 2, "writes \"号:\", a half-width mark beside Chinese")]
    [InlineData("z/texts/zh-CN.tsv", "1\t你好\n2\t需要{2}x{1},是否", "z/texts/zh-CN.tsv", 2, "writes \",是\", a half-width mark beside Chinese")]
    [InlineData("z/tables/base_item.tsv", "id~name~name_lang_hans\n1~Rope~绳子 (免费)", "z/tables/base_item.tsv", 2, "name_lang_hans writes \"子 (\"")]
    [InlineData("z/texts/en.tsv", "1\tHello\n2\tAt Lv.5,Gold rises", "z/texts/en.tsv", 2, "writes \"5,G\" with no space after its comma")]
    public void An_offered_language_fails_the_build_on_a_missing_key_a_stray_key_a_missing_column_an_English_word_or_a_mark_of_the_other_script(
        string file, string text, string failing, int line, string message)
    {
        Write("a/icon.item/gem.svg", Dot);
        Write("a/resources/Editions/Both.xml", ChineseEdition);
        // Two complete languages are the starting point, so the text a case writes is the only
        // thing wrong. A case may replace either file.
        Write("z/texts/en.tsv", "1\tHello\n2\tBye");
        if (!file.EndsWith("/zh-CN.tsv", StringComparison.Ordinal))
            Write("z/texts/zh-CN.tsv", "1\t你好\n2\t再见");
        // The table rows are written with "~" for a tab, which keeps their columns readable above.
        Write(file, text.Replace('~', '\t'));

        var problem = Assert.Single(Build());

        Assert.Equal(($"content/{failing}", line), (problem.File, problem.Line));
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void Chinese_keeps_numbers_units_signs_markup_the_names_written_in_Latin_and_verbatim_texts_and_a_language_not_offered_is_free()
    {
        Write("a/icon.item/gem.svg", Dot);
        Write("a/resources/Editions/Both.xml", ChineseEdition);
        Write("z/texts/en.tsv", "1\tHello\n2\tVIP {0}: {1} left\n3\t32yellow\n4\tBye\n5\tSoon");
        // Inside the raw string "\n" is a backslash and an n, as the game's texts write a line
        // break. The part added after it is an ordinary string, where "\n" does end a line. It
        // makes text 5 empty, which passes only because of the verbatim mark before it.
        Write("z/texts/zh-CN.tsv", """
            1	<color=red>你好</color>\n#vd_0#
            2	VIP{0}：剩余{1}个，金币x5，{0:0.0}M，第II章，ID与GM，{npc}[a]
            # verbatim
            3	32yellow
            4	再见
            """ + "\n# verbatim\n5\t");
        // Korean lacks texts 2 to 5, but the edition lists it with isShow="false", so nothing is
        // reported.
        Write("z/texts/ko.tsv", "1\t안녕");
        Write("z/tables/base_item.tsv", "id\tname\tname_lang_hans\n1\tRope\t绳子\n# verbatim\n2\tNet\tNet 2");

        Assert.Empty(Build());
    }

    [Fact]
    public void The_version_file_is_signed_by_a_key_kept_outside_the_output_whose_public_half_ships()
    {
        Write("bag/icon.item/gem.svg", Dot);
        BuildAndOpen();

        var served = Path.Combine(Output, UpdateFiles.ServedFolder, Utility.GetPlatformName(), UpdateFiles.Version);
        var version = System.Text.Json.JsonSerializer.Deserialize<string[]>(File.ReadAllBytes(served)) ?? [];
        var publicKey = File.ReadAllText(Path.Combine(Output, ManifestSignature.PublicKeyFile));
        Assert.True(ManifestSignature.IsSigned(version, publicKey));
        // Changing one signed entry must make the signature fail, which shows that it covers the
        // content of the list.
        Assert.False(ManifestSignature.IsSigned([.. version[..2], "0", .. version[3..]], publicKey));

        // The manifest is vouched for by SHA-256 under the signature, beside the MD5 that readers of the file expect.
        var manifest = File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(served) ?? "", Utility.GetPlatformName()));
        Assert.Equal(ManifestSignature.Sha256Of(manifest), version[ManifestSignature.ManifestSha256]);
        // Entry 3, the manifest's hash, is exchanged for the hash of empty data while entry 4 is
        // kept. It fails only if the signature covers that hash too.
        Assert.False(ManifestSignature.IsSigned([.. version[..3], ManifestSignature.Sha256Of([]), version[4]], publicKey));
        // The key folder stands beside the output, so copying the output does not take the signing
        // key along.
        Assert.True(File.Exists(Path.Combine(Output + "-keys", "content-signing.pem")));
        // Reads each output file as text, at any depth, for the words that a PEM file puts in a
        // private key's header.
        Assert.DoesNotContain(Directory.GetFiles(Output, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains("PRIVATE KEY", StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes a path below "content", whose first part is the feature folder. Writing the same path
    /// again replaces the file, which the tests that build twice rely on.
    /// </summary>
    void Write(string path, string text) =>
        OutputFile.Write(Path.Combine(folder, "content", path), System.Text.Encoding.UTF8.GetBytes(text));

    IReadOnlyList<ContentProblem> Build() => new ContentBuilder(Path.Combine(folder, "content"), Output).BuildIfChanged();

    /// <summary>
    /// Needs sources without problems. The package is opened again after each build, because the
    /// checks read through it and would otherwise see the earlier output.
    /// </summary>
    BundleManifest BuildAndOpen()
    {
        Assert.Empty(Build());
        Package.Open(Output);
        Package.OpenBundles();
        return Assert.IsType<BundleManifest>(Package.Find<BundleManifest>(BundleManifest.AssetName));
    }
}
