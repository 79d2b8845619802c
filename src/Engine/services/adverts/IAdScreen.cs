namespace Ostrune.Engine;

/// <summary>What the offline network puts on the screen in place of an advert.</summary>
public interface IAdScreen
{
    /// <summary>Calls <paramref name="watched"/> if it plays to its end, and <paramref name="closed"/> when it is gone.</summary>
    void Play(Action watched, Action closed);
}
