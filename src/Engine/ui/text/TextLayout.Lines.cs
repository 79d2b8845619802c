namespace Ostrune.Engine;

public sealed partial class TextLayout
{
    private const float LineEms = 1.2f;

    /// <summary>Thai stacks marks above and below its letters.</summary>
    private const float ThaiLeadingEms = 0.2f;

    /// <summary>A good break wins over a later poor one when it leaves the line at least this full.</summary>
    private const float GoodBreakFill = 0.5f;

    private const float Tolerance = 0.5f;

    private readonly List<Line> _lines = [];
    private bool _brokeWord;

    /// <summary>The size of the arranged lines, without their outline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The share of its full size at which the text is arranged.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/>.</summary>
    public void Arrange(float width, float scale = 1)
    {
        _lines.Clear();
        _brokeWord = false;
        Vector2 size = Vector2.Zero;
        for (int start = 0, end; start < _glyphs.Count; start = end)
        {
            end = FindLineEnd(start, (width + Tolerance) / scale);
            Line line = Measure(start, end, size.Y);
            _lines.Add(line);
            size = new Vector2(MathF.Max(size.X, line.Width), line.Top + line.Em * LineEms);
        }

        Scale = scale;
        Size = size * scale;
    }

    public int LineCount => _lines.Count;

    /// <summary>Whether no line had to be broken inside a word.</summary>
    public bool KeepsWordsWhole => !_brokeWord;

    /// <summary>Whether the lines fit into a box with all their words whole.</summary>
    public bool FitsIn(Vector2 room) => !_brokeWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    private char CharacterOf(int glyph) => Characters[_glyphs[glyph].Character];

    private int FindLineEnd(int start, float width)
    {
        int lastCluster = start, lastBreak = start, lastGoodBreak = start;
        float x = 0;
        for (int i = start; i < _glyphs.Count; i++)
        {
            char character = CharacterOf(i);
            if (character == '\n') return i + 1;

            int index = _glyphs[i].Character;
            if (i > start && index > _glyphs[i - 1].Character)
            {
                LineBreaks.Chance chance = LineBreaks.Between(Characters[index - 1], character);
                lastCluster = i;
                if (chance != LineBreaks.Chance.None) lastBreak = i;
                if (chance == LineBreaks.Chance.Good && x >= width * GoodBreakFill) lastGoodBreak = i;
            }

            x += _glyphs[i].Advance;
            if (x <= width || LineBreaks.IsSpace(character) || lastCluster == start) continue;
            if (lastGoodBreak > start) return lastGoodBreak;
            if (lastBreak > start) return lastBreak;

            _brokeWord = true;
            return lastCluster;
        }

        return _glyphs.Count;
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
