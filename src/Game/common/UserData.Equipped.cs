/*
 * Keeps the equipped weapon and costume as ids in the user's profile and turns them into table
 * rows on demand. Reading an id also repairs it: one with no matching row is replaced in the
 * profile by the starter pack's. Setting an id goes through Announce, which saves the profile and
 * then calls the listeners, and EquipItem and the row setters end in the same id setters. The
 * listeners live in a State held by the current Runtime, not in a static field.
 */
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Common;

public static partial class UserData
{
    /// <summary>The hero's weapon and costume. While the profile names none that exists, the starter pack's is worn.</summary>
    public static class Equipped
    {
        public delegate void OnChangeEquippedItem(EItemType itemType, int id);

        /// <summary>An id that the tables do not know, as a damaged save may hold, gives way to the starter's.</summary>
        public static int WeaponId
        {
            // The repair writes User.Item directly, so it neither saves nor calls listeners. If
            // the starter pack holds no weapon, -1 is stored and the next read looks again.
            get => DataBase.Get<Weapon>(User.Item)?.id ?? (User.Item = GetStarterPackIdFirst(EquipShopItem.ECategory.Weapon));
            set
            {
                User.Item = value;
                Announce(EItemType.Weapon, value);
            }
        }

        public static int CostumeId
        {
            get => DataBase.Get<Costume>(User.Skin)?.id ?? (User.Skin = GetStarterPackIdFirst(EquipShopItem.ECategory.Costume));
            set
            {
                User.Skin = value;
                Announce(EItemType.Costume, value);
            }
        }

        public static Weapon? Weapon
        {
            get => DataBase.Get<Weapon>(WeaponId);
            set
            {
                if (value is not null) WeaponId = value.id;
            }
        }

        public static Costume? Costume
        {
            get => DataBase.Get<Costume>(CostumeId);
            set
            {
                if (value is not null) CostumeId = value.id;
            }
        }

        /// <summary>The shop rows that every player owns from the start.</summary>
        public static IEnumerable<EquipShopItem> StarterPack => RemoteConfigUtil
            .GetRemoteConfigValue(RemoteConfig.STARTER_PACK_ITEM_IDS)
            .ToIntList()
            .Select(DataBase.Get<EquipShopItem>)
            .OfType<EquipShopItem>();

        private static State Current => Runtime.Current.Get<State>();

        /// <summary>
        /// A null item has a null type, falls to the default case and counts as not equipped.
        /// </summary>
        public static bool IsEquipedItem(IItem? item) => item?.ItemType switch
        {
            EItemType.Weapon => item.ItemId == WeaponId,
            EItemType.Costume => item.ItemId == CostumeId,
            _ => false,
        };

        public static void EquipItem(IItem? item)
        {
            if (item is null) return;

            Log.Info($"장비 장착. id: {item.ItemId}");
            // Items of other types are logged but change nothing, and no listener hears of them.
            if (item.ItemType == EItemType.Weapon) WeaponId = item.ItemId;
            else if (item.ItemType == EItemType.Costume) CostumeId = item.ItemId;
        }

        public static void AddOnChangeEquippedItemListener(OnChangeEquippedItem listener) =>
            Current._onChangeEquippedItemEvents += listener;

        public static void RemoveOnChangeEquippedItemListener(OnChangeEquippedItem listener) =>
            Current._onChangeEquippedItemEvents -= listener;

        /// <summary>The id of the starter pack's first weapon or costume, or -1.</summary>
        public static int GetStarterPackIdFirst(EquipShopItem.ECategory category) =>
            StarterPack.FirstOrDefault(offer => offer.CategoryEnum == category)?.item_id ?? -1;

        private static void Announce(EItemType itemType, int id)
        {
            // Saved before the listeners run, so the choice is already stored if one of them
            // throws. Setting the id already worn saves and announces again.
            User.Save();
            Current._onChangeEquippedItemEvents?.Invoke(itemType, id);
        }

        private sealed class State
        {
            public OnChangeEquippedItem? _onChangeEquippedItemEvents;
        }
    }
}
