/*
 * Starts a rehearsal beside a booted game, and checks that it finishes, leaves the list of save
 * files alone and can be stopped early.
 */
using Ostrune.Content;
using Ostrune.Desktop;

namespace Ostrune.Tests;

public sealed class RehearsalTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void The_first_scenes_are_played_unseen_without_an_error_and_without_touching_the_players_saves()
    {
        using TestGame game = TestGame.Booted();
        string[] saves = Directory.GetFiles(game.DataPath);

        using (var rehearsal = new Rehearsal(game.Runtime, Language.Japanese))
        {
            rehearsal.Start();
            Assert.True(rehearsal.Wait(Patience));
            Assert.True(rehearsal.IsDone);
        }

        // What went wrong unseen is told to the player's run in its next frame.
        game.Step();
        // Only the file names are compared, not their contents.
        Assert.Equal(saves, Directory.GetFiles(game.DataPath));
    }

    [Fact]
    public void A_game_that_ends_during_the_rehearsal_stops_it()
    {
        using TestGame game = TestGame.Booted();
        var rehearsal = new Rehearsal(game.Runtime, language: null);

        rehearsal.Start();
        // There is no Wait before this, so Dispose itself must leave the rehearsal done by the
        // time it returns.
        rehearsal.Dispose();

        Assert.True(rehearsal.IsDone);
    }
}
