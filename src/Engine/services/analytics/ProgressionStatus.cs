namespace Ostrune.Engine;

/// <summary>What happened to an attempt at a level.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
