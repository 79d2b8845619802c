namespace Quorvex.Core;

/// <summary>The last piece of a design event.</summary>
public enum Custom_OutCome
{
    Start,
    End,
    Open,
    Buy,
}
