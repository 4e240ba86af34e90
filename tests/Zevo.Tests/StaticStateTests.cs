/*
 * Searches the static fields of the engine, game and content assemblies and fails when one could
 * hold changing state. Both tests go through MutableStatics, which returns offending fields as
 * Type.Field in ordinal order. The first compares that list with the allowed names; the second
 * runs the same search on the nested Offender class, to prove what it catches and what it lets
 * pass.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Zevo.Tests;

/// <summary>Worlds run side by side, and a restart is a new world, only while no state lives outside them.</summary>
public sealed class StaticStateTests
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compared with a field's declared type by its open generic form: a readonly List&lt;int&gt;
    /// is caught through List&lt;&gt;, while one declared as IReadOnlyList&lt;int&gt;, like
    /// Offender.Table, passes.
    /// </summary>
    static readonly Type[] MadeForChanging =
    [
        typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(ConcurrentQueue<>),
        typeof(StringBuilder), typeof(Dice),
    ];

    /// <summary>
    /// The lists must be equal, so an allowance whose field has gone fails the test too.
    /// </summary>
    [Theory]
    [InlineData("Zevo.Engine", "World.current")]
    [InlineData("Zevo.Game")]
    [InlineData("Zevo.Content")]
    public void No_static_field_can_change(string assembly, params string[] allowed) =>
        Assert.Equal(allowed, MutableStatics(Assembly.Load(assembly).GetTypes()));

    [Fact]
    public void Properties_events_and_collections_are_seen_through() => Assert.Equal(
        ["Offender.<Count>k__BackingField", "Offender.Changed", "Offender.Seen"],
        MutableStatics([typeof(Offender), .. typeof(Offender).GetNestedTypes(BindingFlags.NonPublic)]));

    /// <summary>
    /// The compiler keeps cached lambdas in static fields of types that it generates, so those
    /// types are skipped. The attribute is checked on the type and not on the field, so the backing
    /// field of a static property is still reported.
    /// </summary>
    static string[] MutableStatics(IEnumerable<Type> types) =>
    [
        .. types
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsMadeForChanging(field.FieldType)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")
            .Order(StringComparer.Ordinal),
    ];

    static bool IsMadeForChanging(Type type) =>
        MadeForChanging.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);

    static class Offender
    {
        public static readonly List<int> Seen = [];
        public static readonly IReadOnlyList<int> Table = [1, 2];

        public static event Action? Changed;

        public static int Count { get; set; }

        /// <summary>
        /// The outer lambda captures nothing, so the compiler caches it in a generated nested type,
        /// which the search has to leave out.
        /// </summary>
        public static Action Cached() => () => Changed?.Invoke();
    }
}
