namespace Ostrune.Engine;

public sealed partial class TextLayout
{
    private const float LineEms = 1.2f;

    /// <summary>Thai stacks marks above and below its letters.</summary>
    private const float ThaiLeadingEms = 0.2f;

    /// <summary>What a poor break costs a balanced layout, in squared widths of the line.</summary>
    private const float PoorBreakCost = 1;

    private const float Tolerance = 0.5f;

    private readonly List<Line> _lines = [];
    private readonly List<int> _candidates = [];
    private readonly List<float> _advanceSums = [];
    private Chance[] _chances = [];
    private bool _brokeWord;

    /// <summary>How good a break before a character is.</summary>
    private enum Chance : byte
    {
        None,

        /// <summary>
        /// Allowed by the rules, but it splits a Japanese phrase or a Korean word that is too long for the line.
        /// </summary>
        Poor,
        Good,
    }

    /// <summary>The size of the arranged lines, without their outline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The share of its full size at which the text is arranged.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount => _lines.Count;

    /// <summary>Whether no line had to be broken inside a word.</summary>
    public bool KeepsWordsWhole => !_brokeWord;

    /// <summary>
    /// Where each line starts and ends among <see cref="ArrangedCharacters"/>, its spaces and line break included.
    /// </summary>
    internal IEnumerable<(int Start, int End)> LineSpans =>
        _lines.Select(line => (CharacterAt(line.Start), CharacterAt(line.End)));

    /// <summary>The characters that the lines are made of: the text without its tags, a mark in place of each sprite.</summary>
    internal string ArrangedCharacters => new(Characters);

    /// <summary>Whether the lines fit into a box with all their words whole.</summary>
    public bool FitsIn(Vector2 room) => !_brokeWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    /// <summary>
    /// Breaks the text into lines no wider than <paramref name="width"/>: each as full as it goes, or with
    /// <paramref name="balanced"/> of about one length, in as few lines as the full ones take.
    /// </summary>
    public void Arrange(float width, float scale = 1, bool balanced = false)
    {
        _lines.Clear();
        _brokeWord = false;
        float room = (width + Tolerance) / scale;
        var paragraph = new List<(int Start, int End)>();
        float top = 0, widest = 0;
        for (int start = 0; start < _glyphs.Count;)
        {
            // A word cut because it is too long for a line stays cut where it is; the lines between such cuts balance.
            paragraph.Clear();
            int run = 0;
            bool endsParagraph;
            do
            {
                int lineStart = paragraph.Count > 0 ? paragraph[^1].End : start;
                (int end, bool brokeWord) = FindLineEnd(lineStart, room);
                paragraph.Add((lineStart, end));
                endsParagraph = end >= _glyphs.Count || CharacterOf(end - 1) == '\n';
                _brokeWord |= brokeWord;
                if (!brokeWord && !endsParagraph) continue;

                if (balanced && paragraph.Count - run > 1) Balance(paragraph, run, paragraph.Count - run, room);
                run = paragraph.Count;
            }
            while (!endsParagraph);

            foreach ((int lineStart, int lineEnd) in paragraph)
            {
                Line line = Measure(lineStart, lineEnd, top);
                _lines.Add(line);
                widest = MathF.Max(widest, line.Width);
                top = line.Top + line.Em * LineEms;
            }

            start = paragraph[^1].End;
        }

        Scale = scale;
        Size = new Vector2(widest, top) * scale;
    }

    /// <summary>Marks where lines may break, once for each text.</summary>
    private void FindChances()
    {
        ReadOnlySpan<char> text = Characters;
        if (_chances.Length < text.Length) _chances = new Chance[text.Length];

        Span<bool> good = text.Length <= 512 ? stackalloc bool[text.Length] : new bool[text.Length];
        LineBreaks.Find(text, _language, good);
        Span<bool> any = text.Length <= 512 ? stackalloc bool[text.Length] : new bool[text.Length];
        bool hasPoor = _language is Language.Japanese or Language.Korean;
        if (hasPoor) LineBreaks.Find(text, Language.Unknown, any);

        for (int i = 0; i < text.Length; i++)
        {
            _chances[i] = good[i] ? Chance.Good : hasPoor && any[i] ? Chance.Poor : Chance.None;
        }
    }

    private char CharacterOf(int glyph) => Characters[_glyphs[glyph].Character];

    private int CharacterAt(int glyph) => glyph < _glyphs.Count ? _glyphs[glyph].Character : Characters.Length;

    /// <summary>The chance of a break before a glyph; only the first glyph of a cluster has one.</summary>
    private Chance ChanceAt(int glyph)
    {
        if (glyph <= 0 || glyph >= _glyphs.Count) return Chance.None;

        int index = _glyphs[glyph].Character;
        return index > _glyphs[glyph - 1].Character ? _chances[index] : Chance.None;
    }

    private (int End, bool BrokeWord) FindLineEnd(int start, float width)
    {
        int lastCluster = start, lastBreak = start, lastGoodBreak = start;
        float x = 0;
        for (int i = start; i < _glyphs.Count; i++)
        {
            char character = CharacterOf(i);
            if (character == '\n') return (i + 1, false);

            if (i > start && _glyphs[i].Character > _glyphs[i - 1].Character)
            {
                Chance chance = ChanceAt(i);
                lastCluster = i;
                if (chance != Chance.None) lastBreak = i;
                if (chance == Chance.Good) lastGoodBreak = i;
            }

            x += _glyphs[i].Advance;
            if (x <= width || LineBreaks.IsSpace(character) || lastCluster == start) continue;
            if (lastGoodBreak > start) return (lastGoodBreak, false);
            if (lastBreak > start) return (lastBreak, false);

            return (ForcedBreak(start, lastCluster), true);
        }

        return (_glyphs.Count, false);
    }

    /// <summary>
    /// Where a word too long for its line is cut: the last cluster before the overflow that neither starts the new line
    /// with a closing mark nor ends the old one with an opening mark.
    /// </summary>
    private int ForcedBreak(int start, int overflow)
    {
        for (int i = overflow; i > start; i--)
        {
            int index = _glyphs[i].Character;
            if (index <= _glyphs[i - 1].Character) continue;

            ReadOnlySpan<char> text = Characters;
            if (LineBreaks.MayStartLine(LineBreaks.CodePointAt(text, index), _language)
                && LineBreaks.MayEndLine(LineBreaks.CodePointBefore(text, index), _language)) return i;
        }

        return overflow;
    }

    /// <summary>
    /// Re-breaks some lines of a paragraph into as many lines, at the same kinds of break, so that they are of about
    /// one length: the least sum of the squared room left on each line.
    /// </summary>
    private void Balance(List<(int Start, int End)> paragraph, int firstLine, int count, float room)
    {
        int first = paragraph[firstLine].Start, last = paragraph[firstLine + count - 1].End;
        bool allowPoor = paragraph.Skip(firstLine + 1).Take(count - 1).Any(line => ChanceAt(line.Start) == Chance.Poor);

        _candidates.Clear();
        _candidates.Add(first);
        for (int i = first + 1; i < last; i++)
        {
            Chance chance = ChanceAt(i);
            if (chance == Chance.Good || (allowPoor && chance == Chance.Poor)) _candidates.Add(i);
        }

        _candidates.Add(last);
        _advanceSums.Clear();
        _advanceSums.Add(0);
        for (int i = first; i < last; i++) _advanceSums.Add(_advanceSums[^1] + _glyphs[i].Advance);

        int n = _candidates.Count;
        var cost = new float[count + 1, n];
        var from = new int[count + 1, n];
        for (int lines = 0; lines <= count; lines++)
        {
            for (int j = 0; j < n; j++) cost[lines, j] = float.PositiveInfinity;
        }

        cost[0, 0] = 0;
        for (int lines = 1; lines <= count; lines++)
        {
            for (int j = 1; j < n; j++)
            {
                for (int i = j - 1; i >= 0; i--)
                {
                    float width = Width(_candidates[i], _candidates[j], first);
                    if (width > room) break;
                    if (float.IsPositiveInfinity(cost[lines - 1, i])) continue;

                    float slack = (room - width) / room;
                    float penalty = j < n - 1 && ChanceAt(_candidates[j]) == Chance.Poor ? PoorBreakCost : 0;
                    float total = cost[lines - 1, i] + slack * slack + penalty;
                    if (total < cost[lines, j])
                    {
                        cost[lines, j] = total;
                        from[lines, j] = i;
                    }
                }
            }
        }

        if (float.IsPositiveInfinity(cost[count, n - 1])) return;

        for (int lines = count, j = n - 1; lines > 0; j = from[lines, j], lines--)
        {
            paragraph[firstLine + lines - 1] = (_candidates[from[lines, j]], _candidates[j]);
        }
    }

    /// <summary>The width of the glyphs from one to another, without the spaces and the line break that end them.</summary>
    private float Width(int start, int end, int first)
    {
        int inked = end;
        while (inked > start && (LineBreaks.IsSpace(CharacterOf(inked - 1)) || CharacterOf(inked - 1) == '\n')) inked--;
        return _advanceSums[inked - first] - _advanceSums[start - first];
    }

    private Line Measure(int start, int end, float top)
    {
        float x = 0, width = 0, em = 0;
        bool hasThai = false;
        for (int i = start; i < end; i++)
        {
            char character = CharacterOf(i);
            x += _glyphs[i].Advance;
            if (!LineBreaks.IsSpace(character) && character != '\n') width = x;
            em = MathF.Max(em, _rich.Looks[_glyphs[i].Character].Size);
            hasThai |= LineBreaks.IsThai(character);
        }

        return new Line(start, end, width, em, hasThai && start > 0 ? top + em * ThaiLeadingEms : top);
    }

    /// <summary>A range of glyphs, measured at full size.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Em, float Top);
}
