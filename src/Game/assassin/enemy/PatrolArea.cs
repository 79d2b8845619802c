using Ostrune.Common;

namespace Ostrune.Assassin.EnemyInfo;

/// <summary>A round of points, which the enemies that stand in this node's trigger may walk.</summary>
public sealed class PatrolArea : BehaviourBase
{
    internal List<Node> _pointList = [];

    /// <summary>Keeps the round to one enemy, so that areas can overlap without their guards changing places.</summary>
    internal Enemy? _reservedFor;

    public int Count => _pointList.Count;

    public Node? this[int index] => index >= 0 && index < Count ? _pointList[index] : null;

    /// <summary>The index of the point after the one nearest a position; -1 without points.</summary>
    public int Calc_NearPointNextIndex(Vector3 point)
    {
        if (Count == 0) return -1;

        int nearest = 0;
        for (int i = 1; i < Count; i++)
        {
            float sqrDistance = Vector3.DistanceSquared(_pointList[i].Position, point);
            if (sqrDistance < Vector3.DistanceSquared(_pointList[nearest].Position, point)) nearest = i;
        }

        return (nearest + 1) % Count;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Character.GetCharacterFrom(other) is Enemy enemy && (_reservedFor ?? enemy) == enemy) enemy.AddPatrolArea(this);
    }

    protected override void OnTriggerExit(Collider other) => (Character.GetCharacterFrom(other) as Enemy)?.RemovePatrolArea(this);
}
