namespace Quorvex.Statics;

/// <summary>A chapter's caption in the lobby.</summary>
public sealed class LobbyData : Data
{
    public int chapter;
    public string title_sub = "";

    public static IReadOnlyList<LobbyData> AllLobbyDatas => SortedRows<LobbyData>.ById;
}
