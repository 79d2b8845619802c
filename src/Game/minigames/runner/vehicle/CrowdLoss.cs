using Quorvex.Statics;

namespace Ostrune.Minigame.Wendrakul;

/// <summary>What last cut the crowd: a gate, with its caption, the dead, or the maces and logs.</summary>
public readonly record struct CrowdLoss(CrowdLoss.Kind By, string? Gate)
{
    public enum Kind
    {
        None,
        Gate,
        Dead,
        Hazard,
    }

    /// <summary>The line under the defeat banner that says how the last of the crowd was lost.</summary>
    public string? Telling => By switch
    {
        Kind.Gate => LocaleKey.MINIGAME_DEFEAT_BY_GATE.Locale(Gate ?? ""),
        Kind.Dead => LocaleKey.MINIGAME_DEFEAT_BY_DEAD.Locale(),
        Kind.Hazard => LocaleKey.MINIGAME_DEFEAT_BY_HAZARD.Locale(),
        _ => null,
    };
}
