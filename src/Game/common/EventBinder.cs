namespace Ostrune.Common;

/// <summary>
/// One object's event hub. Its owner declares the keys as a nested <c>EventType</c> and passes them as integers.
/// </summary>
public sealed class EventBinder
{
    private Dictionary<int, Action<object?>?>? _evtList;

    public void Regist(int eventKey, Action<object?>? onEvent)
    {
        if (onEvent is null) return;

        _evtList ??= [];
        _evtList[eventKey] = _evtList.GetValueOrDefault(eventKey) + onEvent;
    }

    /// <summary>Removes the latest registration of this callback.</summary>
    public void Unregist(int eventKey, Action<object?>? onEvent)
    {
        if (_evtList is not null && _evtList.TryGetValue(eventKey, out Action<object?>? callbacks))
        {
            _evtList[eventKey] = callbacks - onEvent;
        }
    }

    public void Unregist(int eventKey) => _evtList?.Remove(eventKey);

    public void ClearAll() => _evtList?.Clear();

    public void DoEvent(int eventKey, object? param = null) => _evtList?.GetValueOrDefault(eventKey)?.Invoke(param);
}
