namespace Ostrune.Engine.Behaviour;

/// <summary>A value that tasks and the game read and write through one holder. A plain value makes a holder of its own.</summary>
public class Shared<T>
{
    public T? Value { get; set; }

    public static implicit operator Shared<T>(T value) => new() { Value = value };
}
