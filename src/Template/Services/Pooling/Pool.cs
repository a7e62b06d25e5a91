namespace Template;

/// <summary>Keeps idle clones of blueprints across scenes, and hands the oldest out before it makes another.</summary>
public static class Pool
{
    private static readonly Dictionary<int, PoolList> pool = [];
    private static Transform? poolRoot;

    static Pool() => RunState.OnReset(() => poolRoot = null);

    private static bool initialised => poolRoot.IsAlive();

    /// <summary>Starts an empty pool; the first use does this by itself.</summary>
    public static void Initialise()
    {
        pool.Clear();
        var root = new SceneObject("ObjectPool");
        root.KeepAcrossScenes();
        poolRoot = root.Transform;
    }

    /// <summary>An active clone of a blueprint, under a parent and at a place in the world.</summary>
    public static T GetObject<T>(
        SceneObject blueprint,
        Transform? parent,
        Vector3 position = default,
        Quaternion? rotation = null
    )
        where T : Component, IPooledObject
    {
        var turn = rotation ?? Quaternion.Identity;
        var instance = ListOf(blueprint).list.TryDequeue(out var idle)
            ? (T)idle
            : Create<T>(blueprint, parent, position, turn);

        var transform = instance.GetTransform();
        transform.SetParent(parent);
        (transform.Position, transform.Rotation) = (position, turn);
        instance.SceneObject.SetActive(true);
        instance.Reuse(blueprint);
        return instance;
    }

    /// <summary>Makes clones of a blueprint until a number of them are idle.</summary>
    public static void Precache<T>(SceneObject blueprint, int number)
        where T : Component, IPooledObject
    {
        if (number <= 0)
            return;

        var (list, root) = ListOf(blueprint);
        while (list.Count < number)
        {
            var instance = Create<T>(blueprint, root, Vector3.Zero, Quaternion.Identity);
            instance.SceneObject.SetActive(false);
            list.Enqueue(instance);
        }
    }

    /// <summary>Takes back an object that the pool handed out.</summary>
    public static void Recycle(IPooledObject instance)
    {
        if (!initialised || !pool.TryGetValue(instance.BlueprintKey, out var home))
            throw new InvalidOperationException("Only an object that came from the pool can be recycled");

        instance.Recycle();
        home.list.Enqueue(instance);
        instance.GetTransform().SetParent(home.root);
    }

    private static PoolList ListOf(SceneObject blueprint)
    {
        if (!initialised)
            Initialise();
        if (!pool.TryGetValue(blueprint.InstanceId, out var found))
            pool[blueprint.InstanceId] = found = new(
                [],
                HierarchyHelper.CreateSceneObject(blueprint.Name, poolRoot).Transform
            );
        return found;
    }

    private static T Create<T>(SceneObject blueprint, Transform? parent, Vector3 position, Quaternion rotation)
        where T : Component, IPooledObject
    {
        var instance = blueprint.RequireComponent<T>().Clone(position, rotation, parent);
        instance.BlueprintKey = blueprint.InstanceId;
        return instance;
    }

    /// <summary>The idle clones of one blueprint, oldest first, and the object that holds them.</summary>
    private sealed record PoolList(Queue<IPooledObject> list, Transform root);
}
