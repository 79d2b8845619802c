namespace Ostrune.Engine;

public sealed partial class AudioSource
{
    private const float SpeedOfSound = 340;

    private float? _lastDistance;

    /// <summary>0 is heard the same everywhere; 1 is heard wholly from the node's position.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>How strongly nearing or leaving the listener bends the pitch; 1 is true to life.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>In degrees: 0 comes from one point, 180 from all sides, 360 from the opposite side.</summary>
    public float Spread { get; set; }

    public AudioRolloff Rolloff { get; set; }
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    /// <summary>Loudness from the near distance (0) to the far one (1). Without one, a custom rolloff is linear.</summary>
    public Curve? RolloffCurve { get; set; }

    private void Steer(Voice voice)
    {
        var gain = new Vector2(Mute || Runtime.Current.Clock.IsHeld ? 0 : Maths.Clamp01(Volume));
        float pitch = Pitch;
        if (SpatialBlend > 0 && AudioListener.Current is { } listener)
        {
            Vector3 offset = Node.Position - listener.Node.Position;
            float distance = offset.Length();
            float side = distance > 0 ? Vector3.Dot(offset / distance, listener.Node.Right) * Maths.Cos(Spread / 2) : 0;
            var pan = new Vector2(Maths.Clamp01(1 - side), Maths.Clamp01(1 + side));
            gain *= Vector2.Lerp(Vector2.One, pan * LoudnessAt(distance), Maths.Clamp01(SpatialBlend));
            pitch *= Maths.Lerp(1, DopplerShift(distance), SpatialBlend);
            _lastDistance = distance;
        }

        voice.Steer(gain, pitch, Loop);
    }

    private float LoudnessAt(float distance)
    {
        if (distance <= MinDistance) return 1;

        float along = Maths.InverseLerp(MinDistance, MaxDistance, distance);
        return Rolloff switch
        {
            AudioRolloff.Logarithmic => Maths.Clamp01(MinDistance / MathF.Min(distance, MaxDistance)),
            AudioRolloff.Custom when RolloffCurve is not null => RolloffCurve.Evaluate(along),
            _ => 1 - along,
        };
    }

    private float DopplerShift(float distance)
    {
        if (_lastDistance is not { } last || Time.RealDelta <= 0) return 1;

        float leavingSpeed = (distance - last) / Time.RealDelta * DopplerLevel;
        return 1 / Math.Clamp(1 + leavingSpeed / SpeedOfSound, 0.5f, 2);
    }
}
