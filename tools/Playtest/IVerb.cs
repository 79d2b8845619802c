using System.CommandLine;

namespace Ostrune.Playtest;

/// <summary>One word that playtest.sh understands. Any class that implements it is found by itself.</summary>
internal interface IVerb
{
    /// <summary>The verb's name, options and action. The action ends with <see cref="Verdict.Give"/>.</summary>
    Command Describe();
}
