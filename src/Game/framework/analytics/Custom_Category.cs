namespace Quorvex.Core;

/// <summary>The first piece of a design event.</summary>
public enum Custom_Category
{
    Tutorial,
    Normal,
}
