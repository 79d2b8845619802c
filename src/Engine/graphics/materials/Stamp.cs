namespace Ostrune.Engine;

/// <summary>The built-in pictures for particles and marks on the ground.</summary>
public enum Stamp
{
    /// <summary>A disc with a soft edge.</summary>
    Dot,

    /// <summary>A bright core in a wide, faint haze.</summary>
    Glow,

    /// <summary>A disc with a crisp edge.</summary>
    Disc,

    /// <summary>A crisp circle that fades inward.</summary>
    Ring,

    /// <summary>A thin diamond, long along v.</summary>
    Spark,

    /// <summary>A four-pointed glint.</summary>
    Star,

    /// <summary>A spilt blob with drops around it.</summary>
    Splat,

    /// <summary>A round-lobed puff, lighter on top.</summary>
    Smoke,

    /// <summary>A crescent that bulges toward the top, for the sweep of a blade.</summary>
    Slash,
}
