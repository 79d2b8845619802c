/*
 * Exercises small scripts for scrolling, aiming, looking, toasts and map ground, each built by
 * hand and most of them spawned into a booted game. The two scrolling tests share a pair of
 * backdrops, 720 wide and placed edge to edge, which Scroll hangs under one canvas with the
 * script.
 */
using Ostrune.Content;
using Ostrune.Map;
using Ostrune.ToastMessageTest.UI;

namespace Ostrune.Tests;

/// <summary>No scene of the game uses these scripts, so nothing else would notice one breaking.</summary>
public sealed class DemoScriptTests : IDisposable
{
    private const float Width = 720;

    private readonly TestGame _game = TestGame.Booted();
    private readonly UiRect _first = Backdrop(0);
    private readonly UiRect _second = Backdrop(Width);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_scrolled_image_that_leaves_on_the_left_returns_behind_the_last()
    {
        Scroll(new BackScrolling { _backImages = [_first, _second], speed = -Width }, seconds: 1.5f);

        // In 1.5 seconds the images move 1080 to the left, which would take the first from 0 to
        // -1080. Sent back two widths it stands at 360, half a width, with the second at -360.
        Assert.Equal(Width / 2, _first.Offset.X, 15f);
        Assert.Equal(Width, _first.Offset.X - _second.Offset.X, 0.1f);
    }

    [Fact]
    public void Two_looped_images_swap_roles_and_stay_edge_to_edge()
    {
        var loop = new BackgroundLoop { backImage = _second, backImageClone = _first, moveSpeed = Width };

        Scroll(loop, seconds: 1.5f);

        // The roles start the other way round, so finding _first here proves a swap. It also began
        // one width to the left of _second and must end one width to the right.
        Assert.Same(_first, loop.backImage);
        Assert.Equal(Width, _first.Offset.X - _second.Offset.X, 0.1f);
    }

    [Fact]
    public void A_cannon_ball_falls_from_the_muzzle_whatever_its_upward_speed()
    {
        var cannon = new Cannon();
        _game.Spawn(new Node("Cannon").At(1, 2, 3).With(cannon));

        // After 2 seconds x is 1 + 4 * 2 = 9 and z is 3 + 5 * 2 = 13. The height is 2 less half of
        // gravity times 4, and the upward speed of 100 does not enter.
        Assert.Equal(new Vector3(9, 2 - 2 * Physics.Gravity.Length(), 13), cannon.CalculatePosInTime(new Vector3(4, 100, 5), 2));
    }

    [Fact]
    public void The_first_person_view_turns_with_the_pointer_and_looks_up_no_further_than_its_limit()
    {
        var start = new Vector2(100, 100);
        Node eyes = new Node("Eyes").With(new FirstPerson());
        _game.Press(start);
        _game.Spawn(eyes);
        _game.Step();

        _game.Slide(start + new Vector2(100, 600));

        // A slide of 100 across turns the view by 40 degrees. At that rate 600 up would be 240,
        // but the pitch stops at 45.
        Assert.Equal(40, eyes.Forward.Yaw(), 0.1f);
        Assert.Equal(Maths.Sin(45), eyes.Forward.Y, 0.001f);
    }

    [Fact]
    public void Each_button_of_the_toast_view_shows_its_own_label()
    {
        var view =
            new ToastMessageTestView { LIST_BTN_ShowMessage = [new(), new()], LIST_LBL_Message = [new("One"), new("Two")] };

        view.OnButtonEvent(view.LIST_BTN_ShowMessage[1]);
        // A button that is not in the list must be ignored, without an exception and without
        // replacing the label already shown.
        view.OnButtonEvent(new Button());
        _game.Run(0.5f);

        Assert.True(_game.Shows("Two"));
    }

    [Fact]
    public void The_ground_follows_a_map_until_the_map_is_final()
    {
        var ground = new Map_Ground();
        var map = new Map_BakedInfo { Ground = ground, TileCountX = 20, TileCountZ = 30 };
        _game.Spawn(new Node("Ground").With(ground));

        map.UpdateGround();
        map.SetFinal();
        // After SetFinal the new count must not reach the ground, so the scale keeps 20 by 30. The
        // Z count goes into the scale's Y.
        map.TileCountX = 99;
        map.UpdateGround();

        Assert.Equal(new Vector3(20, 30, 1), ground.Node.LocalScale);
    }

    private static UiRect Backdrop(float x) => ((Node)new Node("Backdrop").Centre(Anchor.Centre, x, 0, Width, 100)).Rect;

    private void Scroll(Component script, float seconds)
    {
        _game.Spawn(Ui.Canvas("Screen").With(script).With(_first.Node, _second.Node));
        _game.Run(seconds);
    }
}
