using Zevo.Content.Runner.Layouts;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    /// <summary>A straight track, 100 long, with these rows.</summary>
    public static TrackLayout Layout(params string[] rows) =>
        TrackLayout.Parse("test", $$"""{ "length": 100, "bends": [], "cut": [0, 0], "rows": ["{{string.Join("\", \"", rows)}}"] }""");
}
