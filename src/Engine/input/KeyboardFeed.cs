namespace Ostrune.Engine;

/// <summary>Takes typed text from a window or a bot and hands it to the input field that is being edited.</summary>
public sealed class KeyboardFeed
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private readonly Queue<char> _pending = new();

    /// <summary>Whether an input field is being edited, so that the window should deliver text.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>Queues characters, which may include <see cref="Backspace"/> and <see cref="Enter"/>.</summary>
    public void Type(string text)
    {
        foreach (char character in text) _pending.Enqueue(character);
    }

    internal bool TryTake(out char character) => _pending.TryDequeue(out character);
}
