namespace Ostrune.Lobby.Upgrade;

/// <summary>The widgets of <see cref="HealthView"/>, which are those of every upgrade button.</summary>
public abstract class HealthView_Base : UpgradeView;
