namespace Ostrune.Minigame.Wendrakul.UI;

/// <summary>The runner's screens.</summary>
public sealed class UIMain : Component
{
    internal TutorialView _tutorialView = null!;

    public TutorialView TutorialView => _tutorialView;
}
