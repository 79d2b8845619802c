/*
 * Builds the list of minigames and leaves for the lobby on close. OnStart makes one row view per
 * data row, gives each a callback into MinigameCacheManager.PlayMinigame, and lifts the cover only
 * when the list is complete.
 */
using Ostrune.Common;
using Ostrune.Common.SceneControl;
using Quorvex.Statics;
using Quorvex.Util;

namespace Ostrune.Minigame.UIScene.UI;

/// <summary>The list from which a minigame is chosen.</summary>
public sealed class UIMain : UIMain_Base
{
    internal ScrollView _scrollRect = null!;
    internal Template<MinigameScrollItemView> _itemViewPrefab = null!;
    internal Node _itemViewRoot = null!;

    private readonly List<MinigameScrollItemView> _itemViews = [];
    private bool _lockedButtons;

    public IReadOnlyList<MinigameScrollItemView> ItemViews => _itemViews;

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons || button != BTN_Close) return;

        // Stays locked, so the lobby is loaded once.
        _lockedButtons = true;
        Loading.ShowFullOfScreen(MinigameCacheManager.FadeSeconds, () => SceneController.LoadScene(ESceneType.MainLobby));
    }

    protected override void OnStart()
    {
        LBL_BtnCloseCaption.Text = LocaleKey.MINIGAME_BTN_CLOSE.Locale();
        // The highest order comes first.
        foreach (MinigameData minigame in DataBase.GetValues<MinigameData>(DataBase.TYPE_BY.ID)
            .OrderByDescending(row => row.order))
        {
            // A row whose view can't be made is left out, and the rest still appear.
            if (ObjectUtil.Instantiate<MinigameScrollItemView>(_itemViewPrefab, _itemViewRoot) is not { } item) continue;

            // False makes GotoNextScene return to the MINIGAME scene, not the lobby.
            item.Init(minigame, row => MinigameCacheManager.Instance.PlayMinigame(row.id, isNextLobbyScene: false));
            _itemViews.Add(item);
        }

        Loading.HideFullOfScreen(MinigameCacheManager.FadeSeconds);
    }
}
