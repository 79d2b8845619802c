namespace Ostrune.Content;

/// <summary>Something on the set that a script moves about. Times count from the start of the current shot.</summary>
internal class Piece(Director film, Node node)
{
    public Node Node => node;

    protected Director Film => film;

    /// <summary>Where the script has taken it so far.</summary>
    public Vector3 Spot { get; private set; } = node.LocalPosition;

    /// <summary>Keeps it out of sight until then.</summary>
    public Piece Appear(float at = 0)
    {
        film.At(at, node.Hidden().Show);
        return this;
    }

    /// <summary>Its particles stop, and those in the air run out; anything else is gone at once.</summary>
    public void Vanish(float at = 0) => film.At(at, node.Find<Particles>() is { } particles ? particles.Stop : node.Hide);

    public Piece Glide(float at, float seconds, float x, float y, float z, Curve? ease = null)
    {
        (Vector3 from, Vector3 to) = (Spot, new Vector3(x, y, z));
        film.During(at, seconds, progress => node.LocalPosition = Vector3.Lerp(from, to, progress), ease);
        Spot = to;
        return this;
    }

    public Piece Toss(float at, float seconds, float x, float y, float z, float height)
    {
        Glide(at, seconds, x, y, z);
        film.During(at, seconds, progress => node.LocalPosition += Vector3.Up * (4 * height * progress * (1 - progress)));
        return this;
    }

    /// <summary>Turns it from the way it was placed by these angles.</summary>
    public Piece Tilt(float at, float seconds, float pitch = 0, float yaw = 0, float roll = 0, Curve? ease = null)
    {
        (Vector3 from, Vector3 by) = (node.LocalAngles, new Vector3(pitch, yaw, roll));
        film.During(at, seconds, progress => node.LocalAngles = from + by * progress, ease ?? Curve.EaseIn);
        return this;
    }

    public Piece Grow(float at, float seconds, float from, float to)
    {
        film.During(at, seconds, progress => node.Scaled(float.Lerp(from, to, progress)), Curve.EaseInOut);
        return this;
    }

    public Piece Dye(float at, float seconds, Color from, Color to)
    {
        Renderer[] parts = [.. node.AllBelow<Renderer>()];
        film.During(at, seconds, progress =>
        {
            foreach (Renderer part in parts) part.Tint = Color.Lerp(from, to, progress);
        });
        return this;
    }
}
