/*
 * Pins down how JsonValue reads, writes and converts JSON: number kinds, member order, lenient and
 * strict reads, and the merging of rows into records. Hero is the small record that the strict
 * fill and the merge work on.
 */
using System.Text.Json;

namespace Tessaly.Client.Tests.Net;

public sealed class JsonValueTests
{
    [Theory]
    [InlineData("2147483647", JsonKind.Int, "2147483647")]
    [InlineData("2147483648", JsonKind.Long, "2147483648")]
    [InlineData("3.0", JsonKind.Double, "3")]
    [InlineData("true", JsonKind.Bool, "True")]
    [InlineData("\"剑\\\"\"", JsonKind.String, "剑\"")]
    [InlineData("null", JsonKind.Null, "")]
    [InlineData("""{"z":1,"a":[]}""", JsonKind.Object, """{"z":1,"a":[]}""")]
    public void A_value_keeps_its_kind_its_order_and_its_text(string json, JsonKind kind, string textForm)
    {
        var value = JsonValue.Parse(json);

        // The text form and the JSON form may differ: 3.0 reads as 3 but is written back as 3.0.
        // 2147483648 is one above the int range and so becomes a Long.
        Assert.Equal((kind, textForm, json), (value.Kind, value.ToString(), value.ToJson()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":")]
    [InlineData("{} x")]
    [InlineData("\"\\ud800\"")]
    public void What_is_not_json_fails_in_one_way(string text) => Assert.ThrowsAny<JsonException>(() => JsonValue.Parse(text));

    [Fact]
    public void Setting_a_member_again_keeps_its_place()
    {
        // The initializer sets its members in order, so the second "a" replaces the value 1 in
        // first place. The float 0.1f must be written as 0.1, without the digits a widening to
        // double would add.
        JsonValue value = new() { ["a"] = 1, ["b"] = [0.1f, "x"], ["a"] = 2 };

        Assert.Equal("""{"a":2,"b":[0.1,"x"]}""", value.ToJson());
    }

    [Fact]
    public void Only_the_strict_reads_mind_the_json_type()
    {
        JsonValue row = new() { ["lv"] = "7", ["none"] = JsonValue.Null };

        // The text "7" converts to a number, while an absent member and a null one both give the
        // fallback 3.
        Assert.Equal((7, 3, 3), (row.Int("lv"), row.Int("absent", 3), row.Int("none", 3)));
        Assert.Throws<InvalidCastException>(() => row.StrictInt("lv"));
        Assert.Throws<InvalidCastException>(() => row.Fill(new Hero(), strict: true));
    }

    [Fact]
    public void Merging_updates_known_records_field_by_field_and_appends_the_others()
    {
        var heroes = JsonValue.Parse("""{"id":1,"lv":5,"name":"Wren"}""").ToRecords<Hero>();
        // The id "1" matches the record with id 1, whose lv becomes 6 while its name stays, as the
        // row has none. Id 2 is unknown and goes to the end, although its row comes first.
        heroes.Merge(JsonValue.Parse("""[{"id":2},{"id":"1","lv":6}]"""), hero => hero.id);

        Assert.Equal([(1, 6, "Wren"), (2, 0, "")], heroes.Select(hero => (hero.id, hero.lv, hero.name)));
    }

    sealed class Hero : IJsonRecord
    {
        public int id { get; private set; }
        public int lv { get; private set; }
        public string name { get; private set; } = "";

        public void SetData(JsonValue data) => data.Fill(this);
    }
}
