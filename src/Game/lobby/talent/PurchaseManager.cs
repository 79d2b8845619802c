using Ostrune.Assassin;
using Ostrune.Common;
using Ostrune.Lobby;
using Quorvex.Core;
using Quorvex.Statics;
using static QuorvexAssets.Common.RewardVideoHelper;

namespace Ostrune.Talent;

/// <summary>The ledger of talents. Each chain is obtained in order, with coins or with videos.</summary>
public sealed class PurchaseManager : Ledger
{
    public const string FILE_NAME = "talent_pcm";

    private const string JNN_AB = "ab";
    private const string JNN_SK = "sk";

    private readonly LedgerChain _abilityPurchaseSet = LedgerChain.Of<TalentAbility>(JNN_AB);
    private readonly LedgerChain _skillPurchaseSet = LedgerChain.Of<TalentSkill>(JNN_SK);

    public PurchaseManager() : base(FILE_NAME) => Load();

    public static PurchaseManager Instance => Runtime.Current.Get<PurchaseManager>();

    /// <summary>The rows that are owned or partly paid.</summary>
    public int AbilityPurchaseSetCount => _abilityPurchaseSet.Count;

    /// <summary>The rows that are owned or partly paid.</summary>
    public int SkillPurchaseSetCount => _skillPurchaseSet.Count;

    /// <summary>A new map of the owned talents' bonuses, summed by kind.</summary>
    public Dictionary<AbilityType, float> AbilityInfoSet
    {
        get
        {
            Dictionary<AbilityType, float> sums = [];
            foreach (ITalentInfo row in Owned<TalentAbility>(_abilityPurchaseSet).Concat(Owned<TalentSkill>(_skillPurchaseSet)))
            {
                var kind = (AbilityType)row.AbilityId;
                if (Enum.IsDefined(kind)) sums[kind] = sums.GetValueOrDefault(kind) + row.AbilityValue;
            }

            return sums;
        }
    }

    /// <summary>The number of chains that the lobby's badge points to.</summary>
    public int HasAnyItemsCanBuyCount =>
        (HasOffer(_abilityPurchaseSet, TalentAbility.AllAbilityItems) ? 1 : 0)
        + (HasOffer(_skillPurchaseSet, TalentSkill.AllSkillItems) ? 1 : 0);

    protected override LedgerChain[] Chains => [_abilityPurchaseSet, _skillPurchaseSet];

    /// <summary>Videos can always be watched; coins must be there. A row of no known price cannot be had.</summary>
    public static bool CanAfford(ITalentInfo row) => row.PriceTypeEnum switch
    {
        ETalentPriceType.Ads => true,
        ETalentPriceType.Coin => User.Coin >= row.Cost,
        _ => false,
    };

    public bool HasItem(ITalentInfo info) => ChainOf(info).HasItem(info);

    public PurchaseInfo GetPurchaseInfo(ITalentInfo info)
    {
        PurchaseData state = ChainOf(info).StateOf(info);
        return new PurchaseInfo(state.PriceCost, state.PaymentValue);
    }

    /// <summary>Pays a row's coins, or shows one of its videos. True means that the payment was recorded.</summary>
    public void TryBuy(ITalentInfo? info, Action<bool>? doneCallback)
    {
        if (info is null || !IsOpen(info))
        {
            doneCallback?.Invoke(false);
        }
        else if (info.PriceTypeEnum == ETalentPriceType.Ads)
        {
            PayVideo(info, doneCallback);
        }
        else
        {
            bool bought = info.PriceTypeEnum == ETalentPriceType.Coin && TryPayCoins(ChainOf(info), info.Id, info.Cost);
            doneCallback?.Invoke(bought);
        }
    }

    private static IEnumerable<ITalentInfo> Owned<TRow>(LedgerChain chain)
        where TRow : Data, ITalentInfo =>
        chain.Entries.Where(entry => entry.IsCovered).Select(entry => DataBase.Get<TRow>(entry.Id)!);

    // Stricter than buying: the badge waits until a row's chapter and stage have been passed.
    private static bool HasOffer(LedgerChain chain, IReadOnlyList<ITalentInfo> rows)
    {
        ITalentInfo? candidate;
        if (rows.LastOrDefault(row => chain.GetData(row.Id) is not null) is { } furthest)
        {
            if (furthest.PriceTypeEnum == ETalentPriceType.Ads && !chain.HasItem(furthest)) return true;

            candidate = rows.ElementAtOrDefault(furthest.SortingOrder + 1);
        }
        else
        {
            candidate = rows.FirstOrDefault(row => row.PriceTypeEnum != ETalentPriceType.Unknown);
            if (candidate?.PriceTypeEnum == ETalentPriceType.Ads) return true;
        }

        return candidate is not null
            && candidate.AllowChapter < UserData.AssassinLevel.Chapter
            && candidate.AllowLevel < User.Stage
            && CanAfford(candidate);
    }

    private bool IsOpen(ITalentInfo info)
    {
        LedgerChain chain = ChainOf(info);
        if (!chain.Knows(info.Id))
        {
            Log.Error($"[Talent.PurchaseManager._TryBuy] 재능 아이템을 찾을 수 없습니다. id: {info.Id}, type: {chain.TableName}");
            return false;
        }

        return chain.IsNext(info, info.PrevInfo)
            && UserData.AssassinLevel.Chapter >= info.AllowChapter
            && User.Stage >= info.AllowLevel;
    }

    private void PayVideo(ITalentInfo info, Action<bool>? doneCallback)
    {
        bool isAbility = info.ItemTypeEnum == ETalentItemType.Ability;
        ShowRewardedVideo(isAbility ? EPlacement.talent_buy_ability : EPlacement.talent_buy_skill, watched =>
        {
            using IDisposable together = FileSaveUtil.Together();
            if (watched)
            {
                // Capped, since a row paid beyond its price would bar the rest of its chain for good.
                LedgerChain chain = ChainOf(info);
                int paid = chain.StateOf(info).PaymentValue;
                chain.AddPurchaseData(info.Id, info.Cost, paid < info.Cost ? paid + 1 : info.Cost);
                Save();
            }

            doneCallback?.Invoke(watched);
        });
    }

    private LedgerChain ChainOf(ITalentInfo info) =>
        info.ItemTypeEnum == ETalentItemType.Ability ? _abilityPurchaseSet : _skillPurchaseSet;
}
