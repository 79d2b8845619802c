namespace Ostrune.Assassin.Cinematic.Sequance;

/// <summary>Slides, animates, shows or hides a thing in the level.</summary>
public sealed class Object : Performance
{
    internal Node? _object;

    public Node? ObjectSelf => _object;

    private protected override Node? Performer => _object;
}
