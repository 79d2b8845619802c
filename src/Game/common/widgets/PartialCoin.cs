/*
 * Wraps one pooled coin's place, scale and glow, which CoinHud's flights drive frame by frame.
 * Without a transform, reads give zero and writes do nothing.
 */
using Quorvex.UI;

/// <summary>One of the coins that fly into a <see cref="CoinHud"/>.</summary>
public sealed class PartialCoin : UIMono
{
    private static readonly Vector3 ParkingSpot = new(100000, 0, 0);

    internal CanvasGroup? m_AdditiveGroup;

    public Vector2 AnchoredPosition
    {
        get => m_Transform?.Offset ?? Vector2.Zero;
        set => m_Transform?.Offset = value;
    }

    public Vector3 LocalScale
    {
        get => m_Transform?.Node.LocalScale ?? Vector3.Zero;
        set => m_Transform?.Node.LocalScale = value;
    }

    /// <summary>
    /// Resets a piece for the pool; the next spread sets place and scale again.
    /// </summary>
    public void Initialize()
    {
        LocalScale = Vector3.One;
        Node.LocalPosition = ParkingSpot;
        SetAdditiveAlpha(0);
    }

    public void SetAdditiveAlpha(float progress) => m_AdditiveGroup?.Alpha = Maths.Clamp01(progress);
}
