/*
 * Moves the node away from its root by the curve's value every frame, with at most one shake
 * running at a time.
 */
namespace Ostrune.Common;

/// <summary>Shakes its node around a root, along a direction.</summary>
public sealed class Shaker : BehaviourBase
{
    internal Node _rootTransform = null!;

    private Routine? _shake;

    public void Shake(Vector3 dir, Curve curve, float timeLength, float maximumDistance)
    {
        _shake?.Stop();
        // The direction is used at its given length, so a dir of length 2 doubles the reach.
        _shake = Run(Shaking(dir * maximumDistance, curve, timeLength));
    }

    private IEnumerator<Wait> Shaking(Vector3 reach, Curve curve, float timeLength)
    {
        for (float elapsed = 0; elapsed < timeLength;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            // The root's position is read anew each frame, so the shake follows a root that moves.
            Node.Position = _rootTransform.Position + reach * curve.Evaluate(elapsed / timeLength);
        }

        Node.LocalPosition = Vector3.Zero;
    }
}
