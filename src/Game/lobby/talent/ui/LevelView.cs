namespace Ostrune.Talent.UI;

/// <summary>Marks the level from which the abilities above it can be learned.</summary>
public sealed class LevelView : MarkerView
{
    public void Init(int Level, bool Unlocked) => Show(Level, Unlocked);
}
