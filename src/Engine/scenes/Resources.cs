namespace Ostrune.Engine;

/// <summary>Loads what the run's <see cref="Catalogue"/> lists.</summary>
public static class Resources
{
    /// <summary>The resource at a path; none when there is nothing of that kind.</summary>
    public static T? Load<T>(string path) where T : class
    {
        Runtime runtime = Runtime.Current;
        Dictionary<string, object> loaded = runtime.Get<Cache>().ByPath;
        if (!loaded.TryGetValue(path, out object? resource) && runtime.Options.Catalogue.FindResource(path) is { } make)
        {
            loaded[path] = resource = make();
        }

        return resource as T;
    }

    private sealed class Cache
    {
        public Dictionary<string, object> ByPath { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
