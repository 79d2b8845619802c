namespace Ostrune.Minigame.Wendrakul;

/// <summary>Where the crowd leaves the vehicle and lines up.</summary>
public sealed class Goal : Component
{
    internal Node _gatePoint = null!;
    internal Node _leftSide = null!;
    internal Node _rightSide = null!;
    internal float _spacing = 1;

    public Vector3 GatePosition => _gatePoint.Position;

    /// <summary>A place in the formation. Rows fill from the left, each behind the one before.</summary>
    public Vector3 SlotPosition(int index)
    {
        Vector3 firstRow = _rightSide.Position - _leftSide.Position;
        Vector3 step = firstRow.Normalized() * _spacing;
        (int row, int column) = int.DivRem(index, int.Max(Maths.Floor(firstRow.Length() / _spacing), 1));
        return _leftSide.Position + step * column + Quaternion.FromYaw(90).Rotate(step) * row;
    }
}
