using Ostrune.Assassin.PlayerInfo;

namespace Ostrune.Content;

/// <summary>Makes the hero flinch, cry out and flash red when he is hurt, and cry his last at the blow that kills him.</summary>
internal sealed class HeroFlinch(Player hero) : Component
{
    private const float FlashSeconds = 0.2f;

    private static readonly Color FlashColor = new(0.9f, 0.15f, 0.1f);

    protected override void OnCreate() => hero.EventBinder.Regist((int)Player.EventType.TakeDamage, _ => Flinch());

    private static IEnumerator<Wait> Flash(SkinnedRenderer[] parts)
    {
        for (float strength = 1; strength > 0;)
        {
            strength = Maths.MoveTowards(strength, 0, Time.Delta / FlashSeconds);
            foreach (SkinnedRenderer part in parts) part.Emission = FlashColor * strength;
            yield return Wait.Frame;
        }
    }

    private void Flinch()
    {
        if (hero.Anim is not { } animator) return;

        animator.SetTrigger("Hit");
        Sounds.Fx(hero.Hp > 0 ? Sounds.HeroHurts : [Sounds.HeroDeath]).Play();
        StopRoutines();
        Run(Flash([.. animator.Node.AllBelow<SkinnedRenderer>()]));
    }
}
