namespace Ostrune.Engine;

/// <summary>
/// Shows something large that never moves, in pieces that are culled one by one. The pieces are made when a camera first
/// asks for them, so a run without a window never pays for them.
/// </summary>
public sealed class ChunkRenderer(Func<Mesh[]> makeChunks) : Renderer(Material.Default)
{
    public Mesh[] Chunks => field ??= makeChunks();

    public override void Prepare() => _ = Chunks;

    protected internal override void Submit(DrawList list)
    {
        foreach (Mesh chunk in Chunks)
        {
            DrawItem item = Item(chunk, Node.WorldMatrix);
            list.Add(item);
            if (CastsShadow) list.AddCaster(item, stillSource: this);
        }
    }
}
