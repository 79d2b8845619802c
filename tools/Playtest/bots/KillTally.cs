using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Playtest;

/// <summary>
/// Counts, frame by frame, the enemies that fell while they knew nothing of the hero (struck from behind or unseen) and
/// those that fell fighting him.
/// </summary>
public sealed class KillTally : IDisposable
{
    private readonly GameDriver _game;
    private readonly Dictionary<Enemy, bool> _aware = [];
    private PlayLevel? _level;

    public KillTally(GameDriver game)
    {
        _game = game;
        game.Drawing += Look;
    }

    public int FromBehind { get; private set; }
    public int FromTheFront { get; private set; }

    public void Dispose() => _game.Drawing -= Look;

    private void Look()
    {
        if (GameManager.PlayLevel is not { IsDestroyed: false } level) return;
        if (level != _level)
        {
            _level = level;
            _aware.Clear();
        }


        foreach (Enemy enemy in level.EnemyList)
        {
            if (!_aware.TryGetValue(enemy, out bool wasAware))
            {
                if (!enemy.IsDie) _aware[enemy] = enemy.IsAware;
                continue;
            }

            if (enemy.IsDie)
            {
                if (wasAware) FromTheFront++;
                else FromBehind++;
                _aware.Remove(enemy);
            }
            else
            {
                _aware[enemy] = enemy.IsAware;
            }
        }
    }
}
