using Ostrune.Common;
using Quorvex.Util;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>The crowd's pool of missiles, which grows when all are in the air.</summary>
public sealed class MissileController
{
    private const int Growth = 10;

    private readonly Queue<Missile> _idleMissiles = [];
    private readonly Action<Missile> _takeBack;
    private Template<Missile>? _missilePrefab;
    private Node? _missileRoot;
    private float _missileSpeed;

    public MissileController() => _takeBack = _idleMissiles.Enqueue;

    public void Init(EMissileStyle missileStyle, float missileSpeed, Node missileRoot, int capacity)
    {
        _missilePrefab = WDKMissileSettings.Instance?.GetMissilePrefab(missileStyle);
        if (_missilePrefab is null)
        {
            Log.Error($"[Wendrakul.MissileController.Init] 해당 미사일의 프리팹을 가져오지 못했습니다. style: {missileStyle}");
            return;
        }

        _missileSpeed = missileSpeed;
        _missileRoot = missileRoot;
        CreateMissiles(_missilePrefab, capacity);
    }

    /// <summary>Without a template, nothing is fired.</summary>
    public void Fire(Vector3 begin, Vector3 end)
    {
        if (_missilePrefab is null) return;
        if (_idleMissiles.Count == 0) CreateMissiles(_missilePrefab, Growth);

        _idleMissiles.Dequeue().Fire(begin, end, _missileSpeed, _takeBack);
        HapticUtil.Haptic(HapticType.LightImpact);
    }

    public void Release()
    {
        while (_idleMissiles.TryDequeue(out Missile? missile)) ObjectUtil.SafeDestroy(missile);
        _missilePrefab = null;
    }

    private void CreateMissiles(Template<Missile> template, int count)
    {
        for (int made = 0; made < count; made++)
        {
            Missile missile = template.Build();
            missile.Node.Hidden().Spawn(_missileRoot);
            _idleMissiles.Enqueue(missile);
        }
    }
}
