using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quellora.Game.Tables;

/// <summary>
/// Reads and writes a list of points as an array of {"x":…,"y":…,"z":…} objects, the layout files'
/// shape; unknown members are ignored. A missing coordinate reads as NaN, which no JSON number gives,
/// so that the layout check can name the point instead of laying a tile at 0.
/// </summary>
public sealed class PointListJsonConverter : JsonConverter<List<Vector3>>
{
    public override List<Vector3> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("points must be an array");
        var points = new List<Vector3>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            points.Add(ReadPoint(ref reader));
        return points;
    }

    private static Vector3 ReadPoint(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("a point must be an object");
        var point = new Vector3(float.NaN);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string member = reader.GetString() ?? "";
            reader.Read();
            switch (member)
            {
                case "x": point.X = reader.GetSingle(); break;
                case "y": point.Y = reader.GetSingle(); break;
                case "z": point.Z = reader.GetSingle(); break;
                default: reader.Skip(); break;
            }
        }
        return point;
    }

    public override void Write(Utf8JsonWriter writer, List<Vector3> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var p in value)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", p.X);
            writer.WriteNumber("y", p.Y);
            writer.WriteNumber("z", p.Z);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    }
}
