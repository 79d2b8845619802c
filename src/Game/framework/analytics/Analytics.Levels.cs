/*
 * Reports the start, end and failure of play in two schemes: by stage, and by day and step in the
 * V2 methods. Either start stores the time in Current, and SendLevelEnd uses it when no play time
 * is given, so a start has to come before such an end. Both schemes share SendLevelEnd, where the
 * day takes the place of the level. The first stages and days also feed the tutorial funnel.
 */
namespace Quorvex.Core;

public static partial class Analytics
{
    private const int LastFunnelStage = 6;
    private const int LastFunnelDay = 3;

    public static void Event_Start(string progression, int stage, int item, int levelType)
    {
        Current._playStartTime = Time.LocalDate;
        Progression.Progression(ProgressionStatus.Start, StageName(progression, stage));

        List<EventParameter> parameters = [LevelName(stage)];
        // A negative item means there is none and the parameter is left out, while 0 is sent.
        // Level types below 1 are left out too.
        if (item >= 0) parameters.Add(Param(FB_PARAM.item_name, Digits(item, "D3")));
        if (levelType >= 1) parameters.Add(Param(FB_PARAM.level_type, Digits(levelType)));
        Send(FB_EVENT.level_start, WithUserProperties(parameters));

        StageFunnel(stage, Custom_OutCome.Start);
    }

    /// <summary>A play time of 0 stands for the time since the level started.</summary>
    public static void Event_Complete(string progression, int stage, int success, float playTime, int fail, int levelType)
    {
        Progression.Progression(ProgressionStatus.Complete, StageName(progression, stage), score: success);
        SendLevelEnd(stage, success, playTime, fail, levelType);
        StageFunnel(stage, Custom_OutCome.End);
    }

    public static void Event_Fail(string progression, int stage, int score) =>
        Progression.Progression(ProgressionStatus.Fail, StageName(progression, stage), score: score);

    public static void Event_StartV2(string progression, int day, int step, int item, int levelType)
    {
        // Each step sets the clock again, so a play time worked out later runs from the latest
        // step's start.
        Current._playStartTime = Time.LocalDate;
        Progression.Progression(ProgressionStatus.Start, "Day" + Digits(day, "00"), "Step" + Digits(step, "00"));
        Send(FB_EVENT.level_start, WithUserProperties([LevelName(day)]));
        // A day enters the funnel with its first step, and only days up to 3 are followed.
        if (step <= 1 && day <= LastFunnelDay) Event_Funnel("Day" + Digits(day), Custom_OutCome.Start);
    }

    public static void Event_CompleteV2(
        string progression, int day, int step, int success, bool isDayComplete, float playTime, int fail, int levelType)
    {
        Progression.Progression(ProgressionStatus.Complete, "Day" + Digits(day, "00"), "Step" + Digits(step, "00"), success);
        if (day == 1) Event_Funnel("Step" + Digits(step), Custom_OutCome.End);
        // The steps before the last one stop here, so level_end is sent once the day is complete
        // and not for each step.
        if (!isDayComplete) return;

        if (day <= LastFunnelDay) Event_Funnel("Day" + Digits(day), Custom_OutCome.End);
        SendLevelEnd(day, success, playTime, fail, levelType);
    }

    /// <summary>No milestone is reported to the attribution service in this game.</summary>
    public static void Event_Adjust_Complete(int stage)
    {
    }

    private static void SendLevelEnd(int level, int success, float playTime, int fail, int levelType)
    {
        // Only exactly 0 is replaced. For a start at 12:00:00 and an end at 12:01:30, 90 seconds
        // are sent.
        if (playTime == 0) playTime = (float)(Time.LocalDate - Current._playStartTime).TotalSeconds;

        List<EventParameter> parameters =
            [LevelName(level), Param(FB_PARAM.success, Digits(success)), Param(FB_PARAM.timespent, playTime)];
        // A fail count of 0 is sent, and a negative one means that the count is unknown or does
        // not apply.
        if (fail >= 0) parameters.Add(Param(FB_PARAM.fail, Digits(fail)));
        if (levelType >= 1) parameters.Add(Param(FB_PARAM.level_type, Digits(levelType)));
        Send(FB_EVENT.level_end, WithUserProperties(parameters));

        // This depends on the level alone: success is not tested, so ending level 1 without it
        // counts as well.
        if (level == 1) Send(FB_EVENT.tutorial_complete, []);
    }

    private static void StageFunnel(int stage, Custom_OutCome outcome)
    {
        if (stage is < 1 or > LastFunnelStage) return;

        // Stage 3 gives the member two after Level01, so the six members from Level01 on must stay
        // consecutive. Stages outside 1 to 6 have already been dropped.
        EVENT_Custom(Custom_Category.Tutorial, Custom_SubCategory.Level01 + (stage - 1), outcome);
    }

    private static string StageName(string progression, int stage) => $"{progression}_{Digits(stage)}";

    /// <summary>
    /// The number is padded to three digits, so level 7 becomes "007" and names sort in level order
    /// up to 999.
    /// </summary>
    private static EventParameter LevelName(int level) => Param(FB_PARAM.level_name, Digits(level, "D3"));
}
