/*
 * Turns tagged text into two parallel lists, so that a character and its look share one index.
 * Parse walks the text once, offers whatever stands between a '<' and the next '>' to TryTag, and
 * appends the rest as it stands. Colour and size tags push onto or pop from separate stacks, and
 * Append reads their tops, so the two kinds of tag may overlap without nesting. Each Parse clears
 * the lists first, so earlier results last only until the next call.
 */
using System.Globalization;

namespace Ostrune.Engine;

/// <summary>Splits a text with tags into its characters and their looks. A tag that it does not know is plain text.</summary>
internal sealed class RichText
{
    /// <summary>Holds the place of an inline sprite among the characters.</summary>
    public const char SpriteMark = '\uFFFC';

    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();

    public List<char> Characters { get; } = [];
    public List<Look> Looks { get; } = [];

    public void Parse(string text, float size)
    {
        Characters.Clear();
        Looks.Clear();
        _colors.Clear();
        _sizes.Clear();
        for (int i = 0; i < text.Length; i++)
        {
            int end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // A known tag moves i onto its '>', which the loop then steps past. A '<' that opens
            // no known tag is appended alone, and reading goes on right behind it.
            if (end > 0 && TryTag(text.AsSpan(i + 1, end - i - 1), size)) i = end;
            else if (text[i] != '\r') Append(text[i], size);
        }
    }

    private static bool TryParseColor(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]) return false;
        if (!uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint bits)) return false;

        // The last two of eight digits are split off as a share of 255: #FF000080 gives 0xFF0000
        // and 128 / 255, about 0.5.
        color = digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 0xFF) / 255f);
        return true;
    }

    private bool TryTag(ReadOnlySpan<char> tag, float size)
    {
        int equals = tag.IndexOf('=');
        ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when TryParseColor(value, out Color color):
                _colors.Push(color);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number) && number > 0:
                // A percentage is taken of the size given to Parse, not of an enclosing tag: at
                // 32, 70% gives 22.4 even inside a size of 24.
                _sizes.Push(value.EndsWith('%') ? size * number / 100 : number);
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out int index):
                Append(SpriteMark, size, Resources.Load<Sprite>(TextLayout.InlineSpritePath(index)));
                return true;
            case "/color":
                // A closing tag with nothing to close changes nothing, but is still swallowed as a
                // tag.
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private void Append(char character, float size, Sprite? sprite = null)
    {
        Characters.Add(character);
        Looks.Add(new Look(_sizes.Count > 0 ? _sizes.Peek() : size, _colors.Count > 0 ? _colors.Peek() : null, sprite));
    }

    /// <summary>Without a colour of its own, a character takes that of the whole text.</summary>
    public readonly record struct Look(float Size, Color? Color, Sprite? Sprite);
}
