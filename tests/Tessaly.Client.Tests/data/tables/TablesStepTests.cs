/*
 * Checks the build step that turns tab-separated sources into SQLite files. A test writes sources
 * with Write, runs Build, and then either compares the one reported problem or opens the output
 * with the game's own manager and reads rows back. Each test instance has its own temporary
 * folder, with sources under "content" and results under "out", and Dispose removes it.
 */
using Tessaly.ContentBuild;
using Tessaly.ContentBuild.Tables;
using Tessaly.Engine.Templates;

namespace Tessaly.Client.Tests.Data;

public sealed class TablesStepTests : ClientTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string Output => Path.Combine(folder.FullName, "out");

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData("base_itme", "id", 1, "Did you mean \"base_item\"")]
    [InlineData("base_item", "# note\nid~nmae", 2, "no column \"nmae\"")]
    [InlineData("base_item", "id~quality_lang_en", 1, "no column")]
    [InlineData("base_item", "name\nRope", 1, "needs the column \"id\"")]
    [InlineData("base_item", "id~quality\n1~2.5", 2, "not a whole number")]
    [InlineData("base_item", "id~name\n1~Rope~long", 2, "3 cells")]
    [InlineData("base_item", "id~property\n1~{exp:1}", 2, "not JSON")]
    [InlineData("base_item", "id\n1\n\n1", 4, "already taken")]
    [InlineData("base_cost_get", "type~num\n1~1\n2~1\n1~1", 4, "already taken")]
    [InlineData("base_fight", "id~data\n1~absent.json", 2, "no file")]
    [InlineData("base_gem", "id~nextStoneID\n1~0\n2~3", 3, "base_gem has no row 3")]
    [InlineData("base_enemy", "id~skill\n1~-1, 8", 2, "base_skill has no row 8")]
    public void AMistakeIsReportedWithItsFileAndLine(string table, string text, int line, string message)
    {
        Write($"bag/tables/{table}.tsv", text);

        // Exactly one problem is expected, so a mistake must not set off further reports.
        var problem = Assert.Single(Build());

        Assert.Equal(($"content/bag/tables/{table}.tsv", line), (problem.File, problem.Line));
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void EveryColumnThatAPlayerReadsIsATextColumnOfItsTable()
    {
        // Collects each listed column whose table or column is unknown to the schema or whose type
        // is not string. The type is looked at only once the column has been found.
        var absent = PlayerColumns.Tables.SelectMany(table => table.Value.Select(column => (Table: table.Key, Column: column)))
            .Where(pair => TableSchema.Named(pair.Table)?.Columns.FirstOrDefault(column => column.Name == pair.Column) is not { } found
                || found.Type != typeof(string));
        Assert.Empty(absent);
    }

    [Fact]
    public void FeaturesAddToOneTableWithTheColumnsTheyNeed()
    {
        // The two features give different columns in a different order, and a column that one
        // leaves out reads as its default. The doubled backslash puts the two characters \n into
        // the file, which the build turns into a line break.
        Write("bag/tables/base_item.tsv", "id~name~name_lang_kr~info\n9~Rope~밧줄~Long\\nand strong");
        Write("farm/tables/base_item.tsv", "name~id~reviveCost\nSeed~2~0.5");
        Write("farm/tables/base_fight.tsv", "id~data\n1~fights/crows.json");
        Write("farm/tables/fights/crows.json", "{\n  \"scene\": 1\n}");
        Write("farm/tables/base_skill_buff.tsv", "id~type\n1~4");
        Write("bag/tables/base_skill_bufftype.tsv", "id~state\n4~3");

        Assert.Empty(Build());
        DBManager.CreateInstance(true).Open(File.ReadAllBytes(Path.Combine(Output, "tables.db")));
        // Korean reads name_lang_kr where it is filled; Seed has none and falls back to its plain
        // name.
        VersionInit.Profile.languageType = VersionEnum.LanguageType.ko;

        // Rows come out by id, so farm's 2 precedes bag's 9.
        Assert.Equal(
            [("Seed", "", 0.5f), ("밧줄", "Long\nand strong", 0)],
            Db.All<Base_item>().Select(item => (item.name, item.info, item.reviveCost)));
        // The cell named a file beside the table; the build stores that file's JSON in its place,
        // without the spacing. The state below comes from a type row that the other feature wrote.
        Assert.Equal("""{"scene":1}""", Db.Require<Base_fight>(1).data);
        Assert.Equal(3, Db.Require<Base_skill_buff>(1).state);
    }

    [Fact]
    public void AnEditionsTablesTakeThePlaceOfTheCommonOnesInItsOwnFileAlone()
    {
        Write("bag/tables/base_item.tsv", "id~name\n1~Rope\n2~Seed");
        Write("bag/tables/base_gem.tsv", "id\n5");
        Write("bag/tables@bt/base_item.tsv", "id~name\n3~Lantern");

        Assert.Empty(Build());
        DBManager.CreateInstance(true).Open(File.ReadAllBytes(Path.Combine(Output, "tables.db")));
        Assert.Equal(["Rope", "Seed"], Db.All<Base_item>().Select(item => item.name));

        DBManager.CreateInstance(true).Open(File.ReadAllBytes(Path.Combine(Output, "tables.bt.db")));
        Assert.Equal(["Lantern"], Db.All<Base_item>().Select(item => item.name));
        Assert.NotNull(Db.Get<Base_gem>(5));
    }

    IReadOnlyList<ContentProblem> Build() => new ContentBuilder(Path.Combine(folder.FullName, "content"), Output).Build();

    /// <summary>Writes a source file, with a tab for each "~".</summary>
    void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(folder.FullName, "content", path));
        file.Directory?.Create();
        // Every "~" becomes a tab, so a source text cannot contain one of its own.
        File.WriteAllText(file.FullName, text.Replace('~', '\t'));
    }
}
