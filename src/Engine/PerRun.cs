namespace Ostrune.Engine;

/// <summary>Stands in for a static field of type <typeparamref name="T"/>: each run has its own.</summary>
public static class PerRun<T> where T : class
{
    public static T? Value
    {
        get => Runtime.Current.Find<T>();
        set => Runtime.Current.Set(value);
    }

    /// <summary>Takes the place unless another instance holds it.</summary>
    public static bool TryClaim(T instance) => (Value ??= instance) == instance;

    /// <summary>Gives the place up if <paramref name="instance"/> holds it.</summary>
    public static void Release(T instance)
    {
        if (Value == instance) Value = null;
    }
}
