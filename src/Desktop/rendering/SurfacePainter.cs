/*
 * Turns queues of draw items into instanced draw calls, for shadow maps with DrawDepth and for a
 * view with Draw. Both walk a queue batch by batch: GatherBatch fills the shared instance list, a
 * program is made current, its uniforms are set and DrawBatch draws the list. Draw also picks a
 * shader variant for each batch from its material, size and nearby lanterns, and sets the blend,
 * depth and culling state. Programs are compiled when first needed and kept, while meshes and
 * textures are uploaded through caches. BeginFrame resets the counters that both paths add to.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Ostrune.Engine.Texture;

namespace Ostrune.Desktop;

/// <summary>Draws queues of items, each batch with the cheapest variant of the surface shader that serves it.</summary>
internal sealed class SurfacePainter(GL gl) : IDisposable
{
    private const int MostLanterns = 8;
    private const float ShadowOffsetTexels = 1.6f;
    private const float GrainStrength = 0.17f;

    /// <summary>
    /// The software rasteriser starts on a frame's pixels only when it is handed them, so a queue is handed over in parts:
    /// its threads fill in the first part while this one prepares the next.
    /// </summary>
    private const int TrianglesHandedTogether = 3000;

    /// <summary>A pool of lantern light could fall between vertices that are further apart than this.</summary>
    private const float LongestVertexLitEdge = 4;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));
    private readonly GpuTexture _grain = new(gl, BrushMarks.Paint(), smooth: false);
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];
    /// <summary>
    /// Programs that have had the view's uniforms in the current Draw. Uniforms stay with a
    /// program, so once per program is enough, but each Draw may bring another view.
    /// </summary>
    private readonly HashSet<ShaderProgram> _toldOfView = [];
    /// <summary>
    /// The instances of the current batch; its count is also the step by which the drawing loops
    /// advance.
    /// </summary>
    private readonly List<GpuMesh.Instance> _instances = [];
    /// <summary>
    /// Triangles drawn since the last flush, those of shadow maps included; it carries over from
    /// one queue to the next.
    /// </summary>
    private int _unflushed;

    /// <summary>
    /// The names matter: Compile turns each set flag into an upper-case define, so PerPixel becomes
    /// PERPIXEL in the shader.
    /// </summary>
    [Flags]
    private enum Variant
    {
        Depth = 1,
        Lit = 2,
        Textured = 4,
        Lanterns = 8,
        Grain = 16,
        PerPixel = 32,
    }

    public int ResourceCount => _meshes.Count + _textures.Count;
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public void BeginFrame() => Triangles = DrawCalls = 0;

    /// <summary>Frees the copies of every mesh and texture.</summary>
    public void Clear()
    {
        _meshes.Clear();
        _textures.Clear();
    }

    public void EndFrame(bool isNewScene)
    {
        _meshes.EndFrame(isNewScene);
        _textures.EndFrame(isNewScene);
    }

    /// <summary>
    /// Draws into whichever framebuffer is bound. Viewport, scissor box and depth writes are the
    /// caller's to set beforehand.
    /// </summary>
    public void DrawDepth(DrawQueue queue, in Matrix4x4 worldToClip)
    {
        ShaderProgram program = Use(Variant.Depth);
        program.Set("uWorldToClip", worldToClip);
        Switch(EnableCap.DepthTest, true);
        Switch(EnableCap.CullFace, true);
        gl.CullFace(TriangleFace.Back);
        // The step runs after the body, when the list holds the batch just drawn: batches of 4 and
        // 6 start at 0 and 4, and the loop ends at 10.
        for (int start = 0; start < queue.Count; start += _instances.Count)
        {
            GatherBatch(queue, start);
            DrawBatch(queue[start]);
        }
    }

    public void Draw(DrawQueue queue, DrawList list, ShadowMap shadows)
    {
        _toldOfView.Clear();
        shadows.Bind(TextureUnit.Texture1);
        _grain.Bind(TextureUnit.Texture2);
        // Allocated once outside the loop, since stack memory is only released when the method
        // returns.
        Span<Lantern> lanterns = stackalloc Lantern[MostLanterns];
        for (int start = 0; start < queue.Count; start += _instances.Count)
        {
            ref readonly DrawItem item = ref queue[start];
            Bounds bounds = GatherBatch(queue, start);
            bool isLit = item.Material.IsLit && !item.IsOutline;
            // Lanterns are chosen for the box around the whole batch, because its instances share
            // one set of uniforms.
            int lanternCount = isLit ? list.LanternsReaching(bounds, lanterns) : 0;

            ShaderProgram program = Use(VariantFor(item, isLit, lanternCount));
            if (_toldOfView.Add(program)) SetView(program, list, shadows);
            // Set for every lit batch, not once per program, since materials that share a variant
            // differ in their colours.
            if (isLit) SetLight(program, item.Material, list, lanterns[..lanternCount]);
            SetMaterial(program, item);
            DrawBatch(item);
            HandOverNowAndThen();
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _grain.Dispose();
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// A lit, textured item with grain 0 and two lanterns gets Textured, PerPixel, Lanterns and
    /// Lit: 4 + 32 + 8 + 2 = 46. An unlit one stays at 4.
    /// </summary>
    private static Variant VariantFor(in DrawItem item, bool isLit, int lanternCount)
    {
        Variant variant = item.Material.Texture is null ? 0 : Variant.Textured;
        if (!isLit) return variant;

        if (variant == Variant.Textured || HasLargeTriangles(item)) variant |= Variant.PerPixel;
        if (lanternCount > 0) variant |= Variant.Lanterns;
        if (item.Material.Grain > 0) variant |= Variant.Grain;
        return variant | Variant.Lit;
    }

    private static bool HasLargeTriangles(in DrawItem item)
    {
        // Small things are not measured: a posed figure would be measured again in every frame.
        if (item.Bounds.Size.Length() <= LongestVertexLitEdge) return false;

        // The longest axis gives the scale, so a stretched mesh counts at its widest: a typical
        // edge of 1.5 scaled by 3 is 4.5, over the limit of 4.
        float scale = MathF.Max(item.World.X.Length(), MathF.Max(item.World.Y.Length(), item.World.Z.Length()));
        return item.Mesh.TypicalEdge * scale > LongestVertexLitEdge;
    }

    private static void SetView(ShaderProgram program, DrawList list, ShadowMap shadows)
    {
        Atmosphere air = list.Atmosphere;
        program.Set("uWorldToClip", list.View.WorldToClip);
        program.Set("uEye", list.View.Position);
        // Wrapped every hour so that the number stays small enough for a float to keep fine steps.
        program.Set("uTime", Time.Now % 3600);
        program.Set("uToSun", -list.SunDirection);

        // A matrix of zeros puts every point in front of all casters.
        program.Set("uWorldToShadow", list.HasShadows ? shadows.Plan.WorldToClip : default);
        program.Set("uShadowOffset", shadows.Plan.TexelSize * ShadowOffsetTexels);
        // These are the texture units that Draw binds. The material's texture goes to unit 0,
        // which samplers have by default.
        program.Set("uShadowMap", 1);
        program.Set("uGrainMap", 2);
        program.Set("uFog", Rgb(air.Fog));
        program.Set("uFogRange", new Vector3(air.FogStart, air.FogEnd, air.Fog.A));
        // The vignette is left out for a camera that draws into a target.
        program.Set("uVignette", new Vector4(Rgb(air.Shade), list.View.Camera.Target is null ? air.Vignette : 0));
    }

    private static void SetLight(ShaderProgram program, Material material, DrawList list, ReadOnlySpan<Lantern> lanterns)
    {
        Color rim = material.Rim * list.Atmosphere.Rim;
        program.Set("uSunlit", Rgb(list.SunColor * material.Tint));
        program.Set("uShaded", Rgb(list.Atmosphere.Shade * (material.Shade ?? material.Tint)));
        program.Set("uRim", Rgb(rim) * rim.A);
        program.Set("uGrain", material.Grain * GrainStrength);
        // Without lanterns the variant has no Lanterns flag, so their uniforms can be skipped.
        if (lanterns.IsEmpty) return;

        Span<Vector4> places = stackalloc Vector4[MostLanterns];
        Span<Vector3> colors = stackalloc Vector3[MostLanterns];
        for (int i = 0; i < lanterns.Length; i++)
        {
            // The fourth component is one over the squared range, so a squared distance times it
            // reaches 1 at the range: for a range of 5 it is 0.04, and 25 * 0.04 = 1.
            places[i] = new Vector4(lanterns[i].Position, 1 / (lanterns[i].Range * lanterns[i].Range));
            colors[i] = Rgb(lanterns[i].Color);
        }

        // The whole arrays are sent; the count tells how many entries hold a lantern.
        program.Set("uLanternPlaces", places);
        program.Set("uLanternColors", colors);
        program.Set("uLanternCount", lanterns.Length);
    }

    private void SetMaterial(ShaderProgram program, in DrawItem item)
    {
        Material material = item.Material;

        // A lit surface has its tint in the light, so that the two tones can differ.
        Color lit = material.IsLit ? Color.White.WithAlpha(material.Tint.A) : material.Tint;
        Color tint = item.IsOutline ? material.OutlineColor : lit;
        program.Set("uTint", tint.ToVector());
        program.Set("uEmission", Rgb(material.Emission) + Rgb(item.Emission));
        program.Set("uCoverage", material.Blend == Blend.Additive ? 0f : 1f);
        program.Set("uSwell", item.IsOutline ? material.OutlineWidth : 0);
        if (material.Texture is { } texture)
        {
            Vector2 offset = material.TextureOffset + material.TextureScroll * Time.Now;
            // Only the fraction of the offset is kept, so that scrolling for long does not cost
            // precision: 12.25 becomes 0.25.
            program.Set("uUvTransform", new Vector4(material.TextureScale, offset.X % 1, offset.Y % 1));
            _textures[texture].Bind(TextureUnit.Texture0);
        }

        // Each of these states is set both ways for every batch, so nothing carries over from the
        // batch before.
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        Switch(EnableCap.DepthTest, material.TestsDepth);
        Switch(EnableCap.CullFace, item.IsOutline || !material.IsDoubleSided);
        // An outline is the swollen mesh with its front faces culled, so its far side shows as a
        // border around the item.
        gl.CullFace(item.IsOutline ? TriangleFace.Front : TriangleFace.Back);
        // This can leave depth writes off after Draw, and a depth clear obeys the same mask, so
        // turn it on before clearing.
        gl.DepthMask(material.Blend == Blend.Opaque || material.WritesDepth);
    }

    private ShaderProgram Use(Variant variant)
    {
        // The first use of a variant compiles it on the spot, in the middle of a frame.
        if (!_programs.TryGetValue(variant, out ShaderProgram? program)) _programs[variant] = program = Compile(variant);
        program.Use();
        return program;
    }

    private ShaderProgram Compile(Variant variant) => new(gl, "surface", Enum.GetValues<Variant>()
        .Where(flag => variant.HasFlag(flag))
        .Select(flag => flag.ToString().ToUpperInvariant()));

    /// <summary>Lists the instances of the batch that starts at an item, and gives the box around them.</summary>
    private Bounds GatherBatch(DrawQueue queue, int start)
    {
        _instances.Clear();
        Bounds bounds = queue[start].Bounds;
        for (int i = start, end = start + queue.BatchLength(start); i < end; i++)
        {
            _instances.Add(new GpuMesh.Instance(queue[i].World, queue[i].Tint));
            bounds = bounds.Including(queue[i].Bounds);
        }

        return bounds;
    }

    private void DrawBatch(in DrawItem item)
    {
        // Clockwise is the front here; mirroring reverses the winding, and culling would otherwise
        // remove the wrong side.
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // The span looks straight into the list's storage, so the list must not change until this
        // call returns.
        _meshes[item.Mesh].Draw(CollectionsMarshal.AsSpan(_instances));
        Triangles += item.Mesh.TriangleCount * _instances.Count;
        _unflushed += item.Mesh.TriangleCount * _instances.Count;
        DrawCalls++;
    }

    private void HandOverNowAndThen()
    {
        // Checked only between batches: one of 500 triangles and 8 instances adds 4000 and is
        // flushed after it is drawn whole.
        if (_unflushed < TrianglesHandedTogether) return;

        gl.Flush();
        _unflushed = 0;
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }
}
