/*
 * Loads the colour table from the resources on each read of Instance, which logs an error and
 * gives null when there is none.
 */
namespace Ostrune.Assassin.Cinematic;

/// <summary>The colours by which authoring tools tell the kinds of action apart.</summary>
public sealed class SequanceBtnColorSettings
{
    public const string ResourcePath = "Settings/SequanceBtnColorSettings";

    internal ColorData[] _colorDatas = [];

    public static SequanceBtnColorSettings? Instance
    {
        get
        {
            var settings = Resources.Load<SequanceBtnColorSettings>(ResourcePath);
            if (settings is null) Log.Error("[SequanceBtnColorSettings] Failed to load settings file.");
            return settings;
        }
    }

    /// <summary>
    /// An index outside the table, negative ones included, gives null instead of throwing.
    /// </summary>
    public ColorData? GetColorData(int index) => _colorDatas.ElementAtOrDefault(index);

    public sealed record ColorData(Color Normal, Color Hover, Color Active);
}
