using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zevo.Game.Framework.DebugMenu.Saving;

/// <summary>The form of debug values in the save and on the clipboard.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    Converters = [typeof(FiniteNumbers)])]
[JsonSerializable(typeof(DebugData))]
public sealed partial class DebugJson : JsonSerializerContext
{
    // A number too large for a float would otherwise read as infinity, which cannot be written again.
    sealed class FiniteNumbers : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException("Too large a number.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
