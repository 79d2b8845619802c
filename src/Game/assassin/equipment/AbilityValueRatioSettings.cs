/*
 * Loads a list of ability kinds with their ratios and answers lookups from it; Instance logs an
 * error and gives null when the resource is not found.
 */
namespace Ostrune.Assassin;

/// <summary>The factors by which ability values are scaled for display.</summary>
public sealed class AbilityValueRatioSettings
{
    public const string ResourcePath = "Settings/AbilityValueRatioSettings";

    internal List<Data> _datas = [];

    private Dictionary<AbilityType, float>? _ratioSet;

    public static AbilityValueRatioSettings? Instance
    {
        get
        {
            AbilityValueRatioSettings? settings = Resources.Load<AbilityValueRatioSettings>(ResourcePath);
            if (settings is null) Log.Error("[SkinSettings] .");
            return settings;
        }
    }

    /// <summary>The kind's last listed ratio, or 1.</summary>
    public float GetRatio(AbilityType type)
    {
        // Built on the first call, so later changes to _datas are not seen. Grouping lets a kind
        // be listed twice: ratios 2 and then 5 give 5.
        _ratioSet ??= _datas.GroupBy(data => data.AbilityType).ToDictionary(kind => kind.Key, kind => kind.Last().Ratio);
        return _ratioSet.GetValueOrDefault(type, 1);
    }

    public readonly record struct Data(AbilityType AbilityType, float Ratio);
}
