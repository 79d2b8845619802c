namespace Ostrune.Engine;

public sealed partial class Mesh
{
    private const float WeldStepsPerUnit = 2000;

    private Welded? _welded;

    /// <summary>
    /// The same shape with one smooth vertex where several meet. Outlines need it so as not to crack at hard edges,
    /// and it casts the same shadow with a fraction of the vertices.
    /// </summary>
    internal Mesh Hull
    {
        get
        {
            // Shared content may be welded by two threads at once; either result will do.
            var welded = _welded;
            if (welded is null || welded.Version != Version) _welded = welded = new Welded(Weld(), Version);

            return welded.Mesh;
        }
    }

    private Mesh Weld()
    {
        var hull = new Mesh(Name);
        var known = new Dictionary<(Vector3 Place, BoneWeight Weight), int>();
        var indexInHull = new int[VertexCount];
        for (var i = 0; i < VertexCount; i++)
        {
            var weight = _weights.Count > 0 ? _weights[i] : default;
            var key = (Vector3.Round(_vertices[i].Position * WeldStepsPerUnit), weight);
            if (!known.TryGetValue(key, out indexInHull[i])) known[key] = indexInHull[i] = hull.Add(_vertices[i], weight);
        }

        for (var i = 0; i < _indices.Count; i += 3)
        {
            hull.AddTriangle(indexInHull[_indices[i]], indexInHull[_indices[i + 1]], indexInHull[_indices[i + 2]]);
        }

        hull.RecalculateNormals();
        hull.TrimExcess();
        return hull;
    }

    private sealed record Welded(Mesh Mesh, int Version);
}
