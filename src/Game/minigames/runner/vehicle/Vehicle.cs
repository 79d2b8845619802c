/*
 * Keeps a pool of archers cloned from _orgPlayer, of which the awake ones are the crowd. Init
 * builds the pool and wakes the first members. AddPlayer turns a gate into a target count and
 * wakes or sleeps the difference, while an archer struck down by a contact comes back through
 * OnPlayerSleep. _livePlayersCount is kept by hand, so whatever changes an archer's state must
 * change it too, and then call ReportCrowd to renew the leader and tell the listener.
 */
using Ostrune.Common;
using Quorvex.Util;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>Carries the crowd, and keeps its count as gates, obstacles and enemies change it.</summary>
public sealed partial class Vehicle : VehicleBasic
{
    /// <summary>Degrees from one newcomer to the next, so that the crowd swells evenly.</summary>
    private const float AppendTurn = 111;

    internal Node _hudPivot = null!;
    internal Node _characterPivot = null!;
    internal Player? _orgPlayer;
    internal Vector3 _appendDir = Vector3.Forward * 0.25f;

    private readonly List<Player> _allPlayers = [];
    private int _livePlayersCount;
    private float _appendAngle;
    private float _fireMissileInterval;
    private Action<Player>? _onFireMissile;
    private Action<int>? _onChangeLivePlayerCount;
    private Action<Vector3>? _onShowDeathVfx;

    public Node HUDPivot => _hudPivot;
    public Node CharacterPivot => _characterPivot;
    public IReadOnlyList<Player> AllPlayers => _allPlayers;
    public int AllPlayersCount => _allPlayers.Count;
    public int LivePlayersCount => _livePlayersCount;

    /// <summary>The member that the enemies run at, for as long as it lives.</summary>
    public Node? FirstLivePlayer { get; private set; }

    /// <summary>What took the crowd's last members: the caption of a gate, or what struck them down.</summary>
    public CrowdLoss LastLoss { get; private set; }

    /// <summary>The size of a crowd after a gate. A division rounds up.</summary>
    public static int CountAfter(int count, EPlayerIncreaseStyle style, int amount) => amount == 0 ? count : style switch
    {
        EPlayerIncreaseStyle.Plus => count + amount,
        EPlayerIncreaseStyle.Subtract => int.Max(count - amount, 0),
        EPlayerIncreaseStyle.Multiply => count * amount,
        EPlayerIncreaseStyle.Division => (count + amount - 1) / amount,
        _ => count,
    };

    /// <summary>
    /// Archers take this callback when they are created, so it has to be set before Init to reach
    /// the first of them.
    /// </summary>
    public void SetOnShowDeathVfx(Action<Vector3> onShowDeathVfx) => _onShowDeathVfx = onShowDeathVfx;

    public void Init(
        int firstPlayerCount, int playerCapacity, float fireMissileInterval,
        Action<Player> onFireMissile, Action<int> onChangeLivePlayerCount)
    {
        if (_orgPlayer is null)
        {
            Log.Error("[Wendrakul.Vehicle.Init] 오리지널 플레이어 가 없습니다.");
            return;
        }

        _fireMissileInterval = fireMissileInterval;
        _onFireMissile = onFireMissile;
        _onChangeLivePlayerCount = onChangeLivePlayerCount;
        _allPlayers.ForEach(ObjectUtil.SafeDestroy);
        _allPlayers.Clear();
        _livePlayersCount = 0;
        LastLoss = default;
        _appendAngle = 0;
        FirstLivePlayer = null;

        // A capacity below the first count is replaced by twice that count: 15 archers with a
        // capacity of 10 make a pool of 30, but with a capacity of 20 they make 20.
        CreatePlayers(playerCapacity < firstPlayerCount ? firstPlayerCount * 2 : playerCapacity);
        WakeUpPlayers(firstPlayerCount);
        _orgPlayer.Node.Hide();
    }

    /// <summary>Applies a gate.</summary>
    public void AddPlayer(EPlayerIncreaseStyle style, int amount)
    {
        if (amount == 0) return;

        // For example, 7 archers divided by 2 give (7 + 2 - 1) / 2 = 4, so 3 go to sleep.
        int target = CountAfter(_livePlayersCount, style, amount);
        if (style is EPlayerIncreaseStyle.Plus or EPlayerIncreaseStyle.Multiply)
        {
            // Only the shortfall of the pool is cloned, and a negative one clones nothing. With 30
            // in the pool and 25 awake, Plus 10 aims at 35, so 5 are made and 10 woken.
            CreatePlayers(target - AllPlayersCount);
            WakeUpPlayers(target - _livePlayersCount);
            HapticUtil.Haptic(HapticType.Success);
        }
        else
        {
            // Recorded before the archers sleep, so that a listener told of the new count already
            // finds the cause. A division by 1 takes nobody and leaves the last loss as it was.
            if (target < _livePlayersCount) LastLoss = new CrowdLoss(CrowdLoss.Kind.Gate, MultiplyGate.Caption(style, amount));
            SleepPlayers(_livePlayersCount - target);
        }
    }

    public void StopFire()
    {
        foreach (Player player in _allPlayers) player.StopFire();
    }

    private void CreatePlayers(int count)
    {
        for (; count > 0 && ObjectUtil.Instantiate(_orgPlayer, _characterPivot) is { } player; count--)
        {
            // Init hides the template once the first pool is made, so clones made for later gates
            // have to be shown.
            player.Node.Show();
            // The id is the count before the archer is added, which equals its index in the list.
            player.Init(AllPlayersCount, OnPlayerSleep, _onFireMissile, _onShowDeathVfx, _fireMissileInterval, _orgPlayer!);
            _allPlayers.Add(player);
        }
    }

    private void WakeUpPlayers(int count)
    {
        foreach (Player player in _allPlayers.Where(player => !player.IsLive).Take(count))
        {
            // Newcomers stand on a ring around the pivot, at 0, 111, 222, 333 and then 84 degrees,
            // since 444 wraps past 360.
            player.WakeUp(Quaternion.FromYaw(_appendAngle).Rotate(_appendDir));
            _appendAngle = Maths.Wrap(_appendAngle + AppendTurn, 360);
            _livePlayersCount++;
        }

        ReportCrowd();
    }

    private void SleepPlayers(int count)
    {
        foreach (Player player in _allPlayers.Where(player => player.IsLive).Take(count))
        {
            player.ToSleep();
            CountOut(player);
        }

        ReportCrowd();
    }

    private void OnPlayerSleep(Player player)
    {
        // The archer is already asleep when it reports, so a live one here has not been lost and
        // must not be counted out.
        if (player.IsLive) return;

        LastLoss = new CrowdLoss(player.FellToTheDead ? CrowdLoss.Kind.Dead : CrowdLoss.Kind.Hazard, null);
        CountOut(player);
        ReportCrowd();
    }

    private void CountOut(Player player)
    {
        _livePlayersCount--;
        if (FirstLivePlayer == player.Node) FirstLivePlayer = null;
    }

    private void ReportCrowd()
    {
        // The leader stays the same until CountOut clears it. The first live archer in list order
        // then takes over, or null if none is left.
        FirstLivePlayer ??= _allPlayers.Find(static player => player.IsLive)?.Node;
        _onChangeLivePlayerCount?.Invoke(_livePlayersCount);
    }
}
