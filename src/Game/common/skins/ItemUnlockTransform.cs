namespace Ostrune.Common;

/// <summary>The pose of a model on the item-reveal screen. The rotation is in Euler angles.</summary>
public readonly record struct ItemUnlockTransform(Vector3 LocalPosition, Vector3 LocalRotate, Vector3 LocalScale)
{
    public void ApplyTo(Node node)
    {
        node.LocalPosition = LocalPosition;
        node.LocalAngles = LocalRotate;
        node.LocalScale = LocalScale;
    }
}
