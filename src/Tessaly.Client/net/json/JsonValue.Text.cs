/*
 * Reads JSON text into a tree of values and writes such a tree back. Parse moves one
 * Utf8JsonReader forward through ReadValue, which calls ReadObject and ReadArray for containers,
 * and these call it again for their entries. ToJson and ToUtf8 run the other way, through the
 * recursive Write. A double is written so that it comes back as a double.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessaly.Client.Net;

// Reading and writing JSON text.
public sealed partial class JsonValue
{
    /// <summary>
    /// Lets [1,2,] pass as two items. Comments in the text are still refused, as that is the
    /// reader's default.
    /// </summary>
    static readonly JsonReaderOptions ReaderOptions = new() { AllowTrailingCommas = true };
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonValue Parse(string json) => Parse(Encoding.UTF8.GetBytes(json));

    /// <exception cref="JsonException">The bytes are not JSON in UTF-8.</exception>
    public static JsonValue Parse(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8, ReaderOptions);
        try
        {
            reader.Read();
            var value = ReadValue(ref reader);
            reader.Read(); // Throws when anything but blanks follows the value.
            return value;
        }
        catch (InvalidOperationException badText)
        {
            throw new JsonException(badText.Message, badText);
        }
    }

    public static bool TryParse(string? json, [NotNullWhen(true)] out JsonValue? value)
    {
        try
        {
            value = string.IsNullOrWhiteSpace(json) ? null : Parse(json);
        }
        catch (JsonException)
        {
            value = null;
        }

        // The text null gives true with the Null value, while a missing or blank text gives false.
        return value is not null;
    }

    /// <summary>The JSON text, without blanks. The empty value is written as an object without members.</summary>
    public string ToJson() => Encoding.UTF8.GetString(ToUtf8());

    public ReadOnlySpan<byte> ToUtf8()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, WriterOptions);
        Write(writer);
        // The buffer counts only flushed bytes, and the writer is not disposed until after the
        // span is taken.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Expects the reader on the first token of a value and leaves it on the last. 7 becomes an Int
    /// and 3000000000 a Long, while 7.0 and numbers beyond 64 bits become a Double.
    /// </summary>
    static JsonValue ReadValue(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => ReadObject(ref reader),
        JsonTokenType.StartArray => ReadArray(ref reader),
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
        _ => Null,
    };

    static JsonValue ReadObject(ref Utf8JsonReader reader)
    {
        var fields = new OrderedDictionary<string, JsonValue>();
        while (reader.Read() && reader.TokenType is JsonTokenType.PropertyName)
        {
            var key = reader.GetString() ?? "";
            reader.Read();
            // A repeated key takes the later value but keeps its first place: {"a":1,"b":2,"a":3}
            // gives a = 3, then b = 2.
            fields[key] = ReadValue(ref reader);
        }

        return new(JsonKind.Object, fields);
    }

    static JsonValue ReadArray(ref Utf8JsonReader reader)
    {
        var items = new List<JsonValue>();
        while (reader.Read() && reader.TokenType is not JsonTokenType.EndArray)
        {
            items.Add(ReadValue(ref reader));
        }

        return new(JsonKind.Array, items);
    }

    void Write(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case JsonKind.Empty or JsonKind.Object:
                writer.WriteStartObject();
                foreach (var (key, value) in Members)
                {
                    writer.WritePropertyName(key);
                    value.Write(writer);
                }

                writer.WriteEndObject();
                break;
            case JsonKind.Array:
                writer.WriteStartArray();
                foreach (var item in this)
                {
                    item.Write(writer);
                }

                writer.WriteEndArray();
                break;
            case JsonKind.String:
                writer.WriteStringValue(AsString());
                break;
            case JsonKind.Int or JsonKind.Long:
                writer.WriteNumberValue(bits);
                break;
            case JsonKind.Double when double.IsFinite(AsDouble()):
                var text = ToString();
                // A whole double such as 5 prints as "5" and would be read back as an Int, so it
                // is written as 5.0. 1E+20 has its E and stays.
                writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
                break;
            case JsonKind.Bool:
                writer.WriteBooleanValue(AsBool());
                break;
            default:
                // Takes NaN and the infinities as well as Null, since JSON has no number for them.
                writer.WriteNullValue();
                break;
        }
    }
}
