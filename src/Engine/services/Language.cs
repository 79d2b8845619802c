namespace Ostrune.Engine;

/// <summary>
/// A language of the interface. The numbers are stored in preferences; those between them are languages without texts.
/// </summary>
public enum Language
{
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Japanese = 22,
    Korean = 23,
    Spanish = 34,
    Thai = 36,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
