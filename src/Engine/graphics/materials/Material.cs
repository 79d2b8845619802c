namespace Ostrune.Engine;

/// <summary>How a mesh is shaded. The shared ones serve every run: <see cref="Clone"/> one before changing it.</summary>
public sealed class Material(string name = "Material")
{
    public const string TintProperty = "_Color";
    public const string ShadeProperty = "_ColorDim";
    public const string RimProperty = "_FlatRimColor";
    public const string EmissionProperty = "_EmissionColor";
    public const string TextureProperty = "_MainTex";

    /// <summary>Lit vertex colours with a faint painted grain, for scenery and props.</summary>
    public static readonly Material Default = new("Default") { Grain = 1 };

    /// <summary>Lit vertex colours with a rim of light, for characters and things to pick up.</summary>
    public static readonly Material Figure = new("Figure") { Rim = Color.White };

    /// <summary>Vertex colours as they are, see-through by their alpha.</summary>
    public static readonly Material Translucent = Unlit(Color.White);

    public string Name { get; set; } = name;

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Takes the place of <see cref="Tint"/> where the sun does not reach.</summary>
    public Color? Shade { get; set; }

    /// <summary>Multiplies the atmosphere's rim light along the silhouette; alpha is its strength.</summary>
    public Color Rim { get; set; }

    /// <summary>Light added to the shaded colour.</summary>
    public Color Emission { get; set; }

    /// <summary>Strength of the brush marks laid over a lit surface.</summary>
    public float Grain { get; set; }

    public bool IsLit { get; set; } = true;

    public Blend Blend { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>Off, the surface shows through whatever stands before it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>Whether a blended surface hides what is drawn behind it later. An opaque one always does.</summary>
    public bool WritesDepth { get; set; }

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>How far the texture slides in a second of game time.</summary>
    public Vector2 TextureScroll { get; set; }

    /// <summary>Thickness in world units of a line around an opaque shape. It draws the triangles a second time.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Multiplies the vertex colours in the outline.</summary>
    public Color OutlineColor { get; set; } = new(0.22f, 0.17f, 0.3f, 1);

    /// <summary>A double-sided material that ignores light.</summary>
    public static Material Unlit(Color tint, Blend blend = Blend.Alpha, Texture? texture = null) =>
        new("Unlit") { Tint = tint, Blend = blend, Texture = texture, IsLit = false, IsDoubleSided = true };

    public Material Clone() => (Material)MemberwiseClone();

    public Color GetColor(string property) => property switch
    {
        TintProperty => Tint,
        ShadeProperty => Shade ?? Tint,
        RimProperty => Rim,
        EmissionProperty => Emission,
        _ => throw Unknown(property),
    };

    public void SetColor(string property, Color color)
    {
        switch (property)
        {
            case TintProperty:
                Tint = color;
                break;
            case ShadeProperty:
                Shade = color;
                break;
            case RimProperty:
                Rim = color;
                break;
            case EmissionProperty:
                Emission = color;
                break;
            default:
                throw Unknown(property);
        }
    }

    public void SetTextureScale(string property, Vector2 scale) =>
        TextureScale = property == TextureProperty ? scale : throw Unknown(property);

    public override string ToString() => Name;

    private ArgumentException Unknown(string property) =>
        new($"Material '{Name}' has no property '{property}'.", nameof(property));
}
