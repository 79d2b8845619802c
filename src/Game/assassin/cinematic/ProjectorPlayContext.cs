namespace Ostrune.Assassin.Cinematic;

/// <summary>The things in the level scene that the actions of a cinematic work on.</summary>
public sealed class ProjectorPlayContext(
    Node cameraTf, Vector3 cameraOffset, Node playerTf, Character playerCharacter, List<IngameLight> allLights,
    Label msgBoxCaption, CanvasGroup msgBoxCanvasGroup)
{
    public Node CameraTf { get; set; } = cameraTf;

    /// <summary>Where the camera stands relative to what it shows; never to one side.</summary>
    public Vector3 CameraOffset { get; set; } = cameraOffset with { X = 0 };

    public Node PlayerTf { get; set; } = playerTf;
    public Character PlayerCharacter { get; set; } = playerCharacter;
    public List<IngameLight> AllLights { get; set; } = allLights;
    public Label MsgBoxCaption { get; set; } = msgBoxCaption;
    public CanvasGroup MsgBoxCanvasGroup { get; set; } = msgBoxCanvasGroup;

    /// <summary>The name over the caption of who says it; its parent is the tag that holds it.</summary>
    public Label? MsgBoxSpeaker { get; set; }
}
