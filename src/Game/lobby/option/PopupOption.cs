/*
 * Writes the fixed captions in Init, which ends in Refresh so that the on and off pictures match
 * the stored switches from the start. Close runs the base closing before it unloads the popup's
 * scene.
 */
namespace Ostrune.UI.Lobby.Option;

/// <summary>The settings popup of developer builds. Players never see it, so its captions are not translated.</summary>
public sealed class PopupOption : OptionPopup
{
    public override void Init()
    {
        LBL_Title.Text = "SETTINGS";
        LBL_Haptic.Text = "Vibration";
        LBL_Sound.Text = "Sound";
        LBL_Push.Text = "Notification";
        LIST_LBL_On.ForEach(label => label.Text = "ON");
        LIST_LBL_Off.ForEach(label => label.Text = "OFF");
        LBL_Chapter.Text = "1";
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        // SoundOn reads the music's mute flag, not that of the sound effects.
        ShowEither(UserData.SoundOn, IMG_SoundOn, IMG_SoundOff);
        ShowEither(UserData.HapticOn, IMG_HapticOn, IMG_HapticOff);
        ShowEither(UserData.PushOn, IMG_PushOn, IMG_PushOff);
    }

    public override void Close()
    {
        base.Close();
        Scenes.Unload(SCENE_NAME);
    }
}
