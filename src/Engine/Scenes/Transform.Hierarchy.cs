namespace Engine.Scenes;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The position among the parent's children or the scene's roots; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent?.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    private List<Transform>? Siblings => Parent?.children ?? SceneObject.Scene?.RootTransforms;

    public void MoveToFirstSibling() => SiblingIndex = 0;

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Walks the direct children, which must not be re-parented or destroyed at once meanwhile.</summary>
    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    /// <summary>The child of that name, or the descendant at a path of names joined by "/".</summary>
    public Transform? Find(string path)
    {
        var at = this;
        foreach (var name in path.Split('/'))
            at = at?.children.Find(child => child.Name == name);
        return at;
    }

    /// <summary>True when this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of a parent, in the parent's scene, or a root of its own scene.</summary>
    /// <param name="parent">The new parent, or null.</param>
    /// <param name="keepWorldPlacement">Whether to stay put in the world, rather than keep the local values.</param>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsEnding)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.IsEnding))
            throw new ArgumentException($"{Name} cannot be put under {parent.Name}.", nameof(parent));

        var previous = Parent;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent, (parent ?? this).SceneObject.Scene);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : scale.DivideOrZero(parent.WorldScale);
        }

        SceneObject.RefreshActivity();
        SceneObject.Notify(Hook.ParentChanged, descendants: true);
        previous?.SceneObject.Notify(Hook.ChildrenChanged);
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    /// <summary>Changes the parent and the scene without running any hook.</summary>
    internal void Link(Transform? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        SceneObject.AssignScene(scene);
        Siblings?.Add(this);
        MarkStale();
        OnLinked();
    }

    /// <summary>The transform has a new parent, whether its object is active or not.</summary>
    private protected virtual void OnLinked() { }

    private protected override void BeginEnding()
    {
        if (!SceneObject.IsEnding)
            throw new InvalidOperationException("A transform is destroyed only with its object.");
        base.BeginEnding();
    }

    private protected override void End()
    {
        var parent = Parent;
        Siblings?.Remove(this);
        Parent = null;
        base.End();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }
}
