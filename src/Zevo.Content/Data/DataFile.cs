using System.Text.Json.Serialization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zevo.Content.Data;

/// <summary>Reads the designer's tables, which are the JSON files of this folder, and refuses one that breaks a rule.</summary>
public static class DataFile
{
    /// <summary>How a table is written: camelCase names, comments allowed, nothing missing and nothing unknown.</summary>
    public static JsonSerializerOptions Options => new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new Vector2Converter(), new Vector3Converter(), new ColorConverter() },
    };

    /// <param name="path">Below this folder, such as "Merge/prices.json".</param>
    public static T Load<T>(string path, JsonTypeInfo<T> shape, Action<T, Checks> check) =>
        Parse(path, Read(path), shape, check);

    public static string Read(string path)
    {
        using var stream =
            typeof(DataFile).Assembly.GetManifestResourceStream(path) ?? throw new DataException(path, ["is missing"]);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static bool Exists(string path) => typeof(DataFile).Assembly.GetManifestResourceInfo(path) is not null;

    public static T Parse<T>(string path, string json, JsonTypeInfo<T> shape, Action<T, Checks> check)
    {
        var table = Deserialize(path, json, shape);
        Checks.Run(path, checks => check(table, checks));
        return table;
    }

    static T Deserialize<T>(string path, string json, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(json, shape) ?? throw new DataException(path, ["is empty"]);
        }
        catch (JsonException problem)
        {
            throw new DataException(path, [$"line {problem.LineNumber + 1}, {problem.Path}: {problem.Message}"]);
        }
    }
}

/// <summary>A table that cannot be used, with every problem that was found in it.</summary>
public sealed class DataException(string path, IReadOnlyList<string> problems)
    : Exception(string.Join('\n', problems.Select(problem => $"{path}: {problem}")))
{
    public IReadOnlyList<string> Problems => problems;
}
