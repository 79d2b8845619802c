using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>
/// One kind of event that saves more than one thing: how to set a save up for it, how to make it happen by pointer, and
/// what the saves must say after it. Every kind sums up what the player gave and what he got in the same unit.
/// </summary>
internal abstract class SaveKind
{
    public static readonly SaveKind[] All =
        [new UpgradeKill(), new TalentKill(), new ShopDrawKill(), new LevelEndKill(), new MissionKill(), new MinigameKill()];

    public abstract string Name { get; }

    /// <summary>How many times one run makes the event happen.</summary>
    public virtual int Events => 3;

    public virtual GameOptions Options => new();

    public static SaveKind Named(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? throw new PlaytestException($"There is no kind of save \"{name}\".");

    /// <summary>Makes the progress that the event starts from, in a game that has just booted on the folder.</summary>
    public abstract void Prepare(GameDriver game);

    /// <summary>Takes a game that has just booted to where the first event can be set off.</summary>
    public abstract void Reach(GameDriver game);

    /// <summary>Gets one event ready to be set off, without saving anything.</summary>
    public virtual void Aim(GameDriver game, int index)
    {
    }

    /// <summary>Sets off one event, and says how to see that everything it saves has been saved.</summary>
    public abstract Func<bool> Trigger(GameDriver game, int index);

    /// <summary>
    /// Whether the event, once set off, is about to save: the frames from here to its saves are the same each time. Most
    /// events save at once; one that plays something first says when that is nearly over.
    /// </summary>
    public virtual bool IsNear() => true;

    /// <summary>Brings the game back to where the next event can be set off.</summary>
    public virtual void Between(GameDriver game, int index)
    {
    }

    /// <summary>What the saves of a game just started on the folder hold.</summary>
    public abstract Tally Read();

    /// <summary>The two sides of every event since <paramref name="before"/>, which must be equal.</summary>
    public abstract (long Given, long Got) Compare(Tally before, Tally after);

    /// <summary>How many events the saves hold since <paramref name="before"/>.</summary>
    public abstract long Count(Tally before, Tally after);

    /// <summary>The figures that an event changes. Which ones a kind uses is its own affair.</summary>
    public sealed record Tally(long Coins, long A = 0, long B = 0, long C = 0);
}
