/*
 * Turns sight into perception, and perception into awareness of the hero. The field of view, wired
 * up in Init_Sensor, reports the hero, who fills the perception, and grid cells, which are kept in
 * a list while in view. OnUpdate lets the perception fade and switches IsAware at two thresholds,
 * with a rush or a bubble to mark the change. The listed cells also tell where to lay path costs
 * for the hero.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.Astar;

namespace Ostrune.Assassin.EnemyInfo;

public sealed partial class Enemy
{
    public const int ASTAR_SPECIAL_HATE_KEY = 2000;
    public const float PERCEPTION_MAX = 100;
    /// <summary>
    /// The two thresholds lie apart so that awareness does not flicker: it is gained at 70, lost at
    /// 30 and kept in between. At a loss of 12.5 per second, falling from 100 to 30 takes 5.6
    /// seconds.
    /// </summary>
    public const float PERCEPTION_ACTIVE_CONDITION = 70;
    public const float PERCEPTION_DEACTIVE_CONDITION = 30;

    private const int HatePerPriority = 30;
    private const float FlankHateRate = 0.7f;

    /// <summary>The eight cells around one, clockwise.</summary>
    private static readonly (int X, int Z)[] Ring = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    internal FieldOfView? _fov;
    internal Renderer? _fovSorting;
    internal float _perception_DecresePerSec = 12.5f;
    internal int _playerSpecialHate_Default = 220;
    internal int _playerSpecialHate_Traced = 220;
    internal int _playerSpecialHate_Forward_Default;
    internal int _playerSpecialHate_Forward_Traced = 300;

    private readonly List<Astar_Node> _inNodeList = new(8);
    private float _perception;
    private bool _availableSuddenAttack;

    /// <summary>Raised by sight, noise and blows, and fading with time. It is held between 0 and 100 once a frame.</summary>
    public float Perception { get => _perception; set => _perception = value; }

    /// <summary>Whether it knows where the hero is.</summary>
    public bool IsAware { get => _isAware is { Value: true }; set => _isAware?.Value = value; }

    public void SetShowRange(bool show) => _fov?.SetShow(show);

    /// <summary>Forgets the hero, as if it had never seen or heard him.</summary>
    public void LoseTrackOfHero()
    {
        _perception = 0;
        _availableSuddenAttack = false;
        // Set here because the next update would otherwise play the question mark as awareness is
        // lost.
        IsAware = false;
    }

    public bool HasVisionNode(Astar_Node node) => _inNodeList.Contains(node);

    public override void OnReceiveTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Player)
        {
            // A cell is listed once only, so the single removal on exit is enough.
            if (CellOf(other) is { } cell && !HasVisionNode(cell)) _inNodeList.Add(cell);
            return;
        }

        // Comes before the check, so the view shows that it holds the hero even when the enemy is
        // already aware.
        ShowAlarm(true);
        if (_isDie || IsAware) return;

        _perception = PERCEPTION_MAX;
        // Only sight sets this, so only sight can lead to the rush; OnUpdate sends it when
        // awareness is gained.
        _availableSuddenAttack = true;
        _isFrenzy = true;
        Raise(EventType.Discover_Player);
    }

    public override void OnReceiveTriggerStay(Collider other)
    {
        // Refilled on each contact, so the perception cannot fade away while the hero stays in
        // view.
        if (other.Layer == Layers.Player && !_isDie) _perception = PERCEPTION_MAX;
    }

    public override void OnReceiveTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Player) ShowAlarm(false);
        else if (CellOf(other) is { } cell) _inNodeList.Remove(cell);
    }

    /// <summary>Marks the cell that it stands on for other enemies to avoid.</summary>
    public void AddEnemySpecialHate() =>
        _agent.BelongingGrid?.AddSpecialHate(Node.Position, ASTAR_SPECIAL_HATE_KEY, _priority * HatePerPriority);

    /// <summary>Marks the cells that it sees, and those right before and beside it, for the hero to avoid.</summary>
    public void AddPlayerSpecialHate_To_InvisionNode(bool isTraced)
    {
        int seenHate = isTraced ? _playerSpecialHate_Traced : _playerSpecialHate_Default;
        foreach (Astar_Node cell in _inNodeList) cell.AddSpecialHate(Player.ASTAR_SPECIAL_HATE_KEY, seenHate);

        // Gives -1 when the enemy faces straight up or down, as (0, 0) is not in the ring. Then
        // only the seen cells are marked.
        int facing = Array.IndexOf(Ring, (Quantise(Node.Forward.X), Quantise(Node.Forward.Z)));
        if (facing < 0 || _agent.BelongingGrid is not { } grid || grid.GetNodeFromWorldPoint(Node.Position) is not { } own)
        {
            return;
        }

        int forwardHate = isTraced ? _playerSpecialHate_Forward_Traced : _playerSpecialHate_Forward_Default;
        // Covers the cell ahead, the two diagonals and the two flanks. Adding the ring's length
        // keeps the index from going negative: facing 0 with turn -2 gives 6, the cell at (-1, 0).
        for (int turn = -2; turn <= 2; turn++)
        {
            (int x, int z) = Ring[(facing + turn + Ring.Length) % Ring.Length];
            Astar_Node cell = grid.GetNodeFromGridXZ(own.X + x, own.Z + z)!;
            int hate = Maths.Round(forwardHate * (int.Abs(turn) == 2 ? FlankHateRate : 1));
            // A seen cell was already given seenHate above, so only the excess is added. With 300
            // against 220, the cell ahead gets 80 more; a flank's 210 is less than 220 and adds 0.
            cell.AddSpecialHate(Player.ASTAR_SPECIAL_HATE_KEY, HasVisionNode(cell) ? int.Max(0, hate - seenHate) : hate);
        }
    }

    protected override void OnUpdate()
    {
        // While the behaviour tree is off, perception does not fade and awareness does not change.
        if (!_bt.Enabled) return;

        _perception = float.Clamp(_perception - _perception_DecresePerSec * Time.Delta, 0, PERCEPTION_MAX);
        if (IsAware && _perception <= PERCEPTION_DEACTIVE_CONDITION)
        {
            _emotion?.PlayEmote(Emotion.EmotionType.Question_Mark);
            IsAware = false;
        }
        else if (!IsAware && _perception >= PERCEPTION_ACTIVE_CONDITION)
        {
            IsAware = true;
            if (_availableSuddenAttack) _bt.Send(BT_EVENT_SUDDEN_ATTACK);
            else _emotion?.PlayEmote(Emotion.EmotionType.Exclamation_Mark_Immediately);
        }
    }

    /// <summary>
    /// Doubling moves the rounding limit to about 0.25, which makes diagonals possible: 0.2 gives
    /// 0, 0.3 gives 1, and 0.9 rounds to 2 and is cut to 1. A forward of (0.3, 0.95) thus becomes
    /// (1, 1).
    /// </summary>
    private static int Quantise(float direction) => int.Clamp(Maths.Round(2 * direction), -1, 1);

    private void Init_Sensor(bool showRange)
    {
        if (_fov is null) return;

        _fov.Initialize(showRange);
        // Removing a handler that is not attached does nothing, so a repeated Init leaves each
        // attached once and no contact is handled twice.
        _fov.OnTargetEnter -= OnReceiveTriggerEnter;
        _fov.OnTargetStay -= OnReceiveTriggerStay;
        _fov.OnTargetExit -= OnReceiveTriggerExit;
        _fov.OnTargetEnter += OnReceiveTriggerEnter;
        _fov.OnTargetStay += OnReceiveTriggerStay;
        _fov.OnTargetExit += OnReceiveTriggerExit;
        _fovSorting?.SortingOrder = 1;
    }

    private void ShowAlarm(bool holdsHero)
    {
        _fov?.ChangeMat(holdsHero);
        _fovSorting?.SortingOrder = holdsHero ? 0 : 1;
    }

    private Astar_Node? CellOf(Collider collider) => _agent.BelongingGrid?.GetNodeFromCol(collider);
}
