namespace Ostrune.Minigame.Wendrakul;

/// <summary>The template of each kind of missile.</summary>
public sealed class WDKMissileSettings
{
    public const string ResourcePath = "Settings/WDKMissileSettings";

    internal List<MissileData> _missileDataList = [];

    public static WDKMissileSettings? Instance => SettingsAsset.Load<WDKMissileSettings>(ResourcePath);

    public Template<Missile>? GetMissilePrefab(EMissileStyle style) => _missileDataList.Find(data => data.Style == style)?.Prefab;

    public sealed record MissileData(EMissileStyle Style, Template<Missile> Prefab);
}
