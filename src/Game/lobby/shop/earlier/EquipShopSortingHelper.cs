/*
 * Keeps a position in a list of styles and sorts items by the style found there. Init must run
 * first: it takes the list, restores the stored position and writes the captions. MoveNextStyle
 * steps on and stores the new position, but sorts nothing, so the caller has to call Sort
 * afterwards.
 */
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.EquipShop.UI;

/// <summary>The order of the shop's lists, which is remembered from one run to the next.</summary>
public sealed class EquipShopSortingHelper
{
    public const string IndexKey = "esbv_soi";

    private List<Data> _datas = [];
    private int _index;

    public enum EStyle
    {
        Unknown,
        GradeDESC,
        GradeASC,
        Type,
    }

    public EStyle CurrentStyle => _datas.Count == 0 ? EStyle.Unknown : _datas[_index].Style;

    public void Init(List<Data> datas)
    {
        _datas = datas;
        int stored = Preferences.Get(IndexKey, 0);
        // A stored position outside the list, such as 3 with three styles, falls back to the
        // first.
        _index = stored >= 0 && stored < datas.Count ? stored : 0;
        foreach (Data data in datas)
        {
            data.Caption.Text =
                (data.Style == EStyle.Type ? LocaleKey.EQUIPSHOP_SORTING_TYPE : LocaleKey.EQUIPSHOP_SORTING_GRADE).Locale();
        }

        ShowCurrentBox();
    }

    public void MoveNextStyle()
    {
        // Wraps round: with three styles, 2 is followed by 0.
        _index = _index + 1 < _datas.Count ? _index + 1 : 0;
        Preferences.Set(IndexKey, _index);
        ShowCurrentBox();
    }

    /// <summary>Sorts in place. The rows that the player's stage has not unlocked yet come last.</summary>
    public void Sort(List<EquipShopItem> items)
    {
        // False sorts before true, so negating the test puts the unlocked rows first.
        IOrderedEnumerable<EquipShopItem> parts = items.OrderBy(item => !PurchaseManager.IsUnlocked(item));
        // The result is copied into an array before Clear, since the lazy query still reads from
        // items. Ties in grade or type end in the id, which keeps the order repeatable.
        EquipShopItem[] sorted = [.. CurrentStyle switch
        {
            EStyle.GradeDESC => parts.ThenByDescending(GradeOf).ThenBy(item => item.id),
            EStyle.GradeASC => parts.ThenBy(GradeOf).ThenBy(item => item.id),
            EStyle.Type => parts.ThenBy(TypeOf).ThenByDescending(GradeOf).ThenBy(item => item.id),
            _ => parts,
        }];
        items.Clear();
        items.AddRange(sorted);
    }

    /// <summary>
    /// Null for an item without data; nulls come first in ascending order and last in descending.
    /// </summary>
    private static EItemGrade? GradeOf(EquipShopItem item) => item.ItemInterface?.ItemGradeEnum;

    private static int? TypeOf(EquipShopItem item) => item.ItemInterface switch
    {
        Weapon weapon => weapon.weapon_type,
        Costume costume => costume.gender,
        _ => null,
    };

    private void ShowCurrentBox()
    {
        for (int i = 0; i < _datas.Count; i++) _datas[i].Box.Shown = i == _index;
    }

    /// <summary>A style, with what the sort button shows while it is active.</summary>
    public sealed record Data(EStyle Style, Node Box, Label Caption);
}
