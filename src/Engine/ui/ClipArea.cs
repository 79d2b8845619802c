namespace Ostrune.Engine;

/// <summary>Cuts the widgets below its node to its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipArea : Widget;
