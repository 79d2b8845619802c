/*
 * Moves one enemy down the field and settles its fate once, by the first bomb or end line it
 * touches. Either outcome sets its flag, adds to the spawner's tally, raises an event and hides
 * the node after a delay. EnemySpawner decides the match from those tallies.
 */
namespace Ostrune.CrowdDefense;

/// <summary>One of the crowd. It walks toward the player's end until a bomb throws it or it crosses the line.</summary>
public class EnemyBase : Component
{
    public const string DeathClip = "Flying Back Death";
    public const float FlightSeconds = 0.7f;

    private const float EscapeSeconds = 1.5f;
    private const float EscapeSpurt = 3;

    internal float moveSpeed;
    internal Body rb = null!;
    internal CrowdMember animationInstancing = null!;
    internal Enums.EObjectType enemyType = Enums.EObjectType.ZombieBasic;

    private bool isKilled;
    private bool isSurvive;

    public event Action? Killed;

    public event Action? Survived;

    /// <summary>Neither killed nor across the line.</summary>
    public bool IsAdvancing => !isKilled && !isSurvive;

    public float MoveSpeed => moveSpeed;

    /// <summary>
    /// Runs every frame, also after a hit or an escape, until the node is hidden.
    /// </summary>
    public virtual void Move() => Node.Position -= Vector3.UnitZ * (moveSpeed * Time.Delta);

    protected override void OnStart() => Node.Rotation = Rotations.FromYaw(180);

    protected override void OnUpdate() => Move();

    protected override void OnTriggerEnter(Collider other)
    {
        // Keeps one enemy from being counted twice, for instance when a thrown body crosses the
        // end line.
        if (!IsAdvancing) return;

        if (other.Node.Tag == Tags.Bomb) Die();
        else if (other.Node.Tag == Tags.EndLine) Escape();
    }

    private void Die()
    {
        isKilled = true;
        Rng rng = Rng.Rules;
        var push = new Vector3(rng.Range(-3f, 3f), rng.Range(0.5f, 5f), rng.Range(-3f, 3f));
        // A kinematic body ignores forces, so this has to come before the impulse and torque.
        rb.Kinematic = false;
        rb.ApplyImpulse(push * rng.Range(1, 3));
        rb.ApplyTorque(new Vector3(0, 0, push.Z * rng.Range(10, 100)));
        animationInstancing.Play(DeathClip);
        // Assigning 1 adds one to the tally, because the setter accumulates.
        GameManager.Instance?.EnemySpawner.DeathEnemyCount = 1;
        Killed?.Invoke();
        Run(LeaveAfter(FlightSeconds));
    }

    private void Escape()
    {
        isSurvive = true;
        // The spurt is added to the walking speed, so 2 becomes 5 for the rest of its run.
        moveSpeed += EscapeSpurt;
        GameManager.Instance?.EnemySpawner.SurviveEnemyCount = 1;
        Survived?.Invoke();
        Run(LeaveAfter(EscapeSeconds));
    }

    private IEnumerator<Wait> LeaveAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Hide();
    }
}
