using Quorvex.Core.Audio;

namespace Ostrune.Content;

/// <summary>The movements of the <see cref="TitleView"/>.</summary>
internal static class TitleClips
{
    private const float CentredLogoHeight = 70;
    private const float DaggerLands = 1.3f;

    /// <summary>Starts the jingle so that its gong falls on the dagger's landing.</summary>
    private const float JingleDelay = DaggerLands - 0.36f;

    /// <summary>How far each layer lies below its place while the view looks up at the sky.</summary>
    private static readonly (string Name, float Drop)[] Layers = [("FarPeaks", 250), ("Mountain", 440), ("Village", 620)];

    /// <summary>
    /// The moon rises, the assassin steps in front of it, the letters pop up, and the dagger falls into its place.
    /// </summary>
    public static Clip Logo()
    {
        var clip = new Clip("Logo", 2.4f)
            .Event(0, _ => AudioManager.PlaySFX(Sounds.Logo, volume: 0.5f, delay: JingleDelay))
            .Scale("Moon", (0, 0), (0.45f, 1, Curve.Overshoot))
            .Scale("Halo", (0, 0), (0.6f, 1, Curve.EaseOut), (DaggerLands, 0.9f), (DaggerLands + 0.1f, 1.15f), (2.2f, 1))
            .Scale("Figure", (0.3f, 0.7f), (0.65f, 1, Curve.Overshoot))
            .Fade("Figure", (0.3f, 0), (0.45f, 1))
            .Fade("Eyes", (DaggerLands, 0), (DaggerLands + 0.12f, 1))
            .Position("Logo", Height(DaggerLands, CentredLogoHeight), Height(DaggerLands + 0.05f, CentredLogoHeight - 14),
                Height(DaggerLands + 0.14f, CentredLogoHeight + 5), Height(DaggerLands + 0.26f, CentredLogoHeight));
        foreach ((string name, float drop) in Layers) clip.Position(name, Height(0, -drop));
        for (int i = 0; i < TitleView.LanternCount; i++) clip.Scale($"Lantern{i}", (0, 0));

        for (int i = 0; i < Lettering.Letters.Count; i++)
        {
            float start = 0.5f + 0.07f * i;
            if (i != Lettering.DaggerIndex) clip.Scale($"Letter{i}", (start, 0), (start + 0.3f, 1, Curve.Overshoot));
        }

        string dagger = $"Letter{Lettering.DaggerIndex}";
        Vector3 place = TitleView.PlaceOfLetter(Lettering.DaggerIndex);
        return clip
            .Position(dagger, (DaggerLands - 0.28f, place + Vector3.UnitY * 960), (DaggerLands, place, Curve.EaseIn))
            .Roll(dagger, (DaggerLands, 0), (DaggerLands + 0.06f, 5), (DaggerLands + 0.16f, -3), (DaggerLands + 0.3f, 0))
            .Position("Glint", (1.55f, place + new Vector3(-8, 20, 0)), (2.1f, place - Vector3.UnitY * 104))
            .Scale("Glint", (1.55f, 0), (1.9f, 1), (2.3f, 0))
            .Roll("Glint", (1.55f, 0), (2.3f, -120, Curve.Linear));
    }

    /// <summary>From the logo's last pose the view sinks to the village, and lanterns light the road to the palace.</summary>
    public static Clip Intro()
    {
        const float Settled = 0.8f;
        var clip = new Clip("Intro", 1.7f)
            .Shown("Title", (0, true))
            .Position("Logo", Height(0, CentredLogoHeight), Height(Settled, TitleView.LogoHeight));
        foreach ((string name, float drop) in Layers) clip.Position(name, Height(0, -drop), Height(Settled, 0));
        return clip.LightLanterns(first: 0.5f, last: 1.3f);
    }

    public static Clip LightLanterns(this Clip clip, float first, float last)
    {
        for (int i = 0; i < TitleView.LanternCount; i++)
        {
            float start = Maths.Lerp(first, last, i / (TitleView.LanternCount - 1f));
            clip.Scale($"Lantern{i}", (start, 0), (start + 0.08f, 1.7f), (start + 0.3f, 1));
        }

        return clip;
    }

    private static Keyframe<Vector3> Height(float time, float y) => (time, Vector3.UnitY * y);

    private static Clip Fade(this Clip clip, string node, params Keyframe<float>[] keys) =>
        clip.Number<Image>(node, (image, alpha) => image.Alpha = alpha, keys);
}
