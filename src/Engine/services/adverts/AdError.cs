namespace Ostrune.Engine;

/// <summary>Why the advert network could not load or show something.</summary>
public readonly record struct AdError(int Code, string Description);
