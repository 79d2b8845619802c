/*
 * Checks the scene that reveals a new item: its name, the turning model, a claim that counts once,
 * and an early end when there is nothing to show. Reveal fills the static ItemUnlockView.OpenParam
 * during setup, because the scene takes its item and its done callback from there.
 */
using Ostrune.ItemUnlock.UI;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class RevealTests
{
    [Theory]
    [InlineData(true, 90, "Sword")]
    [InlineData(false, 45, "Costume")]
    public void The_model_turns_at_the_pace_of_its_kind_is_named_and_is_claimed_once(
        bool isWeapon, float degreesPerSecond, string name)
    {
        int claims = 0;
        using TestGame game = Reveal(() => isWeapon ? DataBase.Get<Weapon>(205) : DataBase.Get<Costume>(5), () => claims++);
        game.Run(1.5f);
        Assert.Equal(name, Scenes.Find<ItemUnlockView>()!.LBL_ItemName!.Text);
        Node turntable = Scenes.Find<ItemUnlockView>()!._modelRoot;
        Vector3 before = turntable.Forward;

        game.Run(1);
        // For unit vectors the dot product is the cosine of the angle turned in that second: 0 for
        // 90 degrees, about 0.71 for 45.
        Assert.Equal(MathF.Cos(float.DegreesToRadians(degreesPerSecond)), Vector3.Dot(before, turntable.Forward), 0.01f);
        Assert.NotNull(turntable.FindBelow<Renderer>());

        game.Tap("Claim");
        game.Tap("Claim");
        Assert.Equal(1, claims);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_nothing_to_show_it_ends_at_once(bool namesUnknownItem)
    {
        int claims = 0;
        using TestGame game = Reveal(() => namesUnknownItem ? new Costume { id = 999 } : null, () => claims++);

        game.Step(2);

        // The callback must come without a press, or whoever opened the scene would wait for ever.
        Assert.Equal(1, claims);
    }

    /// <summary>
    /// The item comes as a function so that its table lookup runs inside the setup, not before the
    /// game has been started.
    /// </summary>
    private static TestGame Reveal(Func<IItem?> item, Action done) => TestGame.InScene(ItemUnlockView.SceneName, () =>
        (ItemUnlockView.OpenParam.ItemInterface, ItemUnlockView.OpenParam.OnDoneCallback) = (item(), done));
}
