using static Ostrune.CrowdDefense.Enums;

namespace Ostrune.CrowdDefense;

/// <summary>A pooled blast: deadly for an instant, and then only smoke.</summary>
public sealed class BombEffect : Component
{
    private const float DeadlySeconds = 0.2f;
    private const float SmokeSeconds = 1.8f;

    /// <summary>The volume that kills.</summary>
    internal Node col = null!;

    protected override void OnEnable() => Run(Burn());

    private IEnumerator<Wait> Burn()
    {
        yield return Wait.Seconds(DeadlySeconds);
        col.Hide();
        yield return Wait.Seconds(SmokeSeconds);

        Node.Hide();
        col.Show();
        ObjectPool.Instance?.ReturnObj(Node, EObjectType.BombEffect);
    }
}
