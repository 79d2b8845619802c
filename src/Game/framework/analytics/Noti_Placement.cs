namespace Quorvex.Core;

/// <summary>Where the notification question was answered.</summary>
public enum Noti_Placement
{
    none,
    ios,
    option,
}
