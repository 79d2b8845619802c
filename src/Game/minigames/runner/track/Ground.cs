namespace Ostrune.Minigame.Wendrakul;

/// <summary>One segment of the track: a straight, or a quarter turn about a pivot.</summary>
public sealed class Ground : Component
{
    internal EGroundStyle _groundStyle = EGroundStyle.Unknown;
    internal Node? _rotationPivot;
    internal Node _beginPoint = null!;
    internal Node _endPoint = null!;

    public EGroundStyle GroundStyleEnum => _groundStyle;
    public Vector3 CenterPointPosition => Node.Position;
    public Vector3 BeginPointPosition => _beginPoint.Position;
    public Vector3 EndPointPosition => _endPoint.Position;
    public Vector3 RotationPivotPosition => (_rotationPivot ?? Node).Position;
}
