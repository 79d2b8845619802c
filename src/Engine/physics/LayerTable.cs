namespace Ostrune.Engine;

/// <summary>Says which layers meet, for triggers and contacts alike. All do until they are separated.</summary>
public sealed class LayerTable
{
    private readonly LayerMask[] _apart = new LayerMask[32];

    public LayerMask MetBy(Layer layer) => ~_apart[layer.Index];

    /// <summary>Keeps every layer of one set from meeting any of the other, and returns the table.</summary>
    public LayerTable Separate(LayerMask these, LayerMask those)
    {
        for (int index = 0; index < _apart.Length; index++)
        {
            if (these.Contains(new Layer(index))) _apart[index] |= those;
            if (those.Contains(new Layer(index))) _apart[index] |= these;
        }

        return this;
    }
}
