using Ostrune.Assassin.Level;
using Ostrune.Common;

namespace Ostrune.Assassin;

public sealed partial class GameManager
{
    private const float IntroStartRadius = 6;

    internal Tracker _playerTracker = null!;
    internal Tracker? _playerHeadTracker;
    internal Shaker? _camShaker;
    internal CamFOVShaker? _camFOVShaker;
    internal Node _camPoint = null!;

    /// <summary>Framing speed, over the negated seconds since the framed enemy changed.</summary>
    internal Curve _camCurve = Curve.Constant(5);
    internal float _camLimitDeltaX = 3.75f;
    internal float _camLimitDeltaZ = 7.5f;
    internal Curve _camIntroCurve = Curve.EaseInOut;
    internal float _camIntroTime = 0.35f;
    internal float _trackingSpeedFactor = 1;

    /// <summary>
    /// How much of the top of the screen the level's bar covers, in screen units; the view may rise so far further.
    /// </summary>
    internal float _camCoveredTop;

    private Node? _lastTrackingTarget;
    private float _changeLastTrackingTargetAt;
    private bool _useCamPoint;

    /// <summary>
    /// The point between the hero and the nearest enemy. With no enemy left, the camera goes to the hero for good.
    /// </summary>
    public bool Calc_CamPoint(bool recordChangeTargetAt, out Vector3 targetPoint)
    {
        targetPoint = Vector3.Zero;
        if (PlayLevel is not { } level) return false;

        Vector3 hero = _player.Node.Position;
        if (level.NearestLivingEnemy(hero)?.Node is not { } enemy)
        {
            _useCamPoint = false;
            Follow(_player.Node);
            return false;
        }

        if (recordChangeTargetAt && enemy != _lastTrackingTarget)
        {
            (_lastTrackingTarget, _changeLastTrackingTargetAt) = (enemy, Time.Now);
        }

        var limit = new Vector3(_camLimitDeltaX, float.MaxValue, _camLimitDeltaZ);
        targetPoint = hero + Vector3.Clamp((enemy.Position - hero) / 2, -limit, limit);
        return true;
    }

    /// <summary>Leaves the camera alone while it is lent out to show the goal or an enemy of the tutorial.</summary>
    private void Follow(Node target)
    {
        bool isLentOut = _playerTracker.Target != _camPoint && _playerTracker.Target != _player.Node;
        if (!isLentOut) _playerTracker.SetTarget(target, immediately: false);
    }

    /// <summary>
    /// Frames the hero with the nearest enemy while he is on his way. While he holds still the picture holds still too,
    /// however the enemy walks, so that what the player aims at stays under the pointer.
    /// </summary>
    private void UpdateFraming()
    {
        if (!_useCamPoint || !Calc_CamPoint(recordChangeTargetAt: true, out Vector3 point) || _player.IsHoldingStill) return;

        float speed = _camCurve.Evaluate(_changeLastTrackingTargetAt - Time.Now) * _trackingSpeedFactor;
        _camPoint.Position = Vector3.MoveTowards(_camPoint.Position, point, speed * Time.Delta);
        Follow(_camPoint);
    }

    /// <summary>Fences the camera in so that the level fills the view: the further away it is, the less it may travel.</summary>
    private void SetUpCamera(GameSettings settings)
    {
        float zoom = Maths.InverseLerp(15, 23, settings.TrackerRadius);
        float sideways = Maths.Lerp(0.45f, 0.275f, zoom) * (_playLevel.Grid.GridSizeX - 8) + settings.TrackerAdditionalOffsetX;
        float viewDepth = Maths.Lerp(12, 17.5f, zoom);

        Tracker rig = _playerTracker;
        rig.Node.Angles = new Vector3(90 - settings.TrackerElevation, 0, 0);
        rig.Elevation = settings.TrackerElevation;
        rig.Radius = IntroStartRadius;
        (rig.LimitMinX, rig.LimitMaxX) = (-sideways, sideways);
        rig.LimitMinZ = 4 - settings.TrackerAdditionalOffsetMinZ;
        rig.LimitMaxZ = MathF.Max(_playLevel.Grid.GridSizeZ - viewDepth, rig.LimitMinZ) + settings.TrackerAdditionalOffsetMaxZ
            + DepthUnderCoveredTop(settings);

        _camPoint.Position = _player.Node.Position;
        rig.SetTarget(_camPoint, immediately: true);
    }

    /// <summary>
    /// How far along the ground the band at the top of the screen hides at the view of play, so that the far edge of a
    /// level can be brought down to just below the bar instead of standing behind it.
    /// </summary>
    private float DepthUnderCoveredTop(GameSettings settings)
    {
        if (_camCoveredTop <= 0) return 0;

        float halfView = MathF.Tan(float.DegreesToRadians(_camFOVShaker?._defaultFOV ?? 60) / 2);
        float line = 1 - (2 * _camCoveredTop / Screen.Height);
        float pitch = float.DegreesToRadians(90 - settings.TrackerElevation);
        float height = settings.TrackerRadius * Maths.Cos(settings.TrackerElevation);
        float atEdge = pitch - MathF.Atan(halfView);
        float atLine = pitch - MathF.Atan(line * halfView);
        return atEdge <= 0 ? 0 : height * ((1 / MathF.Tan(atEdge)) - (1 / MathF.Tan(atLine)));
    }

    /// <summary>Pulls back from a close look at the hero to the view of play.</summary>
    private IEnumerator<Wait> CameraIntro(float endRadius)
    {
        Tracker rig = _playerTracker;
        Calc_CamPoint(recordChangeTargetAt: true, out Vector3 framing);
        rig.Immediately = true;
        // The limits hold the rig, not the point it looks at: the pull-back ends where the following will keep the rig,
        // so that the picture does not glide on once the hero may move.
        (Vector3 start, Vector3 end, float startRadius) =
            (_camPoint.Position, rig.TargetInsideLimits(framing, endRadius), rig.Radius);
        for (float elapsed = 0; elapsed < _camIntroTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            float blend = _camIntroCurve.Evaluate(elapsed / _camIntroTime);
            _camPoint.Position = Maths.Lerp(start, end, blend);
            rig.Radius = Maths.Lerp(startRadius, endRadius, blend);
        }

        _camPoint.Position = framing;
        rig.Radius = endRadius;
        rig.UseLimit = true;
        rig.Immediately = false;
        _useCamPoint = true;
    }

    private IEnumerator<Wait> VisitGoal(GoalArea goal)
    {
        Node? inTheWay = _playLevel.InvisibleTargetAtFocusGoalArea;
        inTheWay?.OnLayer(Layers.Invisible);
        _playerTracker.SetTarget(goal.Node, immediately: false);
        yield return Wait.Seconds(0.5f);

        goal.PlayFx();
        yield return Wait.Seconds(1.5f);

        _playerTracker.SetTarget(_useCamPoint ? _camPoint : _player.Node, immediately: false);
        yield return Wait.Seconds(0.5f);

        inTheWay?.OnLayer(Layers.Default);
    }

    /// <summary>Hands the camera to a cinematic and leaves it there.</summary>
    private IEnumerator<Wait> PlayCinematic(bool isIntro)
    {
        _playLevel.SetCameraOffset(_playerTracker.OffsetForTarget);
        _playerTracker.Enabled = false;
        _playerTracker.StopRoutines();
        return _playLevel.Co_PlayCinematic(isIntro);
    }
}
