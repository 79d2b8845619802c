using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>The lobby of every chapter.</summary>
internal sealed class LobbyStop : ITourStop
{
    private static readonly int[] StageInChapter = [2, 15, 33, 50, 78, 104, 121, 149];

    public void Visit(Studio studio)
    {
        using ContactSheet sheet = studio.Sheet("lobby-chapters", columns: 4, cellWidth: 440);
        foreach (int stage in StageInChapter)
        {
            studio.Start("MainLobby", save: () => (User.Stage, User.Coin) = (stage, stage * 35)).Run(1);
            sheet.Snap($"stage {stage}");
        }
    }
}
