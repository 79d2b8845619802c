namespace Quorvex.Core;

/// <summary>The request to rate the game.</summary>
public static class InappReview
{
    public static void Show() => Analytics.LogFirebase(nameof(FB_EVENT.prompt_ratings));
}
