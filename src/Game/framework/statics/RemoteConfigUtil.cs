namespace Quorvex.Statics;

/// <summary>Tunable settings by key.</summary>
public static class RemoteConfigUtil
{
    /// <summary>The setting's text; empty when it is not set.</summary>
    public static string GetRemoteConfigValue(string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";
}
