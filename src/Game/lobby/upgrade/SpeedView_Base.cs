namespace Ostrune.Lobby.Upgrade;

/// <summary>The widgets of <see cref="SpeedView"/>, which are those of every upgrade button.</summary>
public abstract class SpeedView_Base : UpgradeView;
