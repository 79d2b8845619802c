/*
 * Keeps a tester's choices as integer settings and pushes them onto the game manager and the hero.
 * Each choice exists in up to three places: the stored preference, the setting's value in memory
 * and the widget that shows it. Init fills the lists, wires the widgets, loads the preferences and
 * applies them with force. After that, opening the panel copies preferences to memory and memory
 * to widgets, clicks change memory alone, and the apply button hands memory to the game before
 * saving it. Cancelling just hides the panel, so unsaved edits stay in memory until the next
 * opening reloads over them.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.UI;
using Quorvex.Core;

namespace Ostrune.Assassin.UI;

/// <summary>The testers' panel of cheats and diagnostics. Its choices are stored, and applied when each level starts.</summary>
public sealed class DevSettings : BehaviourBase
{
    /// <summary>The first stages hand the hero his weapon themselves.</summary>
    private const int FirstStageWithWeaponOverride = 3;

    private const float HalfRadius = 0.5f;

    internal Button _btnShow = null!;
    internal Node _frame = null!;
    internal CheckButton _playerInvincible = null!;
    internal CheckButton _playerAutoAttack = null!;
    internal CheckButton _playerRange = null!;
    internal CheckButton _enemyRange = null!;
    internal CheckButton _camFx = null!;
    internal CheckButton _timeScaleFx = null!;
    internal CheckButton _buffTimer = null!;
    internal CheckButton _noiseHalfRadius = null!;
    internal DevSettings_Dropdown _overrideWeapon = null!;
    internal DevSettings_Dropdown _overrideSkin = null!;
    internal Button _btnCancel = null!;
    internal Button _btnReset = null!;
    internal Button _btnApply = null!;
    internal Button _btnClearCacheAll = null!;
    internal float _showConditionTime = 0.5f;

    private readonly Setting _usePlayerInvincible = new("_usePlayerInvincible");
    private readonly Setting _usePlayerAutoAttack = new("_usePlayerAutoAttack", 1);
    private readonly Setting _useShowPlayerRange = new("_useShowPlayerRange");
    private readonly Setting _useShowEnemyRange = new("_useShowEnemyRange", 1);
    private readonly Setting _useCamFx = new("_useCamFx", 1);
    private readonly Setting _useTimeScaleFx = new("_useTimeScaleFx", 1);
    private readonly Setting _useBuffTimer = new("_useBuffTimer", 1);
    private readonly Setting _useNoiseHalfRadius = new("_useNoiseHalfRadius");
    private readonly Setting _useOverrideWeapon = new("_useOverrideWeapon");
    private readonly Setting _useOverrideSkin = new("_useOverrideSkin");
    private readonly Setting _overrideWeaponIndex = new("_overrideWeaponIndex");
    private readonly Setting _overrideSkinIndex = new("_overrideSkinIndex");
    /// <summary>
    /// Negative infinity makes the gap before the first press infinite, so that press can't pass
    /// for the second of a pair.
    /// </summary>
    private float _lastTouchTime = float.NegativeInfinity;
    private GameManager _manager = null!;
    private Player? _player;
    private List<WeaponDef>? _weaponList;
    private List<CostumeDef> _costumeList = [];

    /// <summary>
    /// Pairs each plain switch with its setting, so that wiring in Init and display in Refresh
    /// can't drift apart. The two overrides are missing here because a dropdown row reports its
    /// switch and index together.
    /// </summary>
    private (CheckButton Button, Setting Setting)[] Switches =>
    [
        (_playerInvincible, _usePlayerInvincible), (_playerAutoAttack, _usePlayerAutoAttack), (_playerRange, _useShowPlayerRange),
        (_enemyRange, _useShowEnemyRange), (_camFx, _useCamFx), (_timeScaleFx, _useTimeScaleFx), (_buffTimer, _useBuffTimer),
        (_noiseHalfRadius, _useNoiseHalfRadius),
    ];

    /// <summary>
    /// Loading, saving and resetting all walk this list. A setting left out of it would keep its
    /// in-memory value through a reset and would not be saved.
    /// </summary>
    private Setting[] Settings =>
        [.. Switches.Select(entry => entry.Setting), _useOverrideWeapon, _overrideWeaponIndex, _useOverrideSkin,
            _overrideSkinIndex];

    /// <summary>
    /// Call it once per panel. Another call would add the button handlers again, and one press of
    /// the show button would then count as two and open the panel.
    /// </summary>
    public void Init(GameManager manager, Player player)
    {
        (_manager, _player) = (manager, player);
        _weaponList = [.. WeaponManager.GetWeaponAll()];
        _costumeList = [.. CostumeManager.GetCostumeAll()];
        _frame.Hide();

        _btnShow.Clicked += OnTouchShow;
        _btnCancel.Clicked += OnTouchCancel;
        _btnReset.Clicked += OnTouchReset;
        _btnApply.Clicked += OnTouchApply;
        _btnClearCacheAll.Clicked += OnTouchClearCacheAll;
        foreach ((CheckButton button, Setting setting) in Switches) button.OnClick += on => setting.IsOn = on;
        // Switch and index arrive in one report and are stored together, so the setting pair
        // matches the row after every change.
        _overrideWeapon.Init(
            _weaponList.ConvertAll(weapon => weapon.Name),
            (on, index) => (_useOverrideWeapon.IsOn, _overrideWeaponIndex.Value) = (on, index));
        _overrideSkin.Init(
            _costumeList.ConvertAll(costume => costume.Name),
            (on, index) => (_useOverrideSkin.IsOn, _overrideSkinIndex.Value) = (on, index));

        LoadValues();
        // Force is needed here: right after loading, memory equals the preferences, so Differs
        // finds no change and a saved override would not reach the hero.
        Apply(force: true);
    }

    /// <summary>
    /// Needs the weapon list and the skin dropdown's options to be filled first, because the saved
    /// indexes are checked against their counts.
    /// </summary>
    public void LoadValues()
    {
        foreach (Setting setting in Settings) setting.Value = setting.Stored;
        // A saved index can outlast the list it was chosen from. With 5 weapons, a stored 7
        // becomes 0 in memory, while the preference keeps 7 until the next save.
        KeepInRange(_overrideWeaponIndex, _weaponList?.Count ?? 0, "WeaponList");
        KeepInRange(_overrideSkinIndex, _overrideSkin.Options.Count, "SkinList");
    }

    /// <summary>
    /// Once this has run, stored and in-memory values agree, so Differs reports no change until a
    /// choice is edited again.
    /// </summary>
    public void SaveValues()
    {
        foreach (Setting setting in Settings) Preferences.Set(setting.Key, setting.Value);
    }

    public void ResetValues()
    {
        foreach (Setting setting in Settings) setting.Value = setting.Default;
    }

    /// <summary>
    /// The widgets are set without their actions, because the values come from the settings and
    /// need no report back to them.
    /// </summary>
    public void Refresh()
    {
        foreach ((CheckButton button, Setting setting) in Switches) button.SetCheck(setting.IsOn, useAction: false);
        _overrideWeapon.SetValue(_useOverrideWeapon.IsOn, _overrideWeaponIndex.Value, useAction: false);
        _overrideSkin.SetValue(_useOverrideSkin.IsOn, _overrideSkinIndex.Value, useAction: false);
    }

    /// <param name="force">Whether to dress the hero even when the overrides are as they were last saved.</param>
    public void Apply(bool force)
    {
        if (_player is null || _weaponList is null)
        {
            Log.Warning($"[DevSettings - Apply] {(_player is null ? "Player" : "WeaponList")} is null !");
            return;
        }

        _manager.UseBuffTimer = _useBuffTimer.IsOn;
        _manager.UseEnemyRage = _useShowEnemyRange.IsOn;
        _player.UseInvincible = _usePlayerInvincible.IsOn;
        _player.UseAutoAttack = _usePlayerAutoAttack.IsOn;
        _player.UseShowRange = _useShowPlayerRange.IsOn;
        _player.UseCamFx = _useCamFx.IsOn;
        _player.UseTimeScaleFx = _useTimeScaleFx.IsOn;
        _player.NoiseRadiusMultiplier = _useNoiseHalfRadius.IsOn ? HalfRadius : 1;

        // Below stage 3 the weapon is left alone even with force. From there on it is set again on
        // a forced call or when the override has changed since the last save.
        if (User.Stage >= FirstStageWithWeaponOverride && (force || Differs(_useOverrideWeapon, _overrideWeaponIndex)))
        {
            WeaponDef? equipped = WeaponManager.GetWeapon(UserData.Equipped.WeaponId);
            // Turning the override off also passes through here, which gives the hero back the
            // weapon the user has equipped.
            _player.SetWeapon(_useOverrideWeapon.IsOn ? _weaponList[_overrideWeaponIndex.Value] : equipped, isLobby: false);
        }

        // Works like the weapon, but without a stage limit.
        if (force || Differs(_useOverrideSkin, _overrideSkinIndex))
        {
            CostumeDef? equipped = CostumeManager.GetCostume(UserData.Equipped.CostumeId);
            _player.SetCostume(_useOverrideSkin.IsOn ? _costumeList[_overrideSkinIndex.Value] : equipped, isLobby: false);
        }
    }

    /// <summary>Opens the panel on the second of two quick presses.</summary>
    public void OnTouchShow()
    {
        if (_frame.Shown) return;

        // With the limit at 0.5, presses at 10.0 and 10.4 are 0.4 apart and open the panel;
        // presses at 10.0 and 10.6 do not, but the later one can start a new pair.
        bool isSecondPress = Time.RealNow - _lastTouchTime <= _showConditionTime;
        _lastTouchTime = Time.RealNow;
        if (!isSecondPress) return;

        // Load before refreshing: this discards edits left by a cancelled visit, and the widgets
        // then show what is saved.
        LoadValues();
        Refresh();
        _frame.Show();
    }

    public void OnTouchCancel() => _frame.Hide();

    /// <summary>
    /// Changes memory and widgets alone. The hero and the preferences keep the old choices until
    /// apply is pressed, so cancelling undoes a reset.
    /// </summary>
    public void OnTouchReset()
    {
        ResetValues();
        Refresh();
    }

    public void OnTouchApply()
    {
        // Apply must come before saving. It compares memory with the preferences to find changed
        // overrides, and saving first would make them equal and leave the hero in his old weapon
        // and skin.
        Apply(force: false);
        SaveValues();
        _frame.Hide();
    }

    /// <summary>
    /// Wipes the preferences and the files under the data folder, then quits. The emptied folders
    /// themselves remain.
    /// </summary>
    public void OnTouchClearCacheAll()
    {
        Preferences.Clear();
        RemoveFiles(new DirectoryInfo(DataFolder.Current.Path));
        Platform.Quit();
    }

    /// <summary>
    /// The index counts just while the override is on. Moving from 2 to 4 with the switch off is no
    /// difference, but switching from on to off is one whatever the index.
    /// </summary>
    private static bool Differs(Setting use, Setting index) =>
        use.Value != use.Stored || (use.IsOn && index.Value != index.Stored);

    private static void KeepInRange(Setting index, int count, string listName)
    {
        if (index.Value >= 0 && index.Value < count) return;

        Log.Warning($"[DevSettings - LoadValues] 해당 장면에 {listName}[{index.Value}]가 존재하지 않아 0으로 초기화 됩니다.");
        index.Value = 0;
    }

    /// <summary>Deletes the files below a folder. A link to another folder is never followed.</summary>
    private static void RemoveFiles(DirectoryInfo folder)
    {
        foreach (FileSystemInfo entry in folder.GetFileSystemInfos())
        {
            // The try stands inside the loop, so a file that is locked or denied is logged and its
            // neighbours are still deleted. A subfolder that can't be listed is caught here too,
            // by its parent's loop.
            try
            {
                if (entry is FileInfo) entry.Delete();
                else if (entry is DirectoryInfo { LinkTarget: null } inner) RemoveFiles(inner);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[DevSettings - RemoveFiles] {error.Message}\n\n{error.StackTrace}");
            }
        }
    }

    /// <summary>One value of the panel and its preference key.</summary>
    private sealed record Setting(string Key, int Default = 0)
    {
        public int Value { get; set; } = Default;
        /// <summary>
        /// Reads the preferences on each access, so it follows a save at once; a key that was never
        /// saved gives the default.
        /// </summary>
        public int Stored => Preferences.Get(Key, Default);

        public bool IsOn
        {
            // Just 1 means on; any other stored number reads as off.
            get => Value == 1;
            set => Value = value ? 1 : 0;
        }
    }
}
