namespace Ostrune.Common;

/// <summary>Who wins when several want the <see cref="TimeScaleManager"/>.</summary>
public static class TimeScalePriority
{
    public const int Hit = 0;
    public const int Drawing = 10;
    public const int LevelEnd = 100;
}
