namespace Ostrune.Content;

/// <summary>The body of an enemy or a villager, with an <see cref="Engine.Animator"/> on the same node.</summary>
internal sealed class Figure(Animator animator, SkinnedRenderer skin) : Component
{
    /// <summary>What every figure is drawn with.</summary>
    public static readonly Material Material = Material.Figure;

    private const float FlashSeconds = 0.16f;
    /// <summary>
    /// The dead lie for most of a fight, so that the floor shows where it went: until the stain under them has half faded,
    /// so that no pool of blood is ever left on the floor without its body.
    /// </summary>
    private const float LieSeconds = Effects.StainLife * 5 / 6;

    /// <summary>Longer than any fall; after it the body is still, and nothing needs to pose it.</summary>
    private const float FallSeconds = 2.5f;
    private const float SinkSeconds = 0.7f;
    private const float SinkDepth = 0.9f;

    private float _flash;

    public Animator Animator => animator;
    public SkinnedRenderer Skin => skin;

    /// <summary>Turns white for an instant.</summary>
    public void Flash() => _flash = 1;

    /// <summary>
    /// Leaves its owner, who may then be hidden, to fall, lie a while and sink into the ground. The figure is hidden
    /// at the end and does not come back.
    /// </summary>
    public void Collapse(Node? ground = null)
    {
        Node.SetParent(ground, keepWorldPose: true);
        animator.SetTrigger(EnemyAnimation.Die);
        Run(LieAndSink());
    }

    protected override void OnUpdate()
    {
        skin.Emission = Color.White * (0.8f * _flash);
        _flash = Maths.MoveTowards(_flash, 0, Time.Delta / FlashSeconds);
    }

    private IEnumerator<Wait> LieAndSink()
    {
        yield return Wait.Seconds(FallSeconds);

        animator.Enabled = false;
        yield return Wait.Seconds(LieSeconds - FallSeconds);

        Vector3 start = Node.Position;
        for (float t = 0; t < 1; t += Time.Delta / SinkSeconds)
        {
            Node.Position = start + Vector3.Down * (SinkDepth * t * t);
            yield return Wait.Frame;
        }

        Node.Hide();
    }
}
