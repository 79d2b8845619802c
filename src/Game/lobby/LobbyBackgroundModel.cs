namespace Ostrune.Lobby;

/// <summary>A chapter's diorama in the lobby.</summary>
public sealed class LobbyBackgroundModel : Component
{
    internal Node _playerAlign = null!;

    /// <summary>Where the hero stands.</summary>
    public Node PlayerAlign => _playerAlign;
}
