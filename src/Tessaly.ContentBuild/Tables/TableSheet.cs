/*
 * Turns the text of one sheet into DraftRows and adds them to the draft of its table. AddTo reads
 * the header first, which fixes the column for each position, and then each row against it. A
 * mistake in the header ends the whole sheet, while each row is read in an Attempt of its own. The
 * header also records translated columns in the draft, which other sheets of the same table may
 * share.
 */
using System.Globalization;
using System.Text.Json;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Net;

namespace Tessaly.ContentBuild.Tables;

/// <summary>Reads one file of tab-separated rows under a header that names their columns.</summary>
sealed class TableSheet(SourceFile file, BuildContext context)
{
    /// <summary>A JSON cell may instead name a file of this kind, by its path from the sheet.</summary>
    public const string AttachmentExtension = ".json";

    static readonly string[] LanguageSuffixes =
        [.. Enum.GetValues<VersionEnum.LanguageType>().Select(ServerConfig.LanguageStrOf)];

    public void AddTo(TableDraft table)
    {
        var all = file.Text.ReplaceLineEndings("\n").Split('\n');
        // Lines are numbered before blank ones and comments are dropped, so errors name the line
        // as it stands in the file. The verbatim mark counts only on the line directly above its
        // row.
        var lines = all
            .Select((text, index) => (Text: text, Number: index + 1, Verbatim: index > 0 && all[index - 1].Trim() == TextsStep.Verbatim))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.StartsWith('#'))
            .ToList();
        if (lines is not [var first, .. var rows])
            return;

        var header = ReadHeader(first.Text, first.Number, table);
        foreach (var (text, number, verbatim) in rows)
            context.Attempt(() => table.Add(ReadRow(text, number, header) with { Verbatim = verbatim }));
    }

    /// <summary>
    /// Trimming the end drops trailing empty cells, so a row may have fewer cells than the header.
    /// Leading tabs stay, as they hold the position of the cells after them.
    /// </summary>
    static string[] CellsOf(string line) => line.TrimEnd().Split('\t', StringSplitOptions.TrimEntries);

    OrderedDictionary<string, TableColumn> ReadHeader(string text, int line, TableDraft table)
    {
        OrderedDictionary<string, TableColumn> header = [];
        foreach (var name in CellsOf(text))
        {
            var column = ColumnNamed(name, line, table.Schema);
            if (!header.TryAdd(name, column))
                throw file.Error(line, $"The column \"{name}\" is there twice.");
            // The names differ only for a translation, such as name_lang_hans for the column name.
            // Another sheet may have added it already.
            if (name != column.Name)
                table.Translations.TryAdd(name, column);
        }

        // TableDraft tells rows apart by their key columns, so each of them has to be there.
        return table.Schema.Key.FirstOrDefault(key => !header.ContainsKey(key.Name)) is { } absent
            ? throw file.Error(line, $"The header needs the column \"{absent.Name}\".")
            : header;
    }

    /// <summary>
    /// A translation yields the column that it translates, so its cells are read by the same type
    /// and JSON rules.
    /// </summary>
    TableColumn ColumnNamed(string name, int line, TableSchema schema)
    {
        bool Translates(TableColumn column) =>
            column.Type == typeof(string) && LanguageSuffixes.Any(suffix => name == column.Name + suffix);

        return schema.Columns.FirstOrDefault(column => column.Name == name || Translates(column)) ?? throw file.Error(line,
            $"{schema.Name} has no column \"{name}\".{Spelling.Suggest(name, schema.Columns.Select(column => column.Name))}");
    }

    DraftRow ReadRow(string text, int line, OrderedDictionary<string, TableColumn> header)
    {
        var cells = CellsOf(text);
        if (cells.Length > header.Count)
            throw file.Error(line, $"The row has {cells.Length} cells, but the header only {header.Count}.");

        Dictionary<string, object> values = [];
        // Zip ends with the shorter side, and blank cells are left out. DraftRow gives the
        // column's default for both.
        foreach (var ((name, column), cell) in header.Zip(cells).Where(pair => pair.Second != ""))
            values[name] = column.IsJson ? ReadJson(name, cell, line) : ReadValue(name, column.Type, cell, line);
        return new DraftRow(file, line, values);
    }

    /// <summary>
    /// The guarded cases come first, and a cell that fails its guard falls through to the error for
    /// its type. That includes overflow: 3000000000 is refused in an Int32 column. Both
    /// floating-point types are stored as double.
    /// </summary>
    object ReadValue(string name, Type type, string cell, int line) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => cell.ChangeEnter(),
        TypeCode.Int32 when int.TryParse(cell, out var number) => number,
        TypeCode.Int64 when long.TryParse(cell, out var number) => number,
        TypeCode.Single or TypeCode.Double when double.TryParse(cell, NumberStyles.Float, null, out var number) => number,
        TypeCode.Boolean when cell is "0" or "1" or "false" or "true" => cell is "1" or "true",
        TypeCode.Boolean => throw file.Error(line, $"{name}: \"{cell}\" is neither 0 nor 1."),
        TypeCode.Int32 or TypeCode.Int64 => throw file.Error(line, $"{name}: \"{cell}\" is not a whole number."),
        _ => throw file.Error(line, $"{name}: \"{cell}\" is not a number."),
    };

    string ReadJson(string name, string cell, int line)
    {
        if (!cell.EndsWith(AttachmentExtension, StringComparison.Ordinal))
        {
            return cell == Cells.NoValue || JsonValue.TryParse(cell, out _)
                ? cell
                : throw file.Error(line, $"{name}: this is not JSON: {cell}");
        }

        // From tables/items.tsv, the cell box/a.json leads to tables/box/a.json. Without a slash
        // in the sheet's path, LastIndexOf gives -1 and the prefix is empty.
        var path = file.Path[..(file.Path.LastIndexOf('/') + 1)] + cell;
        var attachment = context.Files.FirstOrDefault(other => other.Path == path)
            ?? throw file.Error(line, $"{name}: there is no file {path}.");
        try
        {
            return JsonValue.Parse(attachment.Text).ToJson();
        }
        catch (JsonException error)
        {
            // The exception counts lines from 0. The error names the attachment, where the mistake
            // is, and not the sheet.
            throw attachment.Error((int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }
}
