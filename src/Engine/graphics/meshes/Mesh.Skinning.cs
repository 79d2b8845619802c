/*
 * Rewrites this mesh as a posed copy of another, reusing its own storage; the source must be a
 * different mesh, since clearing comes first.
 */
using System.Runtime.InteropServices;

namespace Ostrune.Engine;

public sealed partial class Mesh
{
    /// <summary>Becomes a rigid copy of <paramref name="source"/> with every vertex moved by its bones' matrices.</summary>
    internal void Pose(Mesh source, ReadOnlySpan<Matrix4x4> bones)
    {
        Clear();
        _indices.AddRange(source.Indices);
        _vertices.AddRange(source.Vertices);

        // Taken after the copying, which may move the list's storage. Writing through it bypasses
        // Add, so the bounds are grown by hand below.
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var weights = source.Weights;
        for (var i = 0; i < vertices.Length; i++)
        {
            // A source without weights follows bone 0 entirely.
            var weight = weights.IsEmpty ? default : weights[i];
            var matrix = weight.WeightB == 0
                ? bones[weight.BoneA]
                : Matrix4x4.Lerp(bones[weight.BoneA], bones[weight.BoneB], weight.WeightB);
            ref var vertex = ref vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
            Enclose(vertex.Position, isFirst: i == 0);
        }
    }
}
