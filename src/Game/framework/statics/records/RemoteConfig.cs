/*
 * Holds one setting's text in value and names the known settings as constants. Each constant's
 * text is its own name, since nameof is applied to the constant itself: ENABLE_SOUND holds the
 * text ENABLE_SOUND. Nothing is parsed here, so whoever reads value turns it into a number or a
 * flag.
 */
namespace Quorvex.Statics;

/// <summary>A tunable setting, as text.</summary>
public sealed class RemoteConfig : Data
{
    /// <summary>
    /// Renaming a constant changes its text too, and a lookup by it would then miss a row that
    /// keeps the old name.
    /// </summary>
    public const string ENABLE_INTERSTITIAL = nameof(ENABLE_INTERSTITIAL);
    /// <summary>
    /// The spelling is part of the text, so a row must spell this name and the next two exactly as
    /// they stand here.
    /// </summary>
    public const string INTERSTIAL_N_SEC_N_SHOW = nameof(INTERSTIAL_N_SEC_N_SHOW);
    public const string INTERSTIAL_START_LEVEL = nameof(INTERSTIAL_START_LEVEL);
    public const string INTERSTIAL_INTERVAL = nameof(INTERSTIAL_INTERVAL);
    public const string STARTER_PACK_ITEM_IDS = nameof(STARTER_PACK_ITEM_IDS);
    public const string ENEMY_HP_FACTOR = nameof(ENEMY_HP_FACTOR);
    public const string ENEMY_ATK_FACTOR = nameof(ENEMY_ATK_FACTOR);
    public const string STAGE_COMPLETE_REWARD_COIN = nameof(STAGE_COMPLETE_REWARD_COIN);
    public const string PLAYER_MOVE_SPEED = nameof(PLAYER_MOVE_SPEED);
    public const string PLAYER_ATTACK_SPEED = nameof(PLAYER_ATTACK_SPEED);
    public const string MINIGAME_RW_NORMAL = nameof(MINIGAME_RW_NORMAL);
    public const string MINIGAME_RW_UNIQUE = nameof(MINIGAME_RW_UNIQUE);
    public const string MINIGAME_ADS_COST = nameof(MINIGAME_ADS_COST);
    public const string UPGRADE_DAMAGE_RATE_SHORT_SWORD = nameof(UPGRADE_DAMAGE_RATE_SHORT_SWORD);
    public const string UPGRADE_DAMAGE_RATE_SWORD = nameof(UPGRADE_DAMAGE_RATE_SWORD);
    public const string UPGRADE_DAMAGE_RATE_SPEAR = nameof(UPGRADE_DAMAGE_RATE_SPEAR);
    public const string UPGRADE_DAMAGE_RATE_BOW = nameof(UPGRADE_DAMAGE_RATE_BOW);
    public const string UPGRADE_DAMAGE_RATE_GUN = nameof(UPGRADE_DAMAGE_RATE_GUN);
    public const string SHOP_GET_ADS_COIN = nameof(SHOP_GET_ADS_COIN);
    public const string SHOP_PURCHASE_BASE_COST = nameof(SHOP_PURCHASE_BASE_COST);
    public const string SHOP_PURCHASE_ADD_COST = nameof(SHOP_PURCHASE_ADD_COST);
    public const string AB_MOBILE_PUSH = nameof(AB_MOBILE_PUSH);
    public const string ENABLE_SOUND = nameof(ENABLE_SOUND);
    public const string ENABLE_SNS_POPUP = nameof(ENABLE_SNS_POPUP);

    /// <summary>
    /// Starts empty, so a row that sets no value yields text that does not parse as a number.
    /// </summary>
    public string value = "";
}
