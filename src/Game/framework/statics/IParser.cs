namespace Quorvex.Statics;

/// <summary>Takes the text of each table that the loader finds.</summary>
public interface IParser
{
    void ParseStatic(string? key, string? jsonString);
}
