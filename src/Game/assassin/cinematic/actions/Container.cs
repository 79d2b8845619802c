/*
 * Holds a cinematic's actions in one list per kind, and joins them for playback and for finding
 * the highest id.
 */
namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>The actions of one cinematic, by kind.</summary>
public sealed class Container
{
    public int IdCounter;
    public List<Camera> CameraSequances = [];
    public List<Light> LightSequances = [];
    public List<Object> ObjectSequances = [];
    public List<Character> CharacterSequances = [];
    public List<Message> MessageSequances = [];
    public List<Emotion> EmotionSequances = [];
    public List<Actor> ActorSequances = [];

    /// <summary>
    /// Built anew on each read. The projector's sort by time is stable, so actions that start
    /// together keep this order of kinds.
    /// </summary>
    private Base[] All =>
    [
        .. CameraSequances, .. LightSequances, .. ObjectSequances, .. CharacterSequances,
        .. MessageSequances, .. EmotionSequances, .. ActorSequances,
    ];

    public void FillToSingleContainer(List<Base>? container) => container?.AddRange(All);

    /// <summary>
    /// Fills in lists that are null, on which joining them would throw.
    /// </summary>
    public void TryAlloc()
    {
        CameraSequances ??= [];
        LightSequances ??= [];
        ObjectSequances ??= [];
        CharacterSequances ??= [];
        MessageSequances ??= [];
        EmotionSequances ??= [];
        ActorSequances ??= [];
    }

    /// <summary>
    /// The added 0 keeps Max from throwing when there are no actions, and is the lowest result.
    /// </summary>
    public void CalcIdCounter() => IdCounter = All.Select(action => action.Id).Append(0).Max();
}
