using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>What kind of machine the game runs on.</summary>
public sealed record DeviceInfo(string? Name, string? Model, string? OperatingSystem)
{
    public static DeviceInfo OfThisMachine() =>
        new(Environment.MachineName, $"{RuntimeInformation.OSArchitecture} desktop", RuntimeInformation.OSDescription);
}
