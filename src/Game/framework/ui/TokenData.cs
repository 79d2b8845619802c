namespace Quorvex.UIv2;

/// <summary>A widget prefix and the type that it stands for.</summary>
public sealed record TokenData(string Key = "", string ClassName = "", string Namespace = "");
