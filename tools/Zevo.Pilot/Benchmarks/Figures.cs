/*
 * Keeps named numbers in the order in which they were first set, and carries them between
 * processes as JSON: a trial runs in a process of its own, and PublishedBuild loads the file that
 * it leaves.
 */
using System.Text.Json;

namespace Zevo.Pilot.Benchmarks;

/// <summary>Measurements by name. A scene's own figures are called <c>scene.figure</c>.</summary>
sealed class Figures
{
    const int Decimals = 3;

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    OrderedDictionary<string, double> values = [];

    public double this[string name]
    {
        get => values[name];
        // Rounding happens on the way in, so limits are judged on the rounded value: 0.3004 is
        // kept as 0.3 and meets a limit of 0.3.
        set => values[name] = Math.Round(value, Decimals);
    }

    public static Figures Load(string path) =>
        new() { values = JsonSerializer.Deserialize<OrderedDictionary<string, double>>(File.ReadAllText(path))! };

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(values, Readable));

    /// <summary>
    /// A name that both hold takes the other's value and keeps its place.
    /// </summary>
    public void Include(Figures others)
    {
        foreach (var (name, value) in others.values) values[name] = value;
    }

    /// <summary>The highest that a figure is in any of these scenes.</summary>
    public double Worst(string figure, params string[] scenes) => scenes.Max(scene => this[$"{scene}.{figure}"]);

    /// <summary>
    /// Cuts each name after its first dot, so run.frames prints as frames. Without a dot IndexOf
    /// gives -1, the cut starts at 0 and the name stays whole.
    /// </summary>
    public override string ToString() => string.Join('\n', values
        .Select(each => $"{each.Key[(each.Key.IndexOf('.') + 1)..]} {each.Value:0.##}")
        .Chunk(5)
        .Select(line => "  " + string.Join(", ", line)));
}
