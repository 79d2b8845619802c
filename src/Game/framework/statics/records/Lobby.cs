/*
 * Lists the lobby pages by rising id; the order column plays no part in that sorting.
 */
namespace Quorvex.Statics;

/// <summary>A lobby page's captions.</summary>
public sealed class Lobby : Data
{
    public int order;
    public string title_main = "";
    public string title_sub = "";

    public static IReadOnlyList<Lobby> AllLobbyDatas => SortedRows<Lobby>.ById;
}
