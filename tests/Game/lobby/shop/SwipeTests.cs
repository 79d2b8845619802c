/*
 * Pushes a four-page strip sideways, lets go and checks where it comes to rest.
 */
using Ostrune.EquipShop.UI2;

namespace Ostrune.Tests;

public sealed class SwipeTests
{
    /// <summary>
    /// Four pages share 1000 units, so one page is 250: a push of -199 springs back, -200 goes on
    /// to -250, and 220 stays put because no page precedes the first.
    /// </summary>
    [Theory]
    [InlineData(-199, 0)]
    [InlineData(-200, -250)]
    [InlineData(220, 220)]
    public void A_push_turns_one_page_when_it_is_far_enough_and_there_is_a_page_to_turn_to(float push, float rest)
    {
        using var game = TestGame.Booted();
        Node strip = new Node("Strip").With(new UiRect { ExtraSize = new Vector2(1000, 100) }, new SwipeUI());
        for (int page = 0; page < 4; page++) strip.Add(new Node("Page"));
        game.Spawn(strip);

        // Held there as by a finger, for longer than the step that may be under way.
        for (int frame = 0; frame < 50; frame++)
        {
            strip.LocalPosition = new Vector3(push, 0, 0);
            game.Step();
        }

        game.Run(2);

        Assert.Equal(rest, strip.LocalPosition.X, tolerance: 0.01f);
    }
}
