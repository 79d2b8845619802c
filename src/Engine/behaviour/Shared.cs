namespace Ostrune.Engine.Behaviour;

/// <summary>A value that tasks and the game read and write through one holder. A plain value makes a holder of its own.</summary>
public class Shared<T> : IShared
{
    private T? _value;

    public T? Value
    {
        get => _value;
        set
        {
            _value = value;
            IsWritten = true;
        }
    }

    public bool IsWritten { get; private set; }

    public static implicit operator Shared<T>(T value) => new() { Value = value };
}

/// <summary>What can be told of any holder without knowing its type.</summary>
public interface IShared
{
    /// <summary>Whether anyone has given it a value yet.</summary>
    bool IsWritten { get; }
}
