namespace Ostrune.Minigame.Wendrakul;

/// <summary>Loads the runner's settings.</summary>
internal static class SettingsAsset
{
    /// <summary>A missing asset is reported each time that it is asked for.</summary>
    public static T? Load<T>(string path) where T : class
    {
        T? settings = Resources.Load<T>(path);
        if (settings is null) Log.Error($"[{typeof(T).Name}] Failed to load settings file.");
        return settings;
    }
}
