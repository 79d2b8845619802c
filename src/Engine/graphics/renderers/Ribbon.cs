namespace Ostrune.Engine;

/// <summary>
/// The common shape of lines and trails: a band through points, with round ends. Its u runs along it, its v across.
/// </summary>
public abstract class Ribbon(Material? material) : Renderer(material ?? Material.Translucent)
{
    private const float ShortestStep = 1e-3f;
    private const float LongestMitre = 1.6f;
    private const int CapSegments = 6;

    private readonly Mesh _mesh = new("Ribbon");
    private readonly List<(Vector3 Position, float Distance, float Progress)> _knots = [];

    public float Width { get; set; } = 0.2f;

    /// <summary>The width at the last point, as a share of <see cref="Width"/>.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>The colours from the first point to the last.</summary>
    public Gradient Colors { get; set; } = Color.White;

    /// <summary>Whether the band lies level like a stripe on the ground; otherwise it turns to the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>When set, the texture repeats every so many units from the last point; otherwise it spans the band.</summary>
    public float? TileLength { get; set; }

    protected internal sealed override void Submit(DrawList list)
    {
        _knots.Clear();
        AddKnots();
        if (_knots.Count < 2) return;

        _mesh.Clear();
        for (var i = 0; i < _knots.Count; i++) AddCrossing(i, list.View.Forward);

        list.Add(Item(_mesh, Matrix4x4.Identity));
    }

    /// <summary>Calls <see cref="AddKnot"/> for each point in turn.</summary>
    private protected abstract void AddKnots();

    /// <summary>Adds a point; its progress, 0 to 1, picks its width and colour.</summary>
    private protected void AddKnot(Vector3 position, float progress)
    {
        if (_knots.Count == 0)
        {
            _knots.Add((position, 0, progress));
            return;
        }

        var step = Vector3.Distance(_knots[^1].Position, position);
        if (step > ShortestStep) _knots.Add((position, _knots[^1].Distance + step, progress));
    }

    private void AddCrossing(int index, Vector3 cameraForward)
    {
        var (position, distance, progress) = _knots[index];
        var last = _knots.Count - 1;
        var normal = LiesFlat ? Vector3.UnitY : -cameraForward;
        var before = SideOfStep(Math.Max(index - 1, 0), normal);
        var after = SideOfStep(Math.Min(index, last - 1), normal);
        var side = (before + after).Normalized();
        var mitre = 1 / MathF.Max(Vector3.Dot(side, after), 1 / LongestMitre);
        var radius = Width / 2 * float.Lerp(1, Taper, progress);
        var u = (distance - _knots[last].Distance) / TileLength ?? progress;
        var centre = new Vertex(position, normal, Colors.At(progress), new Vector2(u, 0.5f));

        if (index == 0) AddCap(centre, -side * radius, Vector3.Cross(normal, side) * radius, firstV: 0);

        var left = _mesh.Add(centre with { Position = position - (side * radius * mitre), Uv = new Vector2(u, 0) });
        var right = _mesh.Add(centre with { Position = position + (side * radius * mitre), Uv = new Vector2(u, 1) });
        if (index > 0) _mesh.AddQuad(left - 2, left, right, right - 2);
        if (index == last) AddCap(centre, side * radius, Vector3.Cross(side, normal) * radius, firstV: 1);
    }

    private Vector3 SideOfStep(int step, Vector3 normal) =>
        Vector3.Cross(normal, _knots[step + 1].Position - _knots[step].Position).Normalized();

    private void AddCap(Vertex centre, Vector3 side, Vector3 outward, float firstV)
    {
        var hub = _mesh.Add(centre);
        for (var i = 0; i <= CapSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / CapSegments);
            var position = centre.Position + (side * cos) + (outward * sin);
            var rim = _mesh.Add(centre with { Position = position, Uv = centre.Uv with { Y = firstV } });
            if (i > 0) _mesh.AddTriangle(hub, rim, rim - 1);
        }
    }
}
