namespace Quorvex.Core;

/// <summary>The middle piece of a design event.</summary>
public enum Custom_SubCategory
{
    Firstopen,
    Firstline,
    Level01,
    Level02,
    Level03,
    Level04,
    Level05,
    Level06,
    Shade01,
    Newunlock01,
    Newunlock02,
    Newunlock03,
    VisitShop01,
    VisitShop02,
    Upgrade,
}
