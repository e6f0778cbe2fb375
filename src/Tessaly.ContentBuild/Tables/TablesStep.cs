using Tessaly.Client.Core;
using Tessaly.Client.Data;

namespace Tessaly.ContentBuild.Tables;

/// <summary>
/// Compiles every feature's table rows into one SQLite file, for the client and for the sandbox; and for each table variant,
/// a file of its own in which the variant's tables take the place of the common ones. The client finds the variant as the
/// bundle variant of its edition; the sandbox by the file's name.
/// </summary>
sealed class TablesStep : IBuildStep
{
    public const string PlainCopy = "tables.db";

    public void Run(BuildContext context)
    {
        var common = Gather(context, context.FilesIn("tables"));
        Write(context, common, DBManager.BundleName, PlainCopy);
        foreach (var variant in context.Files.Select(file => file.TableVariant).OfType<string>().Distinct().Order())
        {
            var own = Gather(context, context.Files.Where(file => file.TableVariant == variant));
            var tables = common.ToDictionary(table => table.Key, table => own[table.Key].Rows.Any() ? own[table.Key] : table.Value);
            Write(context, tables, $"{DBManager.BundleName}.{variant}", PlainCopyOf(variant));
        }
    }

    /// <summary>The sandbox's copy of a variant's tables: "tables.bt.db" beside "tables.db".</summary>
    public static string PlainCopyOf(string variant) => $"{Path.GetFileNameWithoutExtension(PlainCopy)}.{variant}{Path.GetExtension(PlainCopy)}";

    static Dictionary<Type, TableDraft> Gather(BuildContext context, IEnumerable<SourceFile> files)
    {
        var tables = TableSchema.All.ToDictionary(schema => schema.RowType, schema => new TableDraft(schema));
        foreach (var file in files.Where(file => file.Extension != TableSheet.AttachmentExtension))
            context.Attempt(() => new TableSheet(file, context).AddTo(tables[SchemaOf(file).RowType]));

        PlayerColumns.Check(tables.Values, context);
        return tables;
    }

    static void Write(BuildContext context, Dictionary<Type, TableDraft> tables, string bundle, string plainCopy)
    {
        // A row that was refused would be reported again by every row that names it.
        if (context.Problems.Count == 0)
            CheckReferences(tables, context);

        var bytes = Compile(tables.Values);
        context.Add(bundle, TextAsset.Kind, DBManager.AssetName, bytes);
        if (context.Problems.Count == 0)
            OutputFile.Write(Path.Combine(context.OutputFolder, plainCopy), bytes);
    }

    static TableSchema SchemaOf(SourceFile file) => file.Extension != ".tsv"
        ? throw file.Error(1, "The rows of a table go in a .tsv file.")
        : TableSchema.Named(file.Name) ?? throw file.Error(1,
            $"There is no table \"{file.Name}\".{Spelling.Suggest(file.Name, TableSchema.All.Select(schema => schema.Name))}");

    static void CheckReferences(Dictionary<Type, TableDraft> tables, BuildContext context)
    {
        var broken =
            from table in tables.Values
            from column in table.Schema.Columns
            let rowType = column.ReferencedRow
            where rowType is not null
            let target = tables[rowType]
            from row in table.Rows
            from id in $"{row[column]}".ToArray(',')
            where !int.TryParse(id, out var number) || (number > 0 && !target.Has(number))
            select (row, Message: $"{column.Name}: {target.Schema.Name} has no row {id}.");

        foreach (var (row, message) in broken)
            context.Error(row.File, row.Line, message);
    }

    static byte[] Compile(IEnumerable<TableDraft> tables)
    {
        var path = Path.GetTempFileName();
        try
        {
            using (var store = new TableStore(path))
            {
                // Most tables are tiny, and each takes a page at least.
                store.Execute("PRAGMA page_size = 1024; PRAGMA synchronous = OFF; BEGIN");
                foreach (var table in tables)
                    table.WriteTo(store);
                store.Execute("COMMIT");
            }

            return File.ReadAllBytes(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
