using System.Text.Json;
using Quorvex.Statics;

namespace Ostrune.Content;

/// <summary>
/// The numbers that set one kind of enemy apart, read from <c>EnemyTuning.json</c> beside the "EnemyStatus" table so that
/// a balancer finds life, speeds and cone (the table) and sight, reach and timing (this file) in one folder.
/// Distances are in cells, times in seconds.
/// </summary>
/// <param name="TurnSpeed">The share of a turn that it makes in a second on patrol. It turns faster in a fight.</param>
/// <param name="Reach">How near the hero must be for it to start a swing.</param>
/// <param name="Recovery">Seconds that it stands open after an attack.</param>
/// <param name="Stagger">Seconds that a blow stops it for.</param>
internal sealed record EnemyTuning(float Sight, float TurnSpeed, float Reach, float Recovery, float Stagger, float Girth)
{
    public const string FileName = "EnemyTuning";
    public const string ResourcePath = "enemies/tuning";

    public static IReadOnlyDictionary<EnemyKind, EnemyTuning> All =>
        Resources.Load<IReadOnlyDictionary<EnemyKind, EnemyTuning>>(ResourcePath)
        ?? throw new InvalidOperationException("The enemy tuning is not in the catalogue.");

    public static EnemyTuning Of(EnemyKind kind) => All[kind];

    /// <summary>Every kind needs a row with every number, and a row must name a kind: a slip fails here, not in play.</summary>
    public static IReadOnlyDictionary<EnemyKind, EnemyTuning> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var byKind = new Dictionary<EnemyKind, EnemyTuning>();
        foreach (JsonProperty row in document.RootElement.EnumerateObject())
        {
            if (!Enum.GetNames<EnemyKind>().Contains(row.Name) || !Enum.TryParse(row.Name, out EnemyKind kind))
            {
                throw new InvalidDataException($"{FileName}: \"{row.Name}\" is no kind of enemy.");
            }

            byKind[kind] = new EnemyTuning(
                Positive(row, "sight"), Positive(row, "turn_speed"), Positive(row, "reach"),
                Positive(row, "recovery"), Positive(row, "stagger"), Positive(row, "girth"));
        }

        foreach (EnemyKind kind in Enum.GetValues<EnemyKind>())
        {
            if (!byKind.ContainsKey(kind)) throw new InvalidDataException($"{FileName}: {kind} has no row.");
        }

        return byKind;
    }

    private static float Positive(JsonProperty row, string name)
    {
        if (!row.Value.TryGetProperty(name, out JsonElement value) || value.ValueKind != JsonValueKind.Number)
        {
            throw new InvalidDataException($"{FileName}: {row.Name} has no number for \"{name}\".");
        }

        float number = value.GetSingle();
        return number > 0 ? number : throw new InvalidDataException($"{FileName}: {row.Name}'s \"{name}\" must be above 0.");
    }

    public static void Register(Catalogue catalogue) =>
        catalogue.Add(ResourcePath, () => Parse(Resources.Load<string>(Helper.Folder + FileName) ?? "{}"));
}
