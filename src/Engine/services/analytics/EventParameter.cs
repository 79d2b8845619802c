namespace Ostrune.Engine;

/// <summary>A named text, whole number or floating-point number that goes with an analytics event.</summary>
public readonly record struct EventParameter(string Name, object Value);
