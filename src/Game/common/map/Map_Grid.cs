/*
 * Builds a coloured mesh of a tile grid for authoring: one fill quad, and thin strips along the
 * tile borders. Size and ToCentre turn the tile counts and the two centring flags into an area
 * around or beside the node, and Draw uses both for the collider and the mesh. AddStrip makes the
 * fill and the lines alike.
 */
using Ostrune.Common;

namespace Ostrune.Map;

/// <summary>The squared paper under a map while it is being made. In play it switches itself off.</summary>
public sealed class Map_Grid : BehaviourBase
{
    private const float LineWidth = 0.04f;
    private const float FillHeight = 0.01f;
    private const float BoxHeight = 0.05f;

    internal Collider? _boxCol;

    public bool IsActivated { get; set; } = true;
    public float TileSize { get; set; } = 1;
    public int TileCountX { get; set; } = 40;
    public int TileCountZ { get; set; } = 40;
    public bool UseGridCenterX { get; set; } = true;
    public bool UseGridCenterZ { get; set; } = true;
    public float GridZeroY { get; set; }
    public float GridOffsetY { get; set; } = 0.001f;
    public Color GridColorNormal { get; set; } = new(1, 1, 1, 0.5f);
    public Color GridColorBorder { get; set; } = Color.White;
    public Color GridColorFill { get; set; } = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Vector3 CenterPoint => Node.Position + ToCentre;

    private Vector3 Size => new Vector3(TileCountX, 0, TileCountZ) * TileSize;
    /// <summary>
    /// With a centring flag on, the node marks the middle of that axis; off, it marks the low edge,
    /// so 40 tiles of size 1 shift the centre by 20.
    /// </summary>
    private Vector3 ToCentre => new Vector3(UseGridCenterX ? 0 : Size.X, 0, UseGridCenterZ ? 0 : Size.Z) / 2;

    /// <summary>For authoring tools: fits the box collider to the grid, and gives its picture in world space.</summary>
    public Mesh Draw()
    {
        _boxCol?.Enabled = IsActivated;
        // Puts the top face of the box GridOffsetY below GridZeroY: with the defaults the centre
        // is at -0.026 and the top at -0.001.
        _boxCol?.Centre = ToCentre with { Y = GridZeroY - BoxHeight / 2 - GridOffsetY };
        _boxCol?.Size = Size with { Y = BoxHeight };

        var mesh = new Mesh(nameof(Map_Grid));
        if (!IsActivated) return mesh;

        Vector3 gridMin = CenterPoint - Size / 2 + Vector3.Up * (GridZeroY + GridOffsetY + FillHeight / 2);
        AddStrip(mesh, gridMin, Size, GridColorFill);
        // Without a positive tile size the lines have no spacing, so the fill is returned alone.
        if (TileSize <= 0) return mesh;

        // Inclusive, since 40 tiles have 41 borders.
        for (int x = 0; x <= TileCountX; x++)
        {
            AddStrip(mesh, gridMin + Vector3.Right * (x * TileSize), Size with { X = 0 }, LineColor(x, TileCountX));
        }

        for (int z = 0; z <= TileCountZ; z++)
        {
            AddStrip(mesh, gridMin + Vector3.Forward * (z * TileSize), Size with { Z = 0 }, LineColor(z, TileCountZ));
        }

        return mesh;
    }

    protected override void OnEnable() => Node.Hide();

    private static void AddStrip(Mesh mesh, Vector3 start, Vector3 extent, Color color)
    {
        // Half a line width on every side gives a strip of zero extent its full width of 0.04.
        Vector3 margin = new Vector3(LineWidth, 0, LineWidth) / 2;
        Vector3 low = start - margin;
        Vector3 high = start + extent + margin;
        mesh.AddQuad(Corner(low), Corner(low with { Z = high.Z }), Corner(high), Corner(high with { Z = low.Z }));

        int Corner(Vector3 point) => mesh.Add(new Vertex(point, Vector3.Up, color));
    }

    private Color LineColor(int index, int count) => index == 0 || index == count ? GridColorBorder : GridColorNormal;
}
