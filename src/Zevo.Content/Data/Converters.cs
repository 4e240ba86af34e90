/*
 * Turns the tables' JSON values into Vector2, Vector3 and Color, through converters that
 * DataFile.Options registers. Both vectors go through ReadNumbers, which demands an exact count. A
 * value of the wrong length is refused with a JsonException, which DataFile rethrows as a
 * DataException with the line and path.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zevo.Content.Data;

/// <summary>Tables are only ever read.</summary>
abstract class TableConverter<T> : JsonConverter<T>
{
    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();

    protected static Vector3 ReadNumbers(ref Utf8JsonReader reader, int count)
    {
        var numbers = Vector3.Zero;
        var read = 0;
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            // Read moves on before the count is tested, so one number too many stops the loop on
            // that number. With a count of 2, [1, 2, 3] stops on the 3, and [1] stops at the
            // bracket with one number read. The test below refuses both.
            while (reader.Read() && reader.TokenType == JsonTokenType.Number && read < count) numbers[read++] =
                reader.GetSingle();
        }

        return read == count && reader.TokenType == JsonTokenType.EndArray
            ? numbers
            : throw new JsonException($"needs {count} numbers");
    }
}

/// <summary><c>[x, y]</c></summary>
sealed class Vector2Converter : TableConverter<Vector2>
{
    public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ReadNumbers(ref reader, 2).XY;
}

/// <summary><c>[x, y, z]</c></summary>
sealed class Vector3Converter : TableConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ReadNumbers(ref reader, 3);
}

/// <summary><c>"#RRGGBB"</c></summary>
sealed class ColorConverter : TableConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString() is ['#', .. { Length: 6 } digits]
        && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : throw new JsonException("needs a colour such as \"#33AAFF\"");
}
