namespace Ostrune.Content;

/// <summary>
/// The controller of an enemy or a villager, with the names and timings that behaviour trees rely on. Its parameters are
/// "Move" and "MoveSpeed", in units a second. A trigger starts the state of the same name unless noted.
/// </summary>
internal static class EnemyAnimation
{
    public const string Attack = "Attack";
    public const string Howl = "Howl";
    public const string Die = "Die";

    /// <summary>Starts one of two flinches, chosen by <see cref="HitIndex"/>.</summary>
    public const string Hit = "Hit";

    public const string HitIndex = "HitIndex";

    /// <summary>Starts the <see cref="BiteStates"/>, which follow each other.</summary>
    public const string Bite = "Bite";

    /// <summary>The share of an attack at which the swing begins or the shot leaves.</summary>
    public const float SwingAt = 0.42f;

    /// <summary>The share of an attack or a bite at which it lands.</summary>
    public const float StrikeAt = 0.5f;

    public const float FlinchSeconds = 0.45f;
    public const float HowlSeconds = 2.2f;
    public const float HowlStartsAfter = 0.6f;

    public static readonly IReadOnlyList<string> BiteStates = ["Bite1", "Bite2", "Bite3"];

    private const float BiteSeconds = 0.55f;
    private const float RunFrom = 2.6f;
    private const float FastestPace = 2.2f;
    private const float QuickFade = 0.05f;

    public static AnimatorController Build(Bearing bearing, float size)
    {
        Pose stance = bearing.Stance;
        float seconds = bearing.AttackSeconds;
        Clip Going(Gait gait, string name) =>
            gait.Carrying(stance, rightSwing: bearing.IsUndead ? 1 : 0.3f, leftSwing: bearing.HasShield ? 0.1f : 1).ToClip(name);
        Func<Animator, float> PaceOf(Gait gait) =>
            animator => SpeedOf(animator) > 0 ? MathF.Min(SpeedOf(animator) / (gait.Speed * size), FastestPace) : 1;

        AnimatorController controller = new AnimatorController()
            .State(Motion.Breathing(stance, sway: bearing.IsUndead ? 7 : 1.5f).ToClip("Idle"))
            .State(Going(bearing.Walk, "Walk"), PaceOf(bearing.Walk))
            .State(Going(bearing.Run, "Run"), PaceOf(bearing.Run))
            .State(bearing.Attack.From(stance, SwingAt * seconds, StrikeAt * seconds, seconds).ToClip(Attack))
            .State(Moves.Flinch(stance, side: 1, FlinchSeconds).ToClip("Hit0"))
            .State(Moves.Flinch(stance, side: -1, FlinchSeconds).ToClip("Hit1"))
            .State(Moves.Fall(stance, forward: bearing.IsUndead).ToClip(Die))
            .On(Die, Die, QuickFade)
            .On(Hit, "Hit0", QuickFade, when: animator => IsAlive(animator) && animator.GetInt(HitIndex) == 0)
            .On(Hit, "Hit1", QuickFade, when: IsAlive)
            .On(Attack, Attack, when: IsAlive)
            .After("Hit0", "Idle")
            .After("Hit1", "Idle")
            .After(Attack, "Idle")
            .When("Idle", "Walk", Moves.IsMoving, fade: 0.15f)
            .When("Walk", "Idle", Moves.IsStill, fade: 0.2f)
            .When("Run", "Idle", Moves.IsStill, fade: 0.2f)
            .When("Walk", "Run", animator => SpeedOf(animator) > RunFrom, fade: 0.2f)
            .When("Run", "Walk", animator => SpeedOf(animator) <= RunFrom, fade: 0.2f);
        if (bearing == Bearing.Biter) AddBites(controller);
        if (bearing == Bearing.Howler)
        {
            controller.State(bearing.Howl(HowlSeconds, HowlStartsAfter).ToClip(Howl)).On(Howl, Howl, when: IsAlive)
                .After(Howl, "Idle");
        }

        return controller.WithActs();
    }

    private static void AddBites(AnimatorController controller)
    {
        foreach ((int index, string state) in BiteStates.Index())
        {
            controller.State(Bearing.Bite(index, BiteSeconds, StrikeAt).ToClip(state));
            if (index > 0) controller.After(BiteStates[index - 1], state, QuickFade);
        }

        controller.On(Bite, BiteStates[0], when: IsAlive).After(BiteStates[^1], "Idle", fade: 0.25f);
    }

    private static float SpeedOf(Animator animator) => animator.GetFloat("MoveSpeed");

    private static bool IsAlive(Animator animator) => animator.StateName != Die;
}
