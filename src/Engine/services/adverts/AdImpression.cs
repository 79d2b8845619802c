namespace Ostrune.Engine;

/// <summary>The advert network's record of one paid showing.</summary>
public sealed record AdImpression(string AdNetwork, string AdUnit, string InstanceName, double? Revenue, string? Precision);
