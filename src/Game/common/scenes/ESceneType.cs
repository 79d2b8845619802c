namespace Ostrune.Common.SceneControl;

/// <summary>The main scenes. A member's name is the name of its scene.</summary>
public enum ESceneType
{
    None = -1,
    MainLobby,
    Talent,
    EquipShop,
    MINIGAME,
    PopupOption,
    Assassin,
}
