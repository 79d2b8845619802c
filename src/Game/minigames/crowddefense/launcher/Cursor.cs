namespace Ostrune.CrowdDefense;

/// <summary>The mark where the shot will land. It changes colour over enemies.</summary>
public sealed class Cursor : Component
{
    internal Renderer spriteRenderer = null!;
    internal Color targetColor;

    private Color originColor;

    protected override void OnStart() => originColor = spriteRenderer.Tint;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.Enemy) spriteRenderer.Tint = targetColor;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Enemy) spriteRenderer.Tint = originColor;
    }
}
