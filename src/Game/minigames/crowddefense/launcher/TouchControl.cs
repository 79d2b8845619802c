using Ostrune.Common;

namespace Ostrune.CrowdDefense;

/// <summary>Turns a drag into a shot. Every drag is measured from the first press in the scene.</summary>
public sealed partial class TouchControl : Component
{
    private const float MaxSideForce = 90;
    private const float WeakestForce = -70;
    private const float StrongestForce = -330;
    private const float PushedForce = -110;
    private const float PulledForce = 70;
    private const float DragGain = 1.5f;

    internal ShooterControl shooterControl = null!;
    internal GameManager gameManager = null!;
    internal float forceMultiplier = 3;
    internal float ySensitive = 5;

    /// <summary>The seconds of arc that a bomb flies on after it has sunk to the height it left from.</summary>
    internal float balance = 0.3f;

    internal AudioFx? _drawAudioFx;
    internal AudioFx? _shootAudioFx;

    private Shooter _shooter = null!;
    private Camera? _cam;
    private Vector2 mousePressDownPos;
    private Vector2 forceInit;
    private Vector3 forceV;
    private Vector3 velocity;

    /// <summary>Negative; its size is the time that a bomb takes to come back to the height it left from.</summary>
    private float FlightDuration;

    public static TouchControl? Instance => PerRun<TouchControl>.Value;

    /// <summary>The screen point that drags are measured from; zero before the first press.</summary>
    public Vector2 Anchor => mousePressDownPos;

    /// <summary>The pull on the sling, which is opposite to the shot.</summary>
    public Vector2 NewForce { get; private set; }

    public void ShootObj(Node? obj, Body? rb, float FlightDuration, Vector3 velocity, Vector3 startPos)
    {
        if (obj is null || rb is null) return;

        rb.Kinematic = false;
        obj.SetParent(null, keepWorldPose: true);
        obj.Get<Bomb>().ShootBomb(MathF.Abs(FlightDuration) + balance, velocity, startPos);
        _shooter.Anim.SetTrigger(Shooter.ShootTrigger);
        _shootAudioFx?.Play();
        _shooter.NewSpawnRequest();
    }

    /// <summary>The control keeps nothing that needs renewing.</summary>
    public void Refresh() { }

    protected override void OnCreate() => PerRun<TouchControl>.Value = this;

    protected override void OnStart()
    {
        for (int i = 0; i < _lineSegmentCount; i++) _mockBallList.Add(mockBallPrefab.Build().Hidden().Spawn(mockBallParent));

        _cam = Camera.Main;
        _shooter = shooterControl.CurShooter;
    }

    protected override void OnUpdate()
    {
        if (gameManager.GameStates == GameManager.GameState.EndGame)
        {
            HideLine();
            return;
        }

        if (_shooter.CurState == Shooter.State.Ready && Pointer.WentDown) Grip();
        if (_shooter.CurState != Shooter.State.Setting) return;

        // Also at the release: the bomb may have been loaded only now, with no arc worked out for it yet.
        if (Pointer.IsDown || Pointer.WentUp) Aim();
        if (Pointer.WentUp) Release();
    }

    protected override void OnDestroy() => PerRun<TouchControl>.Release(this);

    private void Grip()
    {
        if (mousePressDownPos == Vector2.Zero) mousePressDownPos = Pointer.Position;

        _shooter.CurState = Shooter.State.Setting;
        _drawAudioFx?.Play();
    }

    private void Aim()
    {
        forceInit = mousePressDownPos - Pointer.Position;
        float pull = (DragGain * forceInit.Y / Screen.Height + 1) / 2;
        NewForce = new Vector2(
            float.Clamp(forceInit.X, -MaxSideForce, MaxSideForce),
            float.Clamp(Maths.Lerp(PushedForce, PulledForce, pull) * ySensitive, StrongestForce, WeakestForce));
        forceV = new Vector3(NewForce.X, NewForce.Y, NewForce.Y) * forceMultiplier;

        UpdateTragectory(-forceV, _shooter.RB, _shooter.SpawnPos);
        _shooter.Node.LookAt(-forceV);
        TurnCamera();
    }

    /// <summary>A camera that hangs on a mount is turned by the mount, so that it keeps looking down on the field.</summary>
    private void TurnCamera()
    {
        if (_cam is null) return;

        Node mount = _cam.Node.Root;
        mount.Rotation = Quaternion.Lerp(mount.Rotation, Rotations.FromYaw(_shooter.Node.Angles.Y), Time.Delta);
    }

    private void Release()
    {
        if (_shooter.BombState == Shooter.State.Ready)
        {
            _shooter.BombState = Shooter.State.Shoot;
            ShootObj(_shooter.RB?.Node, _shooter.RB, FlightDuration, velocity, _shooter.SpawnPos);
        }

        HideLine();
        if (gameManager.GameStates == GameManager.GameState.WaitingToStart) gameManager.OnGameStart();
    }
}
