using System.Numerics;
using System.Text.Json.Serialization;
using Quellora.Game.Tables;

namespace Quellora.Game.Levels;

/// <summary>One point layout of a special level: the i-th tile dealt rests on point i.</summary>
public sealed class Matching_Type
{
    /// <summary>Label; nothing reads it.</summary>
    public string name = "";
    /// <summary>World positions of the resting places, in dealing order; stored as {"x","y","z"} objects.</summary>
    [JsonConverter(typeof(PointListJsonConverter))]
    public List<Vector3> points = new();
}
