/*
 * Compares a recorded figure with a limit and words the result as one line of a report. The
 * figure, and the one named by Times, must be recorded first, or the lookup throws.
 */
namespace Zevo.Pilot.Benchmarks;

/// <summary>A limit on a figure.</summary>
sealed record Target(string Figure, double Limit, string Meaning)
{
    /// <summary>Another figure, of which the limit is a multiple.</summary>
    public string? Times { get; init; }

    public bool IsFloor { get; init; }

    public string Judge(Figures figures)
    {
        // With a Limit of 15 and a bareFrameMs of 2, a frameMedianMs of up to 30 is met.
        var (value, limit) = (figures[Figure], Times is null ? Limit : Limit * figures[Times]);
        var verdict = (IsFloor ? value >= limit : value <= limit) ? "met" : "MISSED";
        var ratio = Times is null ? "" : $": {value / figures[Times]:0.#} times {Times} ({figures[Times]:0.##}), of {Limit} allowed";
        return $"{verdict,-7}{Figure,-28}{value,9:0.##} {(IsFloor ? ">=" : "<=")} {limit,-8:0.##}{Meaning}{ratio}";
    }
}
