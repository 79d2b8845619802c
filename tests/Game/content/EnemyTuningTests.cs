/*
 * Checks that enemies get their numbers from the tuning file and that a mistake in that file is
 * reported by name. The fault tests take the shipped text, spoil one spot and expect Parse to
 * throw with a message that names it.
 */
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Content;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class EnemyTuningTests
{
    [Fact]
    public void A_built_enemy_takes_its_numbers_from_the_tuning_file()
    {
        using TestGame game = EnemyKindTests.InYard("A brute south still");
        Enemy brute = game.Enemies[0];
        EnemyTuning tuning = EnemyTuning.Of(EnemyKind.Brute);

        Assert.Equal(tuning.TurnSpeed, brute._rotateSpeed);
        Assert.Equal(tuning.Sight, Breed.Of(EnemyKind.Brute).Tuning.Sight);
        // A second kind with another speed shows that the number belongs to the brute's own row.
        Assert.NotEqual(EnemyTuning.Of(EnemyKind.Shambler).TurnSpeed, brute._rotateSpeed);
    }

    [Theory]
    [InlineData("\"Brute\":", "\"Brutes\":", "\"Brutes\" is no kind of enemy")]
    [InlineData("\"Brute\":", "\"4\":", "\"4\" is no kind of enemy")]
    [InlineData("\"reach\": 1.9, ", "", "Brute has no number for \"reach\"")]
    [InlineData("\"stagger\": 0.1,", "\"stagger\": 0,", "Brute's \"stagger\" must be above 0")]
    [InlineData("\"girth\": 0.42", "\"girth\": \"0.42\"", "Brute has no number for \"girth\"")]
    public void A_slip_in_the_file_is_named(string shipped, string slip, string message)
    {
        using var game = TestGame.Booted();
        string text = Resources.Load<string>(Helper.Folder + EnemyTuning.FileName)!;
        // Without this, a changed file would make Replace a no-op, and the test would no longer
        // try the slip.
        Assert.Contains(shipped, text);

        var fault = Assert.Throws<InvalidDataException>(() => EnemyTuning.Parse(text.Replace(shipped, slip)));
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void A_kind_without_a_row_is_named()
    {
        using var game = TestGame.Booted();
        string text = Resources.Load<string>(Helper.Folder + EnemyTuning.FileName)!;
        // Dropping the line removes the whole row only while a row is written on a single line.
        string withoutArcher = string.Join('\n', text.Split('\n').Where(line => !line.Contains("\"Archer\"")));

        var fault = Assert.Throws<InvalidDataException>(() => EnemyTuning.Parse(withoutArcher));
        Assert.Contains("Archer has no row", fault.Message);
    }
}
