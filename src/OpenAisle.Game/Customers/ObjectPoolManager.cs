namespace OpenAisle.Game.Customers;

/// <summary>Keeps objects that are not in use, by an id for their kind, to hand them out again.</summary>
public sealed class ObjectPoolManager : Component
{
    private readonly Dictionary<string, Queue<Node>> pools = [];

    public static ObjectPoolManager? Instance { get; internal set; }

    public Node GetObjectFromPool(string id, Node template)
    {
        // The pool outlives the scenes that its objects belong to.
        while (pools.TryGetValue(id, out var pool) && pool.TryDequeue(out var stored))
        {
            if (stored.Exists())
                return stored.Show();
        }

        return template.Clone();
    }

    public void ReturnObjectToPool(string id, Node thing)
    {
        pools.TryAdd(id, []);
        pools[id].Enqueue(thing.Hide());
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }
}
