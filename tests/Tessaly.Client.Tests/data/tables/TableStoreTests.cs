/*
 * Checks the SQLite store under the tables: filling rows by column name, passing query texts on,
 * choosing language columns and swapping in an updated bundle. Most tests write rows through
 * TestTables and read them back through Db or the manager's DBH, the open store. The last one
 * leaves that helper out and drives the manager through its own steps of loading, opening and
 * resetting, because the order of those steps is what it checks.
 */
using Microsoft.Data.Sqlite;
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Platform;

namespace Tessaly.Client.Tests.Data;

public sealed class TableStoreTests : ClientTest
{
    [Fact]
    public void FillsEveryKindOfColumnByName()
    {
        TestTables.Open(
            new Base_equip_suit { id = 3, name = "Oak", needMoney = 5_000_000_000 },
            new Base_monster_group { id = 4, istop = true },
            new Base_pet { id = 5, hp = 12.5f, isshow = 1 });

        // Five billion does not fit into 32 bits, so this also shows that the column is read as a
        // long.
        Assert.Equal(("Oak", 5_000_000_000), Db.All<Base_equip_suit>().Select(suit => (suit.name, suit.needMoney)).Single());
        Assert.True(Db.Require<Base_monster_group>(4).istop);
        Assert.Equal(12.5f, Db.First<Base_pet>("isshow = 1")?.hp);
        // Each Get builds a new object, so a caller that changes its row does not change what
        // others read.
        Assert.NotSame(Db.Get<Base_pet>(5), Db.Get<Base_pet>(5));
    }

    [Fact]
    public void IgnoresUnknownColumnsAndKeepsDefaultsForAbsentAndNullOnes()
    {
        // "extra" has no member to go to, name is NULL and quality has no column, so the last two
        // keep the defaults of a new row. The table is found as "ODD" because SQLite ignores case
        // in names.
        TestTables.Open().Execute("CREATE TABLE odd (id, extra, name); INSERT INTO odd VALUES (7, 'x', NULL)");

        var row = Assert.Single(DBManager.I.DBH.SelectDB<Base_item>("ODD"));

        Assert.Equal((7, "", 0), (row.id, row.name, row.quality));
    }

    /// <summary>
    /// Both texts reach SQLite as they are, so a where text may even carry its own ORDER BY, and a
    /// bare "id" holds for any id but 0. The pitNum and lastNum members are texts, yet they must
    /// compare with plain numbers.
    /// </summary>
    [Theory]
    [InlineData("", "", new[] { 1, 2, 3 })]
    [InlineData("id", "id DESC", new[] { 3, 2, 1 })]
    [InlineData("1 ORDER BY `name`", "", new[] { 2, 3, 1 })]
    [InlineData("pitNum>0 OR lastNum>0", "", new[] { 1, 3 })]
    [InlineData("pitNum==5", "", new[] { 1 })]
    [InlineData("id=9", "", new int[0])]
    public void TakesWhereAndOrderTextsAsSql(string where, string order, int[] ids)
    {
        TestTables.Open(
            new Base_box_codex { id = 1, name = "c", pitNum = "5" },
            new Base_box_codex { id = 2, name = "a", pitNum = "0" },
            new Base_box_codex { id = 3, name = "b", lastNum = "2" });

        Assert.Equal(ids, Db.All<Base_box_codex>(where, order).Select(row => row.id));
        // The cast to int? makes an empty list give null instead of 0, which matches the null row
        // that First returns when nothing fits.
        Assert.Equal(ids.Cast<int?>().FirstOrDefault(), Db.First<Base_box_codex>(where, order)?.id);
    }

    [Theory]
    [InlineData(VersionEnum.LanguageType.en, "english")]
    [InlineData(VersionEnum.LanguageType.zh_CN, "chinese")]
    [InlineData(VersionEnum.LanguageType.ko, "plain")]
    [InlineData((VersionEnum.LanguageType)7, "plain")]
    public void ReadsTheColumnOfTheEditionsLanguage(VersionEnum.LanguageType language, string expected)
    {
        TestTables.Open().Execute("""
            CREATE TABLE words (id, name_lang_en, name, name_lang_hans);
            INSERT INTO words VALUES (1, 'english', 'plain', 'chinese')
            """);
        // The table is read once under a language that has no column here, so a column choice
        // remembered from the first read would fail the cases for en and zh_CN.
        VersionInit.Profile.languageType = VersionEnum.LanguageType.ja;
        DBManager.I.DBH.SelectDB("words");

        VersionInit.Profile.languageType = language;

        Assert.Equal(expected, DBManager.I.DBH.SelectFirstDB<Base_item>("words")?.name);
    }

    [Fact]
    public void AnIdTextCannotChangeTheQuery()
    {
        TestTables.Open(new Base_item { id = 5 });

        Assert.NotNull(Db.Get<Base_item>("5"));
        // Placed in the query as text, this would hold for every row and find item 5. It is
        // compared as a value instead and matches nothing.
        Assert.Null(Db.Get<Base_item>("0 OR 1"));
    }

    [Fact]
    public void CountsThroughASubSelectAndUpdatesWithBoundValues()
    {
        TestTables.Open(new Base_name(), new Base_name());
        var tables = DBManager.I.DBH;

        // The quote in the name would end an SQL text early, so the value has to be bound. The
        // condition is still plain SQL.
        tables.UpdateDB("base_name", new Dictionary<string, object?> { ["name1"] = "O'Hara" }, "id=2");

        // The table argument may be a sub-select in brackets; its column must be called count to
        // reach the member of that name.
        Assert.Equal(2, tables.SelectFirstDB<Base_count>("(SELECT COUNT(*) AS `count` FROM `base_name`)")?.count);
        Assert.Equal(["", "O'Hara"], Db.All<Base_name>().Select(row => row.name1));
        Assert.Contains("no such table", Assert.Throws<SqliteException>(() => tables.SelectDB("base_nothing")).Message);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OpensAnUpdatedBundleOnlyAfterAReset(bool serverMode, int filesLeft)
    {
        var folder = Directory.CreateTempSubdirectory();
        App.Start(Path.Combine(folder.FullName, "data"));
        var manager = DBManager.CreateInstance(true);
        // The mode is set before the first InitDB. It decides whether the database file is still
        // there after the runtime reset: one stays normally, none in server mode.
        manager.isServerMode = serverMode;

        LoadBundle("old");
        manager.InitDB();
        LoadBundle("new");
        // InitDB does nothing to tables that are already open, so the new bundle is not seen until
        // ResetData has closed the old ones.
        manager.InitDB();
        Assert.Equal("old", Db.Require<Base_ai>(1).key);

        manager.ResetData();
        manager.InitDB();
        Assert.Equal("new", Db.Require<Base_ai>(1).key);

        Runtime.Reset();
        // The files that LoadBundle writes have no extension, so only those made by the manager
        // are counted.
        Assert.Equal(filesLeft, folder.GetFiles("*.sqlite", SearchOption.AllDirectories).Length);
        folder.Delete(recursive: true);

        void LoadBundle(string key)
        {
            // The using covers only the one statement, so the store is closed before its bytes are
            // read. That read waits until the asset is asked for, so the file has to stay in place
            // until then.
            var path = Path.Combine(folder.FullName, key);
            using (var store = new TableStore(path))
                store.Execute("CREATE TABLE base_ai (id, key); INSERT INTO base_ai VALUES (1, @0)", key);
            LoadedBundles.Add(new Bundle("db")).TryAdd(TextAsset.Kind, "_db", () => File.ReadAllBytes(path));
        }
    }
}
