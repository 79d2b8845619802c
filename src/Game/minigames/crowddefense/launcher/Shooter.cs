using Ostrune.Common;
using static Ostrune.CrowdDefense.Enums;

namespace Ostrune.CrowdDefense;

/// <summary>The launcher. It holds one bomb at a time and takes a while over the next.</summary>
public sealed class Shooter : Component
{
    public const string ShootTrigger = "isShoot";

    internal Node spawnPosObj = null!;
    internal float spawnDuration = 1;
    internal Image delayImage = null!;
    internal Animator anim = null!;
    internal EObjectType _curObjType;
    internal AudioFx? _loadAudioFx;

    private float timer;
    private State _curState = State.Unknown;
    private State _bombState = State.Unknown;
    private Body? rb;
    private Vector3 _spawnPos;

    public enum State
    {
        Unknown = -1,
        Ready,
        Setting,
        Shoot,
    }

    public Animator Anim => anim;
    public EObjectType CurObjType => _curObjType;

    /// <summary>The body of the bomb loaded last, also after it has left.</summary>
    public Body? RB => rb;

    public Vector3 SpawnPos => _spawnPos == Vector3.Zero ? _spawnPos = spawnPosObj.Position : _spawnPos;

    /// <summary>How far the aiming has come.</summary>
    public State CurState
    {
        get => _curState;
        set => _curState = value;
    }

    /// <summary>Ready while a bomb is loaded.</summary>
    public State BombState
    {
        get => _bombState;
        set => _bombState = value;
    }

    private static bool IsMatchOver => GameManager.Instance?.GameStates == GameManager.GameState.EndGame;

    public void Init()
    {
        _curState = State.Unknown;
        NewSpawnRequest();
    }

    public void NewSpawnRequest()
    {
        if (IsMatchOver) return;

        _curState = State.Ready;
        Run(Reload());
    }

    /// <summary>Loads a bomb from the pool, if it has one.</summary>
    public bool GetObject(EObjectType objectType)
    {
        if (ObjectPool.Instance?.GetObj(objectType) is not { } bomb) return false;

        rb = bomb.Get<Body>();
        rb.Kinematic = true;
        bomb.SetParent(spawnPosObj);
        bomb.LocalPosition = Vector3.Zero;
        _bombState = State.Ready;
        _loadAudioFx?.Play();
        return true;
    }

    protected override void OnUpdate() => _spawnPos = spawnPosObj.Position;

    private IEnumerator<Wait> Reload()
    {
        do
        {
            while (timer <= spawnDuration)
            {
                timer += Time.Delta;
                delayImage.Fill = timer / spawnDuration;
                yield return Wait.Frame;
            }

            timer = 0;
            yield return Wait.EndOfFrame;
        }
        while (!GetObject(_curObjType) && !IsMatchOver);
    }
}
