/*
 * Lends out death effects from one queue for players and one for enemies. Init fills both;
 * ShowEffect takes an effect from the front, and the effect's own callback puts it back when it
 * has finished.
 */
using Quorvex.Util;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>Two fixed pools of death effects. When one runs dry, a death goes without.</summary>
public sealed class VisualEffectController : Component
{
    public const int VFX_CAPACITY = 50;

    internal Node _vfxRoot = null!;
    internal Template<VisualEffect> _playerVfxPrefab = null!;
    internal Template<VisualEffect> _enemyVfxPrefab = null!;

    private Queue<VisualEffect> _playersVfx = [];
    private Queue<VisualEffect> _enemiesVfx = [];

    public enum EOwnerType
    {
        Player = 0,
        Enemy = 1,
    }

    public void Init()
    {
        _playersVfx = CreatePool(_playerVfxPrefab);
        _enemiesVfx = CreatePool(_enemyVfxPrefab);
    }

    public void ShowEffect(Vector3 pos, EOwnerType ownerType)
    {
        Queue<VisualEffect>? pool = ownerType switch
        {
            EOwnerType.Player => _playersVfx,
            EOwnerType.Enemy => _enemiesVfx,
            _ => null,
        };
        // Passing Enqueue as the callback returns the effect to the queue it came from.
        if (pool is { Count: > 0 }) pool.Dequeue().Show(pos, pool.Enqueue);
    }

    /// <summary>
    /// OfType drops any null that Instantiate gave, so a pool may hold fewer than VFX_CAPACITY.
    /// </summary>
    private Queue<VisualEffect> CreatePool(Template<VisualEffect> template) =>
        new(Enumerable.Range(0, VFX_CAPACITY).Select(_ => ObjectUtil.Instantiate<VisualEffect>(template, _vfxRoot))
            .OfType<VisualEffect>());
}
