/*
 * Maps each skin type to its model template and spawns the model. Instantiate loads the settings
 * through Instance, looks the type up with GetPrefab and spawns the result under the given parent.
 */
using Quorvex.Statics;

namespace Ostrune.Common;

/// <summary>The model of each of the hero's skins.</summary>
public sealed class UserCharacterSkinSettings
{
    public const string ResourcePath = "Settings/UserCharacterSkinSettings";

    internal List<SkinInfo> _infos = [];

    public static UserCharacterSkinSettings? Instance
    {
        get
        {
            var settings = Resources.Load<UserCharacterSkinSettings>(ResourcePath);
            if (settings is null) Log.Error("[UserCharacterSkinSettings] Failed to load settings file.");
            return settings;
        }
    }

    /// <summary>
    /// Gives null if the settings or the skin are missing, with the error already logged, so
    /// callers must check.
    /// </summary>
    public static UserCharacterSkin? Instantiate(ECharacterSkinType skinType, Node? parent) =>
        Instance?.GetPrefab(skinType)?.Spawn(parent);

    private Template<UserCharacterSkin>? GetPrefab(ECharacterSkinType skinType)
    {
        // The first match wins if a type is listed twice.
        SkinInfo? info = _infos.Find(info => info.SkinType == skinType);
        if (info is null) Log.Error($"[UserCharacterSkinSettings._GetPrefab] 해당 프리팹을 찾지 못했습니다. skinType: {skinType}");
        return info?.SkinPrefab;
    }

    public sealed record SkinInfo(ECharacterSkinType SkinType, Template<UserCharacterSkin> SkinPrefab);
}
