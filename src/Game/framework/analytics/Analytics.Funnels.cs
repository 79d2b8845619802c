/*
 * Reports the steps of the tutorial and other funnels as texts of the form
 * category:subCategory:outcome. The EVENT_Custom overloads build that text, and the other methods
 * choose its parts. The two first-time events go through IsFirstTime, which remembers the names
 * already used.
 */
namespace Quorvex.Core;

public static partial class Analytics
{
    private const string FirstTapEvent = "f_first_tap";
    private const int LastUnlockStep = 3;

    public static void EVENT_Custom(Custom_Category category, Custom_SubCategory subCategory, Custom_OutCome outcome) =>
        EVENT_Custom(category, $"{subCategory}", outcome);

    public static void EVENT_Custom(Custom_Category category, string subCategory, Custom_OutCome outcome) =>
        Progression.Design($"{category}:{subCategory}:{outcome}");

    public static void Event_Funnel(string subCategory, Custom_OutCome outcome) =>
        EVENT_Custom(Custom_Category.Tutorial, subCategory, outcome);

    public static void EVENT_FirstOpen()
    {
        if (!IsFirstTime(nameof(Custom_SubCategory.Firstopen))) return;

        EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Firstopen, Custom_OutCome.Start);
    }

    /// <summary>
    /// The tap is remembered under its own name, so an earlier EVENT_FirstOpen does not hold it
    /// back.
    /// </summary>
    public static void EVENT_FirstTap()
    {
        if (!IsFirstTime(FirstTapEvent)) return;

        EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Firstopen, Custom_OutCome.Start);
        LogFirebase(FirstTapEvent);
    }

    public static void EVENT_NewUnlock(int step)
    {
        if (step is < 1 or > LastUnlockStep) return;

        // Step 2 gives the member one after Newunlock01, so the members for steps 1 to 3 must stay
        // consecutive and in order.
        EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Newunlock01 + (step - 1), Custom_OutCome.Open);
    }

    public static void EVENT_StartShade(int order) => Event_Funnel("Shade_" + Digits(order), Custom_OutCome.Start);

    public static void EVENT_EndShade(int order) => Event_Funnel("Shade_" + Digits(order), Custom_OutCome.End);

    /// <summary>
    /// Asking also marks the name as sent, so a second call with it returns false. Call this only
    /// when the event will follow.
    /// </summary>
    private static bool IsFirstTime(string eventName)
    {
        if (IsSendedEvent(eventName)) return false;

        SetSendedEvent(eventName);
        return true;
    }
}
