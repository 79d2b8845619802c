namespace Ostrune.Minigame.Wendrakul;

/// <summary>
/// Keeps the riding crowd on the deck: its bodies press toward the middle, close their gaps and stop at the rails.
/// </summary>
public sealed class CrowdHuddle : Component
{
    /// <summary>The speed of a member for each unit that it stands from the middle.</summary>
    private const float Pull = 0.6f;

    internal Vehicle _vehicle = null!;

    /// <summary>How far from the deck's centre a member may stand, along x and z.</summary>
    internal Vector3 _deckReach;

    protected override void OnFixedStep()
    {
        if (_vehicle.IsUnloading) return;

        Quaternion toWorld = _vehicle.CharacterPivot.Rotation;
        for (int index = 0; index < _vehicle.AllPlayersCount; index++)
        {
            Player player = _vehicle.AllPlayers[index];
            if (player.IsLive) player._rigidbody.Velocity = toWorld.Rotate(player.Node.LocalPosition * -Pull);
        }
    }

    protected override void OnLateUpdate()
    {
        if (_vehicle.IsUnloading) return;

        Vector3 centre = -_vehicle.CharacterPivot.LocalPosition;
        for (int index = 0; index < _vehicle.AllPlayersCount; index++)
        {
            Player player = _vehicle.AllPlayers[index];
            Vector3 place = player.Node.LocalPosition.Flat();
            Vector3 aboard = Vector3.Clamp(place, centre - _deckReach, centre + _deckReach);
            if (player.IsLive && aboard != place) player.Node.LocalPosition = aboard;
        }
    }
}
