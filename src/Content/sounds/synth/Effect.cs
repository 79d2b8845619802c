using System.Runtime.CompilerServices;

namespace Ostrune.Content;

/// <summary>
/// Turns a recipe into a finished sound effect: in a small room, free of DC, levelled, and silent at both ends.
/// </summary>
internal static class Effect
{
    private const float Peak = 0.89f;
    private const float Loudness = 0.24f;
    private const int LoudnessWindow = Sound.Rate / 10;

    /// <param name="level">Below 1 for a sound that should sit under the others at the same volume.</param>
    /// <param name="room">How much of the room is heard.</param>
    public static AudioClip Of(
        float seconds, Func<Sound> recipe, float level = 1, float room = 0.12f, [CallerMemberName] string name = "") =>
        new(name, seconds, 1, samples =>
        {
            Sound sound = new Sound(seconds).Add(recipe());
            var reverb = new Room(MathF.Min(seconds, 1.4f));
            foreach (ref float sample in sound.Samples.AsSpan()) sample += reverb.Answer(sample).X * room;

            sound.HighPass(35).Fade(0.0005f, seconds / 6).Normalised(Peak);
            sound *= level * MathF.Min(1, Loudness / LoudestStretch(sound.Samples));
            sound.Samples.AsSpan(0, Math.Min(samples.Length, sound.Samples.Length)).CopyTo(samples);
        });

    /// <summary>Several takes of one sound. The recipe gets a factor near 1 to vary its pitches and lengths by.</summary>
    public static IReadOnlyList<AudioClip> Takes(
        int count, float seconds, Func<float, Sound> recipe, float level = 1, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(take =>
            Of(seconds, () => recipe(1 + 0.11f * (take - (count - 1) / 2f)), level, name: $"{name}{take + 1}"))];

    private static float LoudestStretch(float[] samples) =>
        MathF.Sqrt(samples.Chunk(LoudnessWindow).Max(window => window.Sum(sample => sample * sample)) / LoudnessWindow);
}
