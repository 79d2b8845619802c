namespace Ostrune.Common;

/// <summary>A view that is made on first use and then lives across scenes.</summary>
internal static class KeptView<T> where T : Component
{
    /// <summary>None, with one of the two errors logged, when it cannot be made. The next call tries again.</summary>
    public static T? Obtain(string path, string loadError, string createError)
    {
        if (PerRun<T>.Value is { } existing) return existing;

        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Error(loadError);
            return null;
        }

        T? view = template.Build().Find<T>();
        if (view is null) Log.Error(createError);
        view?.Node.KeepAcrossScenes();
        return PerRun<T>.Value = view;
    }
}
