namespace Ostrune.Lobby.Upgrade;

/// <summary>The widgets of <see cref="AttackView"/>, which are those of every upgrade button.</summary>
public abstract class AttackView_Base : UpgradeView;
