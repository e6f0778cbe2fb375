using System.Buffers;
using System.Globalization;
using System.Text;

namespace Tessaly.Sandbox;

/// <summary>
/// The compact text of the town's pushes, which only this writes: records between carets, the fields of a record between
/// bars, and a part of records opened by its tag and "@" at the start of its first record, as "D@1|2^3|4^E@1700000000". A
/// part without records is its tag alone. A field holds what it is given but never a separator: one in what a player wrote,
/// such as a name saved before names were held to the rule, is written as an underscore, so that no field can end a field
/// or a record, or open a part of its own.
/// </summary>
public sealed class CompactText
{
    /// <summary>What a push in the compact form begins with, in place of its JSON.</summary>
    public const char Mark = '#';

    /// <summary>Every character that ends or opens something in the compact text.</summary>
    public const string Separators = "^|@#";

    const char RecordEnd = '^', FieldEnd = '|', TagEnd = '@', InPlaceOfASeparator = '_';

    static readonly SearchValues<char> separators = SearchValues.Create(Separators);

    readonly StringBuilder text = new();
    string? tagWithoutRecord;

    /// <summary>Opens a part, whose tag the next record carries; a part that gets none is written as its tag alone.</summary>
    public CompactText Part(string tag)
    {
        if (tag == "" || tag.AsSpan().ContainsAny(separators))
            throw new ArgumentException($"\"{tag}\" is no tag of a part.", nameof(tag));

        WriteTagAlone();
        tagWithoutRecord = tag;
        return this;
    }

    /// <summary>Adds a record of the fields: texts as they stand, numbers as the invariant culture writes them.</summary>
    public CompactText Record(params ReadOnlySpan<object> fields)
    {
        StartRecord();
        for (var field = 0; field < fields.Length; field++)
        {
            if (field > 0)
                text.Append(FieldEnd);

            Write(fields[field]);
        }

        return this;
    }

    /// <summary>Adds a record for each list of fields.</summary>
    public CompactText Records(IEnumerable<object[]> records)
    {
        foreach (var fields in records)
            Record(fields);

        return this;
    }

    public override string ToString()
    {
        WriteTagAlone();
        return text.ToString();
    }

    /// <summary>A number with a fixed pattern, such as "0.##", as a field takes it.</summary>
    public static string Number(float number, string format) => number.ToString(format, CultureInfo.InvariantCulture);

    void StartRecord()
    {
        if (text.Length > 0)
            text.Append(RecordEnd);

        if (tagWithoutRecord is { } tag)
            text.Append(tag).Append(TagEnd);

        tagWithoutRecord = null;
    }

    void WriteTagAlone()
    {
        if (tagWithoutRecord is not null)
            StartRecord();
    }

    void Write(object field)
    {
        var written = field is IFormattable number ? number.ToString(null, CultureInfo.InvariantCulture) : $"{field}";
        foreach (var letter in written)
            text.Append(separators.Contains(letter) ? InPlaceOfASeparator : letter);
    }
}
