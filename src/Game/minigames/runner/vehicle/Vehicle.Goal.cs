/*
 * Ends the run by sending the crowd to the goal. Three movements start together: the vehicle
 * rolls, the crowd's pivot slides back to its centre, and the live archers walk to their slots.
 * They share _moveSpeed, and IsUnloading makes CrowdHuddle leave the bodies alone meanwhile.
 */
namespace Ostrune.Minigame.Wendrakul;

public sealed partial class Vehicle
{
    /// <summary>The crowd has been sent to the goal.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Rolls up to the goal and lines the crowd up there. The callback comes when the last one stands.</summary>
    public void PlayerToGoalPosition(Goal? goal, Action doenCallback)
    {
        if (goal is null) return;

        IsUnloading = true;
        Run(RollTo(goal.Node.Position));
        Run(CentreCrowd());

        // Each archer sent reports once, and the one that brings this to zero raises the callback.
        int waiting = _livePlayersCount;
        int slot = 0;
        foreach (Player player in _allPlayers.Where(player => player.IsLive))
        {
            player.ToGoalPosition(goal.GatePosition, goal.SlotPosition(slot++), _moveSpeed, OnArrived);
        }

        void OnArrived()
        {
            if (--waiting == 0) doenCallback();
        }
    }

    private IEnumerator<Wait> RollTo(Vector3 end)
    {
        Vector3 begin = Node.Position;
        float distance = Vector3.Distance(begin, end);
        for (float moved = Time.Delta * _moveSpeed; moved < distance; moved += Time.Delta * _moveSpeed)
        {
            Node.Position = Vector3.Lerp(begin, end, moved / distance);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> CentreCrowd()
    {
        while (_characterPivot.LocalPosition != Vector3.Zero)
        {
            // MoveTowards stops exactly on its target, which lets the loop end on an exact
            // comparison.
            _characterPivot.LocalPosition =
                Vector3.MoveTowards(_characterPivot.LocalPosition, Vector3.Zero, Time.Delta * _moveSpeed);
            yield return Wait.Frame;
        }
    }
}
