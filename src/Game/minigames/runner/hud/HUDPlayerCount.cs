using System.Globalization;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>The number over the crowd. It grows with the crowd, and jumps or flinches at each change.</summary>
public sealed class HUDPlayerCount : Component
{
    public const string UpTrigger = "u";
    public const string DownTrigger = "d";

    private const float _scaleMin = 0.5f;
    private const float _scaleMax = 1;
    private const int _countMin = 0;
    private const int _countMax = 100;

    public Label LBL_PlayerCount = null!;

    internal Animator _animator = null!;

    private string _lastTrigger = "";
    private int _oldCount;

    public void SetPlayerCount(int count)
    {
        LBL_PlayerCount.Text = count.ToString(CultureInfo.InvariantCulture);
        Node.LocalScale = new Vector3(Maths.Lerp(_scaleMin, _scaleMax, Maths.InverseLerp(_countMin, _countMax, count)));

        if (_lastTrigger != "") _animator.ResetTrigger(_lastTrigger);
        _lastTrigger = count > _oldCount ? UpTrigger : count < _oldCount ? DownTrigger : "";
        if (_lastTrigger != "") _animator.SetTrigger(_lastTrigger);
        _oldCount = count;
    }
}
