namespace Ostrune.Engine;

/// <summary>Where a run is drawn.</summary>
public interface IDisplay
{
    void Draw(Runtime runtime);

    /// <summary>The frame that was drawn last.</summary>
    Texture Capture();
}
