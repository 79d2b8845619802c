namespace Ostrune.Engine;

/// <summary>Squares that show a whole texture.</summary>
public static class Quads
{
    /// <summary>A white unit square lying on the ground, its top edge toward +z.</summary>
    public static readonly Mesh Flat = Unit("Flat quad", Vector3.UnitZ);

    /// <summary>A white unit square standing in the xy plane, seen by a camera that looks along +z.</summary>
    public static readonly Mesh Upright = Unit("Upright quad", Vector3.UnitY);

    /// <summary>Adds the square that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public static void AddSquare(this Mesh mesh, Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        var normal = Vector3.Cross(up, right);
        mesh.AddQuad(
            mesh.Add(new Vertex(centre - right - up, normal, color, new Vector2(0, 0))),
            mesh.Add(new Vertex(centre - right + up, normal, color, new Vector2(0, 1))),
            mesh.Add(new Vertex(centre + right + up, normal, color, new Vector2(1, 1))),
            mesh.Add(new Vertex(centre + right - up, normal, color, new Vector2(1, 0))));
    }

    private static Mesh Unit(string name, Vector3 up)
    {
        var mesh = new Mesh(name);
        mesh.AddSquare(Vector3.Zero, Vector3.UnitX / 2, up / 2, Color.White);
        mesh.RecalculateNormals();
        return mesh;
    }
}
