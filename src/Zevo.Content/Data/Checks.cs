namespace Zevo.Content.Data;

/// <summary>Collects the rules that a table breaks, each under the name of its entry, so that all are reported at once.</summary>
public sealed class Checks
{
    readonly List<string> problems;
    readonly string entry;

    Checks(List<string> problems, string entry) => (this.problems, this.entry) = (problems, entry);

    /// <summary>Throws a <see cref="DataException"/> when any rule is broken.</summary>
    public static void Run(string path, Action<Checks> rules)
    {
        List<string> problems = [];
        rules(new Checks(problems, ""));
        if (problems.Count > 0) throw new DataException(path, problems);
    }

    /// <param name="rule">What should be so, such as "needs a price above 0".</param>
    /// <returns>Whether it holds, for rules that depend on it.</returns>
    public bool That(bool holds, string rule)
    {
        if (!holds) problems.Add(entry + rule);
        return holds;
    }

    public Checks In(string name) => new(problems, $"{entry}{name}: ");

    public void Each<T>(string list, IEnumerable<T> items, Action<T, Checks> rules)
    {
        foreach (var (index, item) in items.Index()) rules(item, In($"{list}[{index}]"));
    }

    public bool AtLeast<T>(int count, string list, IReadOnlyCollection<T> items) =>
        That(items.Count >= count, $"{list} needs at least {count} entries, and has {items.Count}");

    public void Unique<T>(string what, IEnumerable<T> values) where T : notnull
    {
        foreach (var (value, uses) in values.CountBy(value => value)) That(uses == 1, $"{what} \"{value}\" is used {uses} times");
    }
}
