/*
 * Holds the servers' way of writing records, RecordKind with its shapes worked out ahead, against
 * a serializer that finds each type's members by reflection. Sample builds a filled record for
 * each kind; the first theory compares the texts that both write, reads the text back and checks
 * the client's copy. The other tests pin down lists that are saved as one comma-separated text, up
 * to the ends of int and long.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Tessaly.Sandbox;
using Stage = Tessaly.Sandbox.Stage;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Players keep the servers' saved games, so every kind of record must be written, read and sent as it was when the servers
/// looked each record over as it came.
/// </summary>
public sealed class RecordShapeTests
{
    /// <summary>
    /// The yardstick: the servers' own options, but with members found by reflection, and
    /// CommaTextAttribute.Apply added so that marked lists still come out as one text.
    /// </summary>
    static readonly JsonSerializerOptions LookedOver = new(Json.Options)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(CommaTextAttribute.Apply),
    };

    public static TheoryData<string> Kinds => [.. RecordKind.All.Keys.Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_record_is_saved_read_and_sent_as_it_was(string name)
    {
        var kind = RecordKind.All[name];
        var record = Sample(kind);
        Assert.True(RecordShapes.Default.GetTypeInfo(record.GetType()) is not null, $"{name} is not among the shapes worked out ahead.");
        var saved = JsonSerializer.Serialize(record, record.GetType(), LookedOver);

        Assert.Equal(saved, kind.Write(record));
        // A value lost in reading would fall back to its default and change this second text,
        // which is why the sample avoids defaults.
        Assert.Equal(saved, kind.Write(kind.Read(saved)));

        var sent = JsonNode.Parse(saved)!.AsObject();
        // The expected client copy is the saved text less each ServerOnly member, removed under
        // its camel-case JSON name. A null from ForClient fails the comparison too.
        foreach (var hidden in record.GetType().GetProperties().Where(property => property.IsDefined(typeof(ServerOnlyAttribute))))
            sent.Remove(JsonNamingPolicy.CamelCase.ConvertName(hidden.Name));
        Assert.Equal(sent.ToJsonString(), RecordKind.ForClient(record)?.ToJsonString());
    }

    [Fact]
    public void Numbers_in_a_list_that_travels_as_one_text_are_read_back_from_it()
    {
        var kind = RecordKind.Of<Stage>();
        var stage = (Stage)kind.Read("""{"id":3,"starMissionStatus":"1,0,2"}""");

        Assert.Equal([1, 0, 2], stage.StarMissionStatus);
        Assert.Contains("\"starMissionStatus\":\"1,0,2\"", kind.Write(stage), StringComparison.Ordinal);
        Assert.Equal(kind.Write(stage), JsonSerializer.Serialize(stage, LookedOver));
    }

    [Theory]
    [InlineData("")]
    [InlineData("7")]
    [InlineData("-3,0,12,2147483647,-2147483648")]
    [InlineData("20000000000,-9223372036854775808,9223372036854775807")]
    public void Whole_numbers_in_a_list_that_travels_as_one_text_are_written_as_they_were_read(string text)
    {
        var kind = RecordKind.Of<CarnivalTab>();
        var tab = (CarnivalTab)kind.Read($$"""{"id":1,"sum":"{{text}}"}""");

        Assert.Equal(text, string.Join(',', tab.Sum));
        Assert.Contains($"\"sum\":\"{text}\"", kind.Write(tab), StringComparison.Ordinal);
        // A stage holds ints, so a text with 20000000000 in it stops at the checks above; the cast
        // below would cut such a number.
        if (tab.Sum.All(number => number is >= int.MinValue and <= int.MaxValue))
        {
            var stage = new Stage { StarMissionStatus = [.. tab.Sum.Select(number => (int)number)] };
            Assert.Contains($"\"starMissionStatus\":\"{text}\"", RecordKind.Of<Stage>().Write(stage), StringComparison.Ordinal);
        }
    }

    /// <summary>A record of the kind whose every plain member that can be set holds something other than its default.</summary>
    static StoredRecord Sample(RecordKind kind)
    {
        var type = typeof(RecordKind).Assembly.GetType($"{typeof(StoredRecord).Namespace}.{kind.Name}") ?? throw new ArgumentException(kind.Name);
        var record = (StoredRecord)JsonSerializer.Deserialize("{}", type, LookedOver)!;
        var seed = 3;
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.CanWrite))
        {
            // The seed rises for each settable property, filled or not, so two neighbouring ints
            // get different numbers, as 3 and 4. A type without a sample gives null, and the
            // property keeps its default.
            if (SampleOf(property.PropertyType, seed++) is { } value)
                property.SetValue(record, value);
        }

        return record;
    }

    /// <summary>
    /// Values are picked to show mistakes: longs lie above int's limit of 2147483647, strings hold
    /// a comma and a quote that needs escaping, and halves and quarters are exact in binary. With
    /// seed 3, a long is 20000000003.
    /// </summary>
    static object? SampleOf(Type type, int seed) => type switch
    {
        _ when type == typeof(int) => seed,
        _ when type == typeof(long) => 20_000_000_000L + seed,
        _ when type == typeof(bool) => true,
        _ when type == typeof(float) => seed + 0.5f,
        _ when type == typeof(double) => seed + 0.25,
        _ when type == typeof(string) => $"{seed},x\"y",
        _ when type == typeof(List<int>) => new List<int> { seed, 0, 2 },
        _ when type == typeof(List<long>) => new List<long> { seed, 1 },
        _ when type == typeof(List<string>) => new List<string> { "a", $"{seed}" },
        _ when type == typeof(List<float>) => new List<float> { seed + 0.5f, 0.25f },
        _ when type == typeof(int?) => seed,
        _ when type == typeof(Dictionary<int, int>) => new Dictionary<int, int> { [seed] = 2, [0] = 1 },
        { IsEnum: true } => Enum.GetValues(type).GetValue(Enum.GetValues(type).Length - 1),
        _ => null,
    };
}
