/*
 * Checks that damage puts the hero into his Hit state and lights up his face by the next frame,
 * and that both have ended half a second later.
 */
namespace Ostrune.Tests;

public sealed class HeroFlinchTests
{
    [Fact]
    public void A_hurt_hero_flinches_and_flashes_for_a_moment()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie);
        Animator animator = game.Hero.Anim!;
        SkinnedRenderer face = animator.Node.FindBelow<SkinnedRenderer>()!;

        game.Hero.TakeDamage(game.Enemies[0], 10);
        game.Step();
        Assert.True(animator.IsIn("Hit") && face.Emission.R > 0);

        game.Run(0.5f);
        Assert.False(animator.IsIn("Hit") || face.Emission.R > 0);
    }
}
