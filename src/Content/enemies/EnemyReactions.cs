using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Content;

/// <summary>Makes an enemy's figure flash and cry out when it is hit, and fall where it dies.</summary>
internal sealed class EnemyReactions(Enemy enemy, Figure figure, bool isUndead) : Component
{
    protected override void OnCreate()
    {
        // A biter may die while it hangs on the hero, so the ground to fall on is noted now.
        Node? ground = Node.Parent;
        enemy.EventBinder.Regist((int)Enemy.EventType.Take_Damage, _ => Hurt());
        enemy.EventBinder.Regist((int)Enemy.EventType.Kill_Enemy, _ => Fall(ground));
    }

    private void Hurt()
    {
        figure.Flash();
        if (enemy.HP > 0) Sounds.Fx(isUndead ? Sounds.ZombieHurts : Sounds.HumanHurts).Play();
    }

    private void Fall(Node? ground)
    {
        enemy._fov!.Node.Hide();
        enemy._emotion!.Node.Hide();
        figure.Collapse(ground);
        Sounds.Fx(isUndead ? Sounds.ZombieDeaths : Sounds.HumanDeaths).Play();
    }
}
