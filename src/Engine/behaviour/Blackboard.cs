namespace Ostrune.Engine.Behaviour;

/// <summary>Shared variables by name.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object> _holders = [];

    /// <summary>The variables that all trees of the run share.</summary>
    public static Blackboard Global => Runtime.Current.Get<Blackboard>();

    /// <summary>The holder of a name, which the first to ask for it declares.</summary>
    public THolder Declare<THolder>(string name) where THolder : class, new()
    {
        if (!_holders.TryGetValue(name, out object? holder)) _holders[name] = holder = new THolder();
        return (THolder)holder;
    }

    /// <summary>None when the name was not declared, or holds another type.</summary>
    public Shared<T>? Find<T>(string name) => _holders.GetValueOrDefault(name) as Shared<T>;
}
