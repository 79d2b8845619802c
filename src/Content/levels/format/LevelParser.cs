/*
 * Turns the text of a level file into a checked LevelPlan. Parse makes a fresh parser, sorts the
 * lines into header settings, cast and headed sections, reads the map, and only then builds the
 * plan, because the later steps look up what the earlier ones left in the fields. A mistake ends
 * the reading at once with an exception that points at the offending word, or at the start of the
 * file when a required setting is missing.
 */
namespace Ostrune.Content;

/// <summary>Reads a level file, as docs/LEVELS.md describes it, and refuses the first mistake it meets.</summary>
public sealed partial class LevelParser
{
    private const int SmallestPile = 10;
    private const int LargestPile = 10_000;

    /// <summary>
    /// The keys are also the list of known headings. A section that the file leaves out stays an
    /// empty list, so MakePlan can index it without a check.
    /// </summary>
    private readonly Dictionary<string, List<LevelLine>> _sections = new()
    {
        ["map"] = [],
        ["tutorial"] = [],
        ["intro"] = [],
        ["outro"] = [],
    };

    private readonly Dictionary<string, LevelLine> _settings = [];
    private readonly Dictionary<char, LevelLine> _cast = [];
    private readonly LevelWord _start;

    /// <summary>
    /// The empty word gives mistakes about missing settings a position, and its file name becomes
    /// the plan's Name.
    /// </summary>
    private LevelParser(string file) => _start = new LevelWord("", file, 1, 1);

    /// <param name="place">Where the level is set, unless it says so itself.</param>
    /// <exception cref="LevelFormatException">The text has a mistake.</exception>
    public static LevelPlan Parse(string text, string file = "level", Place place = Place.HarvestVillage)
    {
        var parser = new LevelParser(file);
        parser.SortLines(LevelLine.Split(file, text));
        parser.ReadMap();
        return parser.MakePlan(place);
    }

    private void SortLines(IEnumerable<LevelLine> lines)
    {
        List<LevelLine>? section = null;
        foreach (LevelLine line in lines)
        {
            // Only a word alone on its line can be a heading, so 'intro' opens a section while
            // 'intro' with more words is an ordinary line.
            if (line.Count == 1 && _sections.TryGetValue(line[0].Keyword, out List<LevelLine>? next))
            {
                section = next.Count == 0 ? next : throw line[0].Mistake($"'{line[0]}' is there twice.");
            }
            else if (section is not null)
            {
                section.Add(line);
            }
            else if (!TryAddToHeader(line))
            {
                throw line[0].Mistake($"'{line[0]}' is there twice.");
            }
        }
    }

    private bool TryAddToHeader(LevelLine line)
    {
        LevelWord key = line[0];
        // Tests Text and not Keyword, which is in lower case and would never match. A repeated
        // letter makes TryAdd return false, which SortLines reports.
        if (key.Text is [var letter] && char.IsAsciiLetterUpper(letter)) return _cast.TryAdd(letter, line);
        if (key.Keyword is not ("idea" or "win" or "place" or "coins"))
        {
            throw key.Mistake($"'{key}' is unknown: a header line starts with idea, win, place, coins or a capital letter.");
        }

        // The idea is free text of any length; the other settings are a key and one value.
        if (key.Keyword != "idea") line.EndsAfter(2);
        return _settings.TryAdd(key.Keyword, line);
    }

    private LevelWord? Setting(string key) => _settings.TryGetValue(key, out LevelLine? line) ? line[1] : null;

    /// <summary>
    /// A symbol becomes a mark only if it fills exactly one cell: with V in the cast and two V
    /// cells on the map, V gets no mark.
    /// </summary>
    private LevelPlan MakePlan(Place place)
    {
        if (Setting("idea") is null) throw _start.Mistake("The level needs an 'idea' line.");

        Cell hero = OnlyCellOf(Legend.Hero) ?? throw _sections["map"][0][0].Mistake($"The map needs a hero: '{Legend.Hero}'.");
        Cell? goal = OnlyCellOf(Legend.Goal);
        ReadCast();
        CheckReach(hero);
        return new LevelPlan
        {
            Name = _start.File,
            Idea = string.Join(' ', _settings["idea"].Words.Skip(1)),
            Place = Setting("place")?.As<Place>() ?? place,
            Win = ReadWin(goal is not null),
            Map = _map,
            Hero = SpotAt(hero),
            Goal = goal is { } cell ? _map.CentreOf(cell) : null,
            Enemies = _enemies,
            Spawners = _spawners,
            Pickups = _pickups,
            Marks = _things.GroupBy(SymbolAt)
                .Where(cells => (char.IsAsciiDigit(cells.Key) || _cast.ContainsKey(cells.Key)) && cells.Count() == 1)
                .ToDictionary(cells => cells.Key, cells => SpotAt(cells.First())),
            Tutorial = _sections["tutorial"],
            Intro = _sections["intro"],
            Outro = _sections["outro"],
        };
    }

    /// <summary>
    /// Needs _enemies and _spawners to be filled already, as it counts them. With 'win both', a map
    /// that has a goal but no enemy or spawner passes the first two checks and fails the third.
    /// </summary>
    private WinCondition ReadWin(bool hasGoal)
    {
        LevelWord word = Setting("win") ?? throw _start.Mistake("The level needs a 'win' line: kill, goal or both.");
        WinCondition win = word.As<WinCondition>();
        if (win == WinCondition.Kill && hasGoal) throw word.Mistake("The map has a goal, so 'win' must be goal or both.");
        if (win != WinCondition.Kill && !hasGoal) throw word.Mistake($"The map needs a goal: '{Legend.Goal}'.");
        if (win != WinCondition.Goal && _enemies.Count + _spawners.Count == 0) throw word.Mistake("The map has nobody to kill.");

        return win;
    }
}
