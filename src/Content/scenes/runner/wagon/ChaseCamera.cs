using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Content;

/// <summary>Rides behind the wagon and leans with the crowd. At the goal it moves up over the formation.</summary>
internal sealed class ChaseCamera(Vehicle vehicle) : Component
{
    private const float Lean = 0.12f;
    private const float GoalAdvance = 10;
    private const float MoveRate = 2.2f;
    private const float TurnRate = 9;

    private float _yaw;

    /// <summary>The rig, to be put on the vehicle. The weather of the place travels with it.</summary>
    public static Node Build(Vehicle vehicle, Place place) =>
        new Node("Camera rig").Turned(yaw: 180).With(new ChaseCamera(vehicle)).With(
        new Node("Camera").At(0, 20, -13).Turned(pitch: 45)
            .With(new Camera { FieldOfView = 56, Near = 4, Far = 66, CullingMask = ~Layers.Display }),
        Scenery.Weather(place, 18, 30).At(0, 0, 22));

    protected override void OnFixedStep()
    {
        // The vehicle's own node faces backward, so right and ahead are both negative here.
        Vector3 place = -new Vector3(vehicle.CharacterPivot.LocalPosition.X * Lean, 0, vehicle.IsUnloading ? GoalAdvance : 0);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, place, MoveRate * Time.FixedDelta);
        if (vehicle.IsUnloading) BringCounterAlong(vehicle.HUDPivot);

        _yaw += Maths.AngleBetween(_yaw, vehicle.CharacterPivot.Angles.Y) * TurnRate * Time.FixedDelta;
        Node.Rotation = Quaternion.FromYaw(_yaw);
    }

    private static void BringCounterAlong(Node counter) =>
        counter.LocalPosition = Vector3.Lerp(
            counter.LocalPosition, new Vector3(0, 1.4f, RunnerStage.FrontLine - 1), MoveRate * Time.FixedDelta);
}
