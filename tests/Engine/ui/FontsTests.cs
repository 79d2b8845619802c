/*
 * Checks which installed typeface is chosen for a character that needs a fallback. The outcome
 * depends on the machine, which must have the Noto families listed below. The cases show that the
 * language decides between regional forms of the same character, but that a face must have the
 * character at all.
 */
using SkiaSharp;

namespace Ostrune.Tests;

public sealed class FontsTests
{
    // The families that the game's scripts install on Linux.
    [Theory]
    [InlineData(Language.Japanese, "あ", "Noto Sans CJK JP")]
    [InlineData(Language.Korean, "한", "Noto Sans CJK KR")]
    [InlineData(Language.ChineseSimplified, "骨", "Noto Sans CJK SC")]
    [InlineData(Language.ChineseTraditional, "骨", "Noto Sans CJK TC")]
    [InlineData(Language.Thai, "ก", "Noto Sans Thai")]
    [InlineData(Language.Japanese, "ก", "Noto Sans Thai")]
    [InlineData(Language.English, "漢", "Noto Sans CJK")]
    public void Other_scripts_are_drawn_in_the_bold_face_of_the_systems_family(Language language, string character, string family)
    {
        int codePoint = char.ConvertToUtf32(character, 0);
        FontFace face = Fonts.FindFallback(language, codePoint)!;

        // Only the start is compared, so for English any regional variant of the CJK family will
        // do.
        Assert.StartsWith(family, face.Typeface.FamilyName);
        Assert.True(face.Typeface.FontStyle.Weight >= (int)SKFontStyleWeight.Bold, $"weight {face.Typeface.FontStyle.Weight}");
        Assert.True(face.Has(codePoint));
    }
}
