/*
 * Finds the block of ten levels that holds the player's stage and sets up the markers in list
 * order, marking special levels not yet cleared.
 */
using Ostrune.Assassin.Level;
using Quorvex.Core;
using Quorvex.UIv2;

namespace Ostrune.Lobby.UI;

/// <summary>The strip of the ten levels among which the player stands.</summary>
public sealed class ProgressView : UIBase
{
    public const int LevelsShown = 10;

    private static readonly int[] BonusLevels = [17, 37, 57];

    internal List<ProgressInfoView> _infoViewList = [];

    public void Init()
    {
        int stage = User.Stage;
        // Stage 13 gives 13 - 12 % 10 = 11, and stage 20 still gives 11, so blocks start at 1, 11,
        // 21.
        int viewLevel = stage - (stage - 1) % LevelsShown;
        bool bubbleIsFree = true;
        foreach (ProgressInfoView marker in _infoViewList)
        {
            marker.Init(stage, viewLevel);
            // Only the first marked level gets the bubble.
            if (viewLevel >= stage && TryMark(marker, viewLevel, bubbleIsFree)) bubbleIsFree = false;
            viewLevel++;
        }
    }

    private static bool TryMark(ProgressInfoView marker, int level, bool withBubble)
    {
        // A new chapter wins over a bonus level.
        if (GameSettings.Instance?.IsNewChapterLevel(level) == true) marker.ShowNewChapter(withBubble);
        else if (BonusLevels.Contains(level)) marker.ShowGemStage(withBubble);
        else return false;

        return true;
    }
}
