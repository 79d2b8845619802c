namespace Ostrune.Common;

/// <summary>The common base of the game's scene components.</summary>
public abstract class BehaviourBase : Component;
