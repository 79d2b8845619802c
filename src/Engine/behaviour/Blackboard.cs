namespace Ostrune.Engine.Behaviour;

/// <summary>Shared variables by name.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object> _holders = [];
    private readonly HashSet<string> _found = [];
    private readonly HashSet<string> _missed = [];

    /// <summary>The variables that all trees of the run share.</summary>
    public static Blackboard Global => Runtime.Current.Get<Blackboard>();

    /// <summary>The names declared so far, with their holders.</summary>
    public IReadOnlyDictionary<string, object> Declared => _holders;

    /// <summary>The names that were looked up and held a variable of the type asked for.</summary>
    public IReadOnlyCollection<string> Found => _found;

    /// <summary>The names that were looked up but not declared, or declared with another type.</summary>
    public IReadOnlyCollection<string> Missed => _missed;

    /// <summary>The holder of a name, which the first to ask for it declares.</summary>
    public THolder Declare<THolder>(string name) where THolder : class, new()
    {
        if (!_holders.TryGetValue(name, out object? holder)) _holders[name] = holder = new THolder();
        return (THolder)holder;
    }

    /// <summary>None when the name was not declared, or holds another type.</summary>
    public Shared<T>? Find<T>(string name)
    {
        if (_holders.GetValueOrDefault(name) is Shared<T> holder)
        {
            _found.Add(name);
            return holder;
        }

        _missed.Add(name);
        return null;
    }
}
