using System.CommandLine;

namespace Ostrune.Playtest;

/// <summary>Finds verbs, tour stops and benchmarks by their interface, so that no list of them needs keeping.</summary>
internal static class Discovery
{
    public static Option<string> OnlyOption() =>
        new("--only") { Description = "Only the classes whose names contain one of these comma-separated texts." };

    public static IEnumerable<T> All<T>(string? only = null) => Types<T>(only).Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The classes that implement <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<Type> Types<T>(string? only = null) => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Where(type => only is null || only.Split(',').Any(text => type.Name.Contains(text, StringComparison.OrdinalIgnoreCase)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);
}
