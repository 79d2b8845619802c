using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Ostrune.Engine;

/// <summary>
/// Shapes a text, breaks it into lines and paints it. It understands <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;size=24&gt;</c>,
/// <c>&lt;size=70%&gt;</c> and <c>&lt;sprite=0&gt;</c>. One layout is meant to be reused for text after text.
/// </summary>
public sealed partial class TextLayout
{
    private const float SpriteEms = 1.15f;

    /// <summary>The room on each side of a sprite, so that an outlined number beside it keeps clear of it.</summary>
    private const float SpriteBearingEms = 0.12f;

    private readonly RichText _rich = new();
    private readonly List<Glyph> _glyphs = [];
    private string? _text;
    private Language _language;
    private TextStyle _style = TextStyle.Default;

    /// <summary>The text without its tags and sprites.</summary>
    public string PlainText => new string(Characters).Replace(RichText.SpriteMark.ToString(), "", StringComparison.Ordinal);

    /// <summary>The width of the longest line at full size, broken only where the text says so.</summary>
    public float UnwrappedWidth { get; private set; }

    public bool LacksGlyph { get; private set; }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_rich.Characters);

    /// <summary>The resource path of the <see cref="Sprite"/> that a sprite tag shows.</summary>
    public static string InlineSpritePath(int index) => $"text/sprites/{index}";

    /// <summary>Shapes a text and arranges it without wrapping; false when that is the text it holds already.</summary>
    public bool Set(string text, TextStyle style)
    {
        if (text == _text && style == _style && Fonts.Language == _language) return false;

        (_text, _style, _language) = (text, style, Fonts.Language);
        _rich.Parse(text, style.Size);
        Shape();
        FindChances();
        Arrange(float.PositiveInfinity);
        UnwrappedWidth = Size.X;
        return true;
    }

    private static bool StandsAlone(char character) => character is '\n' or RichText.SpriteMark or LineBreaks.ZeroWidthSpace;

    private void Shape()
    {
        _glyphs.Clear();
        LacksGlyph = false;
        ReadOnlySpan<char> text = Characters;
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            if (StandsAlone(text[start]))
            {
                AddMark(start);
                continue;
            }

            FontFace face = FaceAt(start);
            while (end < text.Length && ContinuesRun(end, face)) end++;
            ShapeRun(start, end, face);
        }
    }

    private bool ContinuesRun(int index, FontFace face)
    {
        char character = Characters[index];
        if (char.IsLowSurrogate(character)) return true;

        return !StandsAlone(character) && _rich.Looks[index] == _rich.Looks[index - 1] && FaceAt(index) == face;
    }

    private FontFace FaceAt(int index)
    {
        Rune.DecodeFromUtf16(Characters[index..], out Rune rune, out _);
        FontFace latin = Fonts.Latin(_style.IsExtraBold);
        return latin.Has(rune.Value) ? latin : Fonts.FindFallback(_language, rune.Value) ?? latin;
    }

    private void AddMark(int index)
    {
        RichText.Look look = _rich.Looks[index];
        bool isSprite = Characters[index] == RichText.SpriteMark;
        LacksGlyph |= isSprite && look.Sprite is null;
        _glyphs.Add(new Glyph(index, null, 0, isSprite ? look.Size * (SpriteEms + 2 * SpriteBearingEms) : 0, Vector2.Zero));
    }

    private void ShapeRun(int start, int end, FontFace face)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(Characters, start, end - start);
        buffer.GuessSegmentProperties();
        face.Shape(buffer);

        float unit = _rich.Looks[start].Size / FontFace.UnitsPerEm;
        ReadOnlySpan<HarfBuzzSharp.GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<HarfBuzzSharp.GlyphPosition> places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            LacksGlyph |= infos[i].Codepoint == 0;
            Vector2 shift = new Vector2(places[i].XOffset, -places[i].YOffset) * unit;
            _glyphs.Add(new Glyph((int)infos[i].Cluster, face, (ushort)infos[i].Codepoint, places[i].XAdvance * unit, shift));
        }
    }

    /// <summary>A shaped glyph at full size, with the index of its character. Sprites and line ends have no face.</summary>
    private readonly record struct Glyph(int Character, FontFace? Face, ushort Id, float Advance, Vector2 Shift);
}
