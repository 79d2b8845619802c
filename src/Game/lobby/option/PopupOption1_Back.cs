namespace Ostrune.UI.Lobby.Option;

/// <summary>An earlier, plainer <see cref="PopupOption"/>: it sets no captions or pictures and leaves its scene open.</summary>
public sealed class PopupOption1_Back : OptionPopup;
