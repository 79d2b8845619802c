/*
 * Shows the stored settings as switches, along with buttons that open web pages. OnStart fills the
 * rows and hides the buttons without a valid page; after that OnButtonEvent receives the presses
 * and closes the popup, opens a page or calls Flip. A row in LIST_CLS_Setting and its entry in
 * _linkers are matched by index alone, and so are the buttons and BuildSetting.FollowUsPages, so
 * each pair of lists must keep the same order.
 */
using Ostrune.Common.SceneControl;
using Quorvex.BuildTools;
using Quorvex.Statics;

namespace Ostrune.Common.LoadingUI;

/// <summary>The settings popup. A switch is stored the moment it is pressed, so closing saves nothing.</summary>
public sealed class PopupOptionView : PopupOptionView_Base
{
    internal const float HideSeconds = 0.25f;

    private const float SlideSeconds = 0.055f;

    internal Color _colorToggleOn = 0x36E661;
    internal Color _colorToggleOff = 0x7581D4;
    internal Vector2 _togglePosOn = new(-40, 0);
    internal Vector2 _togglePosOff = new(40, 0);
    internal Animator _animator = null!;

    private readonly SettingsLinker[] _linkers =
    [
        new(LocaleKey.SETTINGS_BGM, () => UserData.Settings.BGM, on => UserData.Settings.BGM = on),
        new(LocaleKey.SETTINGS_SFX, () => UserData.Settings.SFX, on => UserData.Settings.SFX = on),
        new(LocaleKey.SETTINGS_VIBRATION, () => UserData.Settings.Vibration, on => UserData.Settings.Vibration = on),
    ];

    /// <summary>
    /// Set by the close button and not cleared, so presses during the hide animation do nothing.
    /// </summary>
    private bool _lockedButtons;

    /// <summary>Whether any follow-us button has a page to open.</summary>
    internal static bool HasPages => BuildSetting.FollowUsPages.Any(IsPage);

    public override void OnButtonEvent(Button button)
    {
        if (_lockedButtons) return;

        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        if (button == BTN_X)
        {
            _lockedButtons = true;
            Run(Co_Hide());
        }
        else if (LIST_BTN_FollowUs.Contains(button))
        {
            Platform.OpenAddress(PageOf(button));
        }
        else if (LIST_CLS_Setting.FindIndex(row => row.BTN_Toggle == button) is >= 0 and int index)
        {
            Flip(index);
        }
    }

    protected override void OnStart()
    {
        // Zip stops at the shorter list, so a row without a linker is left as it was.
        foreach ((Setting row, SettingsLinker linker) in LIST_CLS_Setting.Zip(_linkers))
        {
            row.LBL_On.Text = LocaleKey.SETTINGS_ON.Locale();
            row.LBL_Off.Text = LocaleKey.SETTINGS_OFF.Locale();
            row.LBL_SettingName.Text = linker.CaptionKey.Locale();
            ShowState(row, linker.Getter());
        }

        foreach (Button button in LIST_BTN_FollowUs) button.Node.Shown = IsPage(PageOf(button));
        LBL_FollowUs.Node.Shown = HasPages;
        _animator.SetTrigger("show");
    }

    private static bool IsPage(string? address) => WebAddress.TryParse(address, out _);

    /// <summary>
    /// Gives null, not an exception, for a button beyond the end of the list of pages.
    /// </summary>
    private string? PageOf(Button button) => BuildSetting.FollowUsPages.ElementAtOrDefault(LIST_BTN_FollowUs.IndexOf(button));

    private void Flip(int index)
    {
        SettingsLinker linker = _linkers[index];
        bool value = !linker.Getter();
        // Stored before the slide starts, so closing the popup midway loses nothing.
        linker.Setter(value);
        // A slide still running would end by showing the old value over the new one.
        linker.Slide?.Stop();
        linker.Slide = Run(Co_ChangeToggle(index, value));
    }

    private IEnumerator<Wait> Co_ChangeToggle(int index, bool value)
    {
        Setting row = LIST_CLS_Setting[index];
        // Starts where the knob is now, so a quick second press turns it back without a jump.
        Vector2 begin = row.RTF_ToggleAlign.Offset;
        for (float timer = 0; timer < SlideSeconds; timer += Time.Delta)
        {
            row.RTF_ToggleAlign.Offset = Vector2.Lerp(begin, KnobPlace(value), timer / SlideSeconds);
            yield return Wait.Frame;
        }

        // Sets the exact end position, and only now changes the colour and icons.
        ShowState(row, value);
    }

    private IEnumerator<Wait> Co_Hide()
    {
        _animator.SetTrigger("hide");
        // Gives the hide animation time to run before its scene is unloaded.
        yield return Wait.Seconds(HideSeconds);

        Scenes.Unload(nameof(ESceneType.PopupOption));
    }

    private void ShowState(Setting row, bool on)
    {
        row.RTF_ToggleAlign.Offset = KnobPlace(on);
        row.IMG_Toggle.Color = on ? _colorToggleOn : _colorToggleOff;
        row.GO_Icon_On.Shown = on;
        row.GO_Icon_Off.Shown = !on;
    }

    private Vector2 KnobPlace(bool on) => on ? _togglePosOn : _togglePosOff;

    /// <summary>Ties a row to its stored setting.</summary>
    private sealed record SettingsLinker(string CaptionKey, Func<bool> Getter, Action<bool> Setter)
    {
        public Routine? Slide { get; set; }
    }
}
