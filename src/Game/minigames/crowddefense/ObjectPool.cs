using static Ostrune.CrowdDefense.Enums;

/// <summary>A fixed stock of each kind of object, handed out first in, first out. It never grows.</summary>
public sealed class ObjectPool : Component
{
    public const int StockPerKind = 100;

    /// <summary>One for each kind, in the order of the kinds' values.</summary>
    internal Template[] obj_Prefabs = [];

    private readonly Dictionary<EObjectType, Queue<Node>> _queueSet = [];
    private readonly HashSet<Node> _idle = [];

    public static ObjectPool? Instance => PerRun<ObjectPool>.Value;

    public int IdleCount(EObjectType objectType) => _queueSet.GetValueOrDefault(objectType)?.Count ?? 0;

    /// <summary>
    /// The object that has waited longest, shown at the top of the scene; none, and an error, when all are out.
    /// </summary>
    public Node? GetObj(EObjectType objectType)
    {
        if (!_queueSet.TryGetValue(objectType, out Queue<Node>? queue))
        {
            Log.Error($"[ObjectPool.getObj] 해당 오브젝트 타입에 대응하는 오브젝트가 없습니다. objectType: {objectType}");
            return null;
        }

        if (!queue.TryDequeue(out Node? obj))
        {
            Log.Error($"[ObjectPool.getObj] Every object of this kind is in use. objectType: {objectType}");
            return null;
        }

        _idle.Remove(obj);
        obj.SetParent(null);
        obj.Show();
        return obj;
    }

    /// <summary>Takes an object back, unless it is back already.</summary>
    public void ReturnObj(Node obj, EObjectType objType)
    {
        if (!_idle.Add(obj)) return;
        if (!_queueSet.TryGetValue(objType, out Queue<Node>? queue)) _queueSet[objType] = queue = new Queue<Node>(StockPerKind);

        obj.Hide();
        obj.SetParent(GroupOf(objType));
        queue.Enqueue(obj);
    }

    /// <summary>Makes the whole stock anew.</summary>
    public void RefreshObject()
    {
        _queueSet.Clear();
        _idle.Clear();
        while (Node.Children.Count > 0) Node.Children[^1].DestroyNow();

        foreach (Template template in obj_Prefabs) Node.Add(new Node($"{template.Build().Name}_Pool"));
        foreach (EObjectType kind in Enum.GetValues<EObjectType>())
        {
            if (kind != EObjectType.Unknown) Stock(kind);
        }
    }

    protected override void OnCreate() => PerRun<ObjectPool>.Value = this;

    protected override void OnStart() => RefreshObject();

    protected override void OnDestroy() => PerRun<ObjectPool>.Release(this);

    private void Stock(EObjectType kind)
    {
        if (obj_Prefabs.ElementAtOrDefault((int)kind) is not { } template)
        {
            Log.Error($"[ObjectPool.RefreshObject] 해당 오브젝트를 가져올 수 없습니다. objectType: {kind}");
            return;
        }

        for (int i = 0; i < StockPerKind; i++) ReturnObj(template.Build().Hidden().Spawn(GroupOf(kind)), kind);
    }

    private Node GroupOf(EObjectType kind) => Node.Children.ElementAtOrDefault((int)kind) ?? Node;
}
