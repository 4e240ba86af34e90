using System.Collections.Frozen;

namespace Zevo.Content.Art;

/// <summary>Finds pieces of art by the names of the fields that hold them, which is how the tables call them.</summary>
static class NamedFields
{
    /// <summary>Lazy, because the groups' fields may be in the making while the catalogue is declared.</summary>
    public static Lazy<FrozenDictionary<string, T>> Of<T>(params Type[] groups) => new(() => groups
        .SelectMany(group => group.GetFields())
        .ToFrozenDictionary(field => field.Name, field => (T)field.GetValue(null)!));
}
