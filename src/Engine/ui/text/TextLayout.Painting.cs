/*
 * Draws the lines that Arrange has measured. BuildRuns cuts each line into runs of one font face
 * and one look, and Paint then goes over the runs twice: first all the outlines, then the faces,
 * so that no outline covers a letter beside it. Everything is placed at full size and the canvas
 * is scaled once for all of it.
 */
using SkiaSharp;

namespace Ostrune.Engine;

public sealed partial class TextLayout
{
    /// <summary>Capitals are centred in their line.</summary>
    private const float CapitalEms = 0.714f;

    /// <summary>
    /// Added to the outline and the drop in Bleed, as a share of the style's size: 9.6 at a size of
    /// 32, before scaling.
    /// </summary>
    private const float OverhangEms = 0.3f;

    /// <summary>System fonts come no heavier than bold, and are thickened to stand beside the extra bold Latin one.</summary>
    private const float ThickeningEms = 0.02f;

    /// <summary>How far the painted text may reach beyond <see cref="Size"/>.</summary>
    public float Bleed => (_style.Size * OverhangEms + _style.Outline + _style.Drop) * Scale;

    /// <summary>Paints the arranged text from the origin, y down. Lines align from 0 for left to 1 for right.</summary>
    public void Paint(SKCanvas canvas, Color color, float alignment = 0.5f)
    {
        using var font = new SKFont { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var builder = new SKTextBlobBuilder();
        List<Run> runs = BuildRuns(builder, font, alignment);

        int saved = canvas.Save();
        canvas.Scale(Scale);
        if (_style.Outline > 0 || _style.Drop > 0) PaintOutlines(canvas, paint, runs);
        foreach (Run run in runs)
        {
            PaintFace(canvas, paint, run, color);
            // Both passes draw the same blob, so it can be released only after the second one.
            run.Blob?.Dispose();
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// A stroke lies half inside and half outside the contour, so its width is twice the spread: to
    /// reach 3 outward it must be 6 wide.
    /// </summary>
    private static void SetSpread(SKPaint paint, float spread)
    {
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = spread * 2;
    }

    private List<Run> BuildRuns(SKTextBlobBuilder builder, SKFont font, float alignment)
    {
        List<Run> runs = [];
        foreach (Line line in _lines)
        {
            // Size is already scaled, so it is divided by Scale to match the line's full-size
            // width. The baseline lies (1.2 + 0.714) / 2 = 0.957 em below the top of the line,
            // which leaves equal room above and below the capitals.
            var pen = new Vector2((Size.X / Scale - line.Width) * alignment, line.Top + line.Em * (LineEms + CapitalEms) / 2);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                FontFace? face = _glyphs[start].Face;
                RichText.Look look = _rich.Looks[_glyphs[start].Character];
                end = start + 1;
                // A glyph without a face, such as a sprite or a line break, stays a run by itself.
                while (face is not null && end < line.End && _glyphs[end].Face == face
                    && _rich.Looks[_glyphs[end].Character] == look) end++;

                bool isThickened = _style.IsExtraBold && face != Fonts.Latin(extraBold: true);
                SKTextBlob? blob = face is null ? null : BuildBlob(builder, font, start, end);
                // Halved because the spread grows the letter on both sides: at a size of 50 it is
                // 0.5 on each, 1 in all.
                runs.Add(new Run(blob, pen, look, isThickened ? look.Size * ThickeningEms / 2 : 0));
                for (int i = start; i < end; i++) pen.X += _glyphs[i].Advance;
            }
        }

        return runs;
    }

    private SKTextBlob? BuildBlob(SKTextBlobBuilder builder, SKFont font, int start, int end)
    {
        // The first glyph can speak for the whole run, since its glyphs share one face and one
        // look.
        font.Typeface = _glyphs[start].Face!.Typeface;
        font.Size = _rich.Looks[_glyphs[start].Character].Size;
        SKRawRunBuffer<SKPoint> buffer = builder.AllocateRawPositionedRun(font, end - start);
        // Positions count from the start of the run, on its baseline; the pen is added only when
        // the blob is drawn.
        float x = 0;
        for (int i = start; i < end; i++)
        {
            buffer.Glyphs[i - start] = _glyphs[i].Id;
            buffer.Positions[i - start] = new SKPoint(x + _glyphs[i].Shift.X, _glyphs[i].Shift.Y);
            x += _glyphs[i].Advance;
        }

        return builder.Build();
    }

    private void PaintOutlines(SKCanvas canvas, SKPaint paint, List<Run> runs)
    {
        paint.Color = _style.OutlineColor.ToSkia();
        foreach (Run run in runs)
        {
            if (run.Blob is null) continue;

            // The face is later thickened by the same amount, so the outline still shows at its
            // full width around it.
            SetSpread(paint, _style.Outline + run.Thickening);
            canvas.DrawText(run.Blob, run.Pen.X, run.Pen.Y, paint);
            if (_style.Drop > 0) canvas.DrawText(run.Blob, run.Pen.X, run.Pen.Y + _style.Drop, paint);
        }
    }

    private void PaintFace(SKCanvas canvas, SKPaint paint, Run run, Color color)
    {
        float em = run.Look.Size;
        // Half the height of the capitals above the baseline; sprites are centred on this height,
        // and the gradient starts a little above it.
        float middle = run.Pen.Y - em * CapitalEms / 2;
        run.Look.Sprite?.Paint(canvas,
            SKRect.Create(run.Pen.X + em * SpriteBearingEms, middle - em * SpriteEms / 2, em * SpriteEms, em * SpriteEms));
        if (run.Blob is null) return;

        // The gradient runs from just above the middle of the capitals down to the baseline, and
        // clamping keeps the plain colour above it and the tinted one below. A white tint would
        // change nothing, so it gets no shader.
        Color head = run.Look.Color ?? color;
        using SKShader? gradient = _style.FootTint == Color.White ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, middle - em * CapitalEms / 4), new SKPoint(0, run.Pen.Y),
            [head.ToSkia(), (head * _style.FootTint).ToSkia()], SKShaderTileMode.Clamp);
        paint.Color = head.ToSkia();
        // Assigned even when null, because the paint is shared and would otherwise keep the shader
        // of the run before.
        paint.Shader = gradient;
        SetSpread(paint, run.Thickening);
        canvas.DrawText(run.Blob, run.Pen.X, run.Pen.Y, paint);
    }

    private readonly record struct Run(SKTextBlob? Blob, Vector2 Pen, RichText.Look Look, float Thickening);
}
