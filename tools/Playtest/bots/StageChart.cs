using System.Globalization;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>How each stage of a campaign went, one line of CSV a stage, and read back for the tour's chart.</summary>
internal static class StageChart
{
    public const string Header = "stage,place,won,tries,deaths,seconds";

    /// <summary>One stage of a recorded run.</summary>
    public sealed record Row(int Stage, string Place, bool Won, int Deaths, float Seconds);

    public static IEnumerable<string> Lines(IEnumerable<StageRecord> records) =>
        records.Select(record => string.Join(',',
            record.Stage.ToString(CultureInfo.InvariantCulture),
            LevelFiles.PlaceOf(record.Stage).ToString(),
            record.Won ? "1" : "0",
            record.Tries.ToString(CultureInfo.InvariantCulture),
            record.Deaths.ToString(CultureInfo.InvariantCulture),
            record.Seconds.ToString("0.0", CultureInfo.InvariantCulture)))
        .Prepend(Header);

    /// <exception cref="FormatException">A line is not one that <see cref="Lines"/> writes.</exception>
    public static List<Row> Read(IEnumerable<string> lines) =>
    [
        .. lines.Skip(1).Where(line => line.Length > 0).Select(line => line.Split(',') is { Length: 6 } cells
            ? new Row(
                int.Parse(cells[0], CultureInfo.InvariantCulture),
                cells[1],
                cells[2] == "1",
                int.Parse(cells[4], CultureInfo.InvariantCulture),
                float.Parse(cells[5], CultureInfo.InvariantCulture))
            : throw new FormatException($"Not a stage of the chart: {line}")),
    ];
}
