namespace Ostrune.Engine;

/// <summary>One of 32 layers that sort nodes for casts, contacts and cameras. The game names them.</summary>
public readonly record struct Layer(int Index)
{
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;
}
