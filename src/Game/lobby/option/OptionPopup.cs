/*
 * Routes the popup's button presses through OnButtonEvent, which changes a setting in UserData,
 * opens a page or closes, and then redraws the switches with Refresh. In a developers' build
 * OnStart also wires up a level picker fed by LevelManager. Picking takes two steps: Apply stores
 * the chosen level, and Jump logs the stored one and closes. Variants extend Init, Refresh and
 * Close.
 */
using Quorvex.BuildTools;
using Quorvex.Core;

namespace Ostrune.UI.Lobby.Option;

/// <summary>What both variants of the developers' settings popup do: three switches, three links and a level picker.</summary>
public abstract class OptionPopup : PopupOption_Base
{
    public const string SCENE_NAME = "PopupOption";

    private const int DeveloperGift = 100000;

    public Color color_On = Color.White;
    public Color color_Off = Color.White;

    /// <summary>
    /// Changes only when Apply is pressed, not when the dropdown does; 0 until then.
    /// </summary>
    private int selectedLevel;

    public virtual void Init() { }

    public void Show() { }

    public virtual void Refresh()
    {
        ShowEither(UserData.SoundOn, BTN_SoundOn, BTN_SoundOff);
        ShowEither(UserData.HapticOn, BTN_HapticOn, BTN_HapticOff);
        ShowEither(UserData.PushOn, BTN_PushOn, BTN_PushOff);
    }

    /// <summary>
    /// Reports the push setting as it stands at closing. An override must call this one for the
    /// report to be sent.
    /// </summary>
    public virtual void Close() =>
        Analytics.EVENT_MobileNotification(UserData.PushOn ? Event_Action.accept : Event_Action.deny, Noti_Placement.option);

    public override void OnButtonEvent(Button button)
    {
        base.OnButtonEvent(button);
        if (button == BTN_Close) Close();

        // The button on show tells the present state, so pressing "off" switches on.
        if (button == BTN_HapticOn || button == BTN_HapticOff) UserData.HapticOn = button == BTN_HapticOff;
        if (button == BTN_SoundOn || button == BTN_SoundOff) UserData.SoundOn = button == BTN_SoundOff;
        if (button == BTN_PushOn || button == BTN_PushOff) UserData.PushOn = button == BTN_PushOff;

        // A button's place in the list selects the page at the same place in FollowUsPages, so
        // both must keep the same order.
        int page = LIST_BTN_Social.IndexOf(button);
        if (page >= 0) Platform.OpenAddress(BuildSetting.FollowUsPages.ElementAtOrDefault(page));
        Refresh();
    }

    protected static void ShowEither(bool isOn, Component on, Component off) => (on.Node.Shown, off.Node.Shown) = (isOn, !isOn);

    protected override void OnStart()
    {
        Init();
        InitDevOption();
    }

    private static void AddCoins()
    {
        User.Coin += DeveloperGift;
        User.Score += DeveloperGift;
        User.Save();
    }

    private void InitDevOption()
    {
        GO_DevOptions.Shown = BuildSetting.IS_DEV;
        if (!BuildSetting.IS_DEV) return;

        // The order matters: the first call fills the chapter list and clears the ranges, the
        // second builds the ranges from that list.
        LevelManager.Instance.ChapterListSet();
        LevelManager.Instance.ChapterDicSet();
        TDRD_Chapter.SetOptions(LevelManager.Instance.chapterList.Select(chapter => $"{chapter}"));
        TDRD_Chapter.Changed += _ => ListLevels();
        // The handler was attached after the options were set, so the first chapter's levels are
        // listed by hand.
        ListLevels();

        BTN_Apply.Clicked += ApplyLevel;
        BTN_Jump.Clicked += Jump;
        BTN_AddCoin.Clicked += AddCoins;
    }

    private void ListLevels()
    {
        string shown = LBL_Level.Text;
        // Chapter 1 starts at -10, raised to 1, and ends before 10, giving levels 1 to 9; chapter
        // 2 gives 10 to 29. The last chapter, 9, has no range and gives an empty list.
        List<int> levels = LevelManager.Instance.GetLevelByChapterIndex(LevelManager.Instance.chapterList[TDRD_Chapter.Index]);
        TDRD_Level.SetOptions(levels.Select(level => $"{level}"));
        TDRD_Level.SelectQuietly(0);
        // With no levels to offer, the label gets back the text it had before the options were
        // replaced.
        LBL_Level.Text = TDRD_Level.Options.ElementAtOrDefault(0) ?? shown;
    }

    private void ApplyLevel()
    {
        // The dropdown was filled from levelList in the same order, so its index fits; an empty
        // list gives 0.
        selectedLevel = LevelManager.Instance.levelList.ElementAtOrDefault(TDRD_Level.Index);
        Log.Info($"Level {selectedLevel} Selected");
    }

    private void Jump()
    {
        Log.Info($" Jump to {selectedLevel} Level");
        Close();
    }
}
