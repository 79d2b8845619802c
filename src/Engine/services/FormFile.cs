namespace Ostrune.Engine;

/// <summary>A file sent with a web form.</summary>
public sealed record FormFile(string Field, string Name, string MediaType, byte[] Bytes);
