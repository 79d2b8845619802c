using System.Collections.Concurrent;
using Ostrune.Common;

namespace Ostrune.Content;

/// <summary>The hero's animator controllers.</summary>
internal static class HeroAnimation
{
    /// <summary>Every style has this many attacks, chosen by the parameter "AttackIndex".</summary>
    public const int AttackCount = 3;

    private const float SwingAt = 0.1f;
    private const float ShotAt = 0.18f;
    private const float StrikeSeconds = 0.08f;
    private const float AttackSeconds = 0.6f;
    private const float AttackFade = 0.05f;

    /// <summary>The share of an attack after which both its events are past and the hero may run off.</summary>
    private const float FreeToLeaveAt = 0.45f;

    /// <summary>The "MoveSpeed", a multiple of the usual speed, above which the run becomes a dash.</summary>
    private const float DashFrom = 2.1f;

    private static readonly ConcurrentDictionary<FightingStyle, AnimatorController> ForLevel = new();
    private static readonly ConcurrentDictionary<FightingStyle, AnimatorController> ForLobby = new();

    private static readonly Lazy<AnimatorController> LazyInfected = new(() => new AnimatorController()
        .State(Moves.Sicken().ToClip("Idle"))
        .WithTurning());

    private static readonly Lazy<AnimatorController> LazyReveal = new(() => new AnimatorController()
        .State(Moves.PowerUp(FightingStyle.Unarmed.Showcase).ToClip("Power"))
        .State(Motion.Breathing(FightingStyle.Unarmed.Showcase).ToClip("Idle"))
        .After("Power", "Idle"));

    private static readonly Lazy<AnimatorController> LazyCheering = new(() =>
        new AnimatorController().State(Unarmed.FindClip("Cheer")!).After("Cheer", "Cheer"));

    public static AnimatorController Unarmed => InLevel(FightingStyle.Unarmed);

    /// <summary>For the game-over panel: sick, until the trigger "Trans".</summary>
    public static AnimatorController Infected => LazyInfected.Value;

    /// <summary>For the result panel.</summary>
    public static AnimatorController Cheering => LazyCheering.Value;

    /// <summary>For a costume that has just been won.</summary>
    public static AnimatorController Reveal => LazyReveal.Value;

    /// <summary>
    /// Parameters "Move", "MoveSpeed" and "AttackIndex"; triggers "Attack", "Hit", "Die", "Revive" and the acts.
    /// </summary>
    public static AnimatorController InLevel(FightingStyle style) => ForLevel.GetOrAdd(style, BuildForLevel);

    /// <summary>For a display model: the state "Power", the trigger "Trans" and the acts.</summary>
    public static AnimatorController InLobby(FightingStyle style) => ForLobby.GetOrAdd(style, _ => new AnimatorController()
        .State(Motion.Breathing(style.Showcase).ToClip("Idle"))
        .State(Moves.PowerUp(style.Showcase).ToClip("Power"))
        .After("Power", "Idle")
        .WithTurning()
        .WithActs());

    private static AnimatorController WithTurning(this AnimatorController controller) => controller
        .State(Moves.TurnUndead().ToClip("Trans"))
        .State(Motion.Breathing(Moves.Undead, sway: 7).ToClip("Undead"))
        .On("Trans", "Trans")
        .After("Trans", "Undead");

    /// <summary>An attack made on the move plays on a second layer, above legs that keep running.</summary>
    private static AnimatorController BuildForLevel(FightingStyle style)
    {
        AnimatorController controller = new AnimatorController()
            .State(Motion.Breathing(style.Stance).ToClip("Idle"))
            .State(Gait.Run.Carrying(style.Carry, style.ArmSwing).ToClip("Run"), RunPace)
            .State(Gait.Sprint.Carrying(style.Carry.Arms(12, 150, 1).Aim(-4, 165, -70)).ToClip("Dash"))
            .State(Moves.Fall(style.Stance, forward: false).ToClip("Die"))
            .State(Moves.Rise(style.Stance).ToClip("Revive"))
            .On("Die", "Die", AttackFade)
            .On("Revive", "Revive");
        AddAttacks(controller, style, onTheMove: false);

        controller
            .WithActs()
            .When("Idle", "Run", Moves.IsMoving)
            .When("Revive", "Run", Moves.IsMoving)
            .After("Revive", "Idle")
            .When("Run", "Idle", Moves.IsStill, fade: 0.16f)
            .When("Dash", "Idle", Moves.IsStill, fade: 0.16f)
            .When("Run", "Dash", animator => RunPace(animator) > DashFrom, AttackFade)
            .When("Dash", "Run", animator => RunPace(animator) <= DashFrom)
            .Layer()
            .State("Free", null)
            .State(Moves.Flinch(style.Stance, side: 1, length: 0.3f).ToClip("Hit", upperBody: true))
            .On("Die", "Free", AttackFade)
            .On("Attack", "Free", AttackFade, when: Moves.IsStill);
        AddAttacks(controller, style, onTheMove: true);

        // A flinch never cuts an attack short: the last way uses the trigger up.
        return controller
            .On("Hit", "Hit", AttackFade, from: "Free", when: animator => animator.StateName is "Idle" or "Run")
            .After("Hit", "Free")
            .On("Hit", "Free", from: "Free");
    }

    /// <summary>Every way in comes before any way out, or a swing ordered just as the last one ends would be lost.</summary>
    private static void AddAttacks(AnimatorController controller, FightingStyle style, bool onTheMove)
    {
        string[] states = [.. Enumerable.Range(0, AttackCount).Select(index => AddAttack(controller, style, index, onTheMove))];
        foreach (string state in states)
        {
            controller.After(state, onTheMove ? "Free" : "Idle", fade: 0.15f);
            if (!onTheMove)
            {
                controller.When(state, "Run", animator => Moves.IsMoving(animator) && animator.NormalizedTime > FreeToLeaveAt);
            }
        }
    }

    private static string AddAttack(AnimatorController controller, FightingStyle style, int index, bool onTheMove)
    {
        string state = onTheMove ? $"RunningAttack{index}" : $"Attack{index}";
        float woundAt = style.Shoots ? ShotAt : SwingAt;
        float landsAt = woundAt + StrikeSeconds;
        Clip clip = style.Blows[index].From(style.Stance, woundAt, landsAt, AttackSeconds).ToClip(state, upperBody: onTheMove)
            .Event(woundAt, model => Send(model, ECharacterAnimEventType.Player_Attack_01 + index))
            .Event(landsAt, model => Send(model, ECharacterAnimEventType.Player_Attack_Finish));

        bool IsChosen(Animator animator) =>
            Moves.IsMoving(animator) == onTheMove && animator.GetInt("AttackIndex") % AttackCount == index;
        controller.State(clip).On("Attack", state, AttackFade, when: IsChosen);
        return state;
    }

    private static float RunPace(Animator animator) => animator.GetFloat("MoveSpeed") is > 0 and var pace ? pace : 1;

    private static void Send(Node model, ECharacterAnimEventType type) => model.Get<CharacterAnimationReceiver>().SendEvent(type);
}
