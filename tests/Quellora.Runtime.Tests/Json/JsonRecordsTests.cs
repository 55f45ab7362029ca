/*
 * Pins how records become JSON and come back: a sample with nested data makes the round trip, and
 * text that doesn't fit the record is refused.
 */
using System.Text.Json;
using Quellora.Runtime.Json;

namespace Quellora.Runtime.Tests.Json;

public sealed class JsonRecordsTests
{
    /// <summary>
    /// Mixes public fields with one property, because System.Text.Json skips fields by default and
    /// the round trip has to show that both kinds are kept.
    /// </summary>
    public sealed class Calendar
    {
        public int month;
        public List<int> days = new();
        public string[] notes = Array.Empty<string>();
        public Entry? first;
        public int Total { get; set; }
    }

    public sealed class Entry
    {
        public string name = "";
        public bool done;
    }

    [Fact]
    public void A_record_with_public_fields_lists_and_arrays_keeps_its_declared_names()
    {
        var record = new Calendar { month = 12, days = { 1, 5, 22 }, notes = new[] { "领取", "ok" }, first = new Entry { name = "a", done = true }, Total = 3 };

        var json = JsonRecords.ToJson(record);
        var back = JsonRecords.FromJson<Calendar>(json);

        Assert.Contains("\"month\":12", json);
        Assert.Contains("\"days\":[1,5,22]", json);
        Assert.Contains("领取", json); // readable, not escaped
        Assert.Equal(new[] { 1, 5, 22 }, back.days);
        Assert.Equal(new[] { "领取", "ok" }, back.notes);
        Assert.Equal(("a", true), (back.first!.name, back.first.done));
        Assert.Equal(3, back.Total);
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("{\"month\": \"December\"}")]
    [InlineData("null")]
    public void Text_that_is_not_the_record_is_refused_with_a_reason(string text)
    {
        // The text "null" is valid JSON but holds no record, so it must be refused like the
        // malformed ones.
        Assert.False(JsonRecords.TryFromJson<Calendar>(text, out _, out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
        // Empty text is checked through the Try form only; for the others the direct form must
        // throw a JsonException.
        if (text.Length > 0) Assert.ThrowsAny<JsonException>(() => JsonRecords.FromJson<Calendar>(text));
    }
}
