/*
 * Resolves the words of a script to positions and enemies, and throws at the word itself when it
 * fits nothing.
 */
using Ostrune.Assassin.EnemyInfo;

namespace Ostrune.Content;

/// <summary>What the words of a level's scripts can name: its marks and its enemies.</summary>
internal sealed class LevelCast(LevelPlan plan, IReadOnlyList<Enemy> enemies)
{
    public LevelPlan Plan => plan;

    /// <summary>
    /// The named things come first; any other word must be a mark. Of several piles of coins, the
    /// first in the plan is meant.
    /// </summary>
    public Vector3 PlaceOf(LevelWord word) => word.Keyword switch
    {
        "goal" => plan.Goal ?? throw word.Mistake("This level has no goal."),
        "coins" => plan.Pickups.FirstOrDefault(pickup => pickup.Kind == PickupKind.Coins)?.Position
            ?? throw word.Mistake("This level has no coins."),
        "weapon" => plan.Pickups.FirstOrDefault(pickup => pickup.Kind == PickupKind.Weapon)?.Position
            ?? throw word.Mistake("This level has no weapon."),
        _ => plan.MarkAt(word).Position,
    };

    /// <summary>
    /// Relies on both lists having the same order. Two enemies with the same symbol give null, as
    /// none does.
    /// </summary>
    public Enemy? FindEnemy(LevelWord word) =>
        enemies.Where((_, index) => word.Text == plan.Enemies[index].Symbol.ToString()).ToArray() is [var only] ? only : null;

    public Enemy EnemyOf(LevelWord word) =>
        FindEnemy(word) ?? throw word.Mistake($"'{word}' must be the letter of exactly one enemy.");
}
