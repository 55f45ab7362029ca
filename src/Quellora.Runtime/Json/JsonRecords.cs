using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellora.Runtime.Json;

/// <summary>
/// JSON of plain records: member names as declared, public fields included, arrays and lists.
/// Unknown members are ignored and missing members keep the record's default.
/// </summary>
public static class JsonRecords
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = null,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Parses a record; throws <see cref="JsonException"/> on text that is not one.</summary>
    public static T FromJson<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The text holds null, not a record.");

    public static bool TryFromJson<T>(string? json, out T record, out string? problem)
    {
        record = default!;
        problem = null;
        if (string.IsNullOrWhiteSpace(json)) { problem = "empty text"; return false; }
        try
        {
            record = FromJson<T>(json);
            return true;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException or InvalidOperationException)
        {
            problem = ex.Message;
            return false;
        }
    }
}
