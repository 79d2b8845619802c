namespace Ostrune.Engine;

/// <summary>Whether a scene replaces the open ones or joins them.</summary>
public enum SceneMode
{
    Single,
    Additive,
}
