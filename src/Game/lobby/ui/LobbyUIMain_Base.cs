/*
 * Holds the widgets that LobbyUIMain writes to and compares presses against, with no logic of its
 * own. Those not marked nullable are used without a check, so they must be assigned before
 * LobbyUIMain.Init runs.
 */
using Quorvex.UIv2;

namespace Ostrune.Lobby.UI;

/// <summary>The widgets of <see cref="LobbyUIMain"/>.</summary>
public class LobbyUIMain_Base : UIBase
{
    public Button BTN_Start = null!;
    public Button BTN_Options = null!;
    public Button BTN_Mission = null!;
    public Button BTN_EquipShop = null!;
    public Button BTN_Talent = null!;
    public Button BTN_Minigame = null!;
    public Node GO_New_Minigame = null!;
    public Node GO_New_EquipShop = null!;
    public Node GO_New_Mission = null!;
    public Node GO_New_Talent = null!;
    /// <summary>
    /// A badge may lack its number label: the node still shows and hides, and only the text is
    /// skipped.
    /// </summary>
    public Label? LBL_NewCount_Minigame;
    public Label? LBL_NewCount_EquipShop;
    public Label? LBL_NewCount_Mission;
    public Label? LBL_NewCount_Talent;
    public Label LBL_Mission = null!;
    public Label LBL_Minigame = null!;
    public Label LBL_Talent = null!;
    public Label LBL_EquipShop = null!;
    public Label LBL_Start = null!;
    public Label LBL_Chapter = null!;

    /// <summary>The name of the chapter's place, under its number.</summary>
    public Label? LBL_Place;
    public Label? LBL_Coin;
}
