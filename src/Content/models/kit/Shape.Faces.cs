namespace Ostrune.Content;

public sealed partial class Shape
{
    /// <summary>Shows every facet.</summary>
    public Shape Flat() => MapFaces((vertex, _, normal) => vertex with { Normal = normal });

    /// <summary>Rounds the shading over every edge.</summary>
    public Shape Smooth()
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        for (int first = 0; first < _indices.Length; first += 3)
        {
            Vector3 normal = FaceNormal(first);
            for (int corner = 0; corner < 3; corner++)
            {
                Vector3 point = Corner(first + corner);
                Vector3 toNext = ShapeBuilder.Unit(Corner(first + (corner + 1) % 3) - point);
                Vector3 toPrevious = ShapeBuilder.Unit(Corner(first + (corner + 2) % 3) - point);
                float angle = MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toPrevious), -1, 1));
                sums[Snap(point)] = sums.GetValueOrDefault(Snap(point)) + normal * angle;
            }
        }

        return Map(vertex => vertex with { Normal = ShapeBuilder.Unit(sums.GetValueOrDefault(Snap(vertex.Position))) });
    }

    /// <summary>Turns the shape inside out.</summary>
    public Shape Flip() => new(
        Array.ConvertAll(_vertices, vertex => vertex with { Normal = -vertex.Normal }),
        [.. Enumerable.Reverse(_indices)]);

    /// <summary>Adds the back of every face, for cloth, leaves and paper.</summary>
    public Shape TwoSided() => this + Flip();

    /// <summary>Drops the faces that look down, which a camera above never sees.</summary>
    public Shape NoBottom() => Without(Vector3.Down);

    /// <summary>Drops the faces that look in a direction, to within the given cosine.</summary>
    public Shape Without(Vector3 direction, float minCosine = 0.9f) =>
        Keep((_, normal) => Vector3.Dot(normal, direction) < minCosine);

    /// <summary>Keeps the triangles whose centre and normal pass a test.</summary>
    public Shape Keep(Func<Vector3, Vector3, bool> test)
    {
        var vertices = new List<ShapeVertex>();
        var indices = new List<int>();
        int[] countAfterAdding = new int[_vertices.Length];
        for (int first = 0; first < _indices.Length; first += 3)
        {
            if (!test(FaceCentre(first), FaceNormal(first))) continue;

            foreach (int index in _indices.AsSpan(first, 3))
            {
                if (countAfterAdding[index] == 0)
                {
                    vertices.Add(_vertices[index]);
                    countAfterAdding[index] = vertices.Count;
                }

                indices.Add(countAfterAdding[index] - 1);
            }
        }

        return new Shape([.. vertices], [.. indices]);
    }

    /// <summary>Gives every triangle corners of its own and rewrites them, knowing the triangle's centre and normal.</summary>
    private Shape MapFaces(Func<ShapeVertex, Vector3, Vector3, ShapeVertex> change)
    {
        var vertices = new ShapeVertex[_indices.Length];
        for (int first = 0; first < _indices.Length; first += 3)
        {
            Vector3 centre = FaceCentre(first);
            Vector3 normal = FaceNormal(first);
            for (int slot = first; slot < first + 3; slot++) vertices[slot] = change(_vertices[_indices[slot]], centre, normal);
        }

        return new Shape(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    private Vector3 Corner(int slot) => _vertices[_indices[slot]].Position;

    private Vector3 FaceCentre(int first) => (Corner(first) + Corner(first + 1) + Corner(first + 2)) / 3;

    private Vector3 FaceNormal(int first) =>
        ShapeBuilder.Unit(Vector3.Cross(Corner(first + 1) - Corner(first), Corner(first + 2) - Corner(first)));
}
