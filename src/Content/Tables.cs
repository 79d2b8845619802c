using Ostrune.Assassin;
using Quorvex.Statics;

namespace Ostrune.Content;

/// <summary>The files in <c>data/text/statics</c>, and how their ability values are shown.</summary>
public static class Tables
{
    private const float Percent = 100;

    private static readonly AbilityType[] ShownInPercent =
    [
        AbilityType.MoveSpeed, AbilityType.Attack_Interval, AbilityType.Evasion, AbilityType.Critical_Chance,
        AbilityType.Critical_Multiplier, AbilityType.Attack_DamageMultiplier, AbilityType.HitPointMultiplier,
        AbilityType.MoveSpeedMultiplier,
    ];

    public static void Register(Catalogue catalogue)
    {
        foreach (string file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "data", Helper.Folder), "*.json"))
        {
            catalogue.Add(Helper.Folder + Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
        }

        // Attack_Damge must stay unlisted: its ratio also scales the damage of melee blows.
        catalogue.Add(AbilityValueRatioSettings.ResourcePath, () => new AbilityValueRatioSettings
        {
            _datas = [.. ShownInPercent.Select(type => new AbilityValueRatioSettings.Data(type, Percent))],
        });
    }
}
