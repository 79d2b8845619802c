namespace Ostrune.Engine;

/// <summary>How one picture is laid on the screen.</summary>
internal readonly record struct Ink(
    Color Tint, bool IsAdditive = false, float Fill = 1, FillShape FillShape = FillShape.Rightward);
