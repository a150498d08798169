namespace OpenAisle.Engine.Scenes;

/// <summary>
/// A named place in a tree, carrying components. A tree that hangs from the stage is alive; any other is a template,
/// in which nothing runs until it is cloned.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isStageRoot;
    private bool destroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of the colliders on this node, from 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether any child has its own switch on; a loop, so that asking it every frame costs the collector nothing.</summary>
    public bool HasShownChild
    {
        get
        {
            foreach (var child in children)
            {
                if (child.IsShown)
                    return true;
            }

            return false;
        }
    }

    /// <summary>This node's own switch. It is active only while its ancestors are shown too.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>On the stage, with itself and every ancestor shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed => destroyed || Parent is { IsDestroyed: true };

    /// <summary>Changes whenever a node beneath this one comes, goes, moves or is revised.</summary>
    internal int Revision { get; private set; }

    public Node Show() => SetShown(true);

    public Node Hide() => SetShown(false);

    public Node SetShown(bool shown)
    {
        if (IsShown != shown)
        {
            IsShown = shown;
            Revise();
            RefreshActivity();
        }

        return this;
    }

    /// <summary>Makes a new child at a local position.</summary>
    public Node AddChild(string name, Vector3 position = default) => Attach(new Node(name) { LocalPosition = position });

    /// <summary>Makes a node the last child of this one, keeping its local pose, and returns it.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");

        if (keepWorldPose)
            ExpressPoseIn(parent);

        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        parent.Revise();
        PoseChanged();
        RefreshActivity();
    }

    /// <summary>Lets go of the parent and stands in the scene on its own, where it is.</summary>
    public void Detach() => SetParent(Stage.Current.Scenes.Root);

    /// <summary>Takes this node out of the scene's ownership, so that it outlives every scene load.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Current.Root);

    /// <summary>Whether this is the given node or lies anywhere beneath it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    /// <summary>This node's first component of a type, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>This node's first component of a type, which it must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node and everything beneath it, hidden or not, parents first.</summary>
    public IReadOnlyList<Node> Tree() => Collect([]);

    /// <summary>Every component of a type on this node and beneath it, hidden or not, parents first.</summary>
    public List<T> AllInTree<T>() => CollectComponents(new List<T>());

    /// <summary>The first active node of a name, at or beneath this one.</summary>
    public Node? FindActive(string name)
    {
        if (!IsActive)
            return null;
        if (Name == name)
            return this;

        foreach (var child in children)
        {
            if (child.FindActive(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A deep copy with this node's local pose, under a parent or else in the scene.</summary>
    public Node Clone(Node? parent = null) => (parent ?? Stage.Current.Scenes.Root).Attach(Cloner.Copy(this));

    /// <summary>A deep copy in the scene, which already has the given pose when its components are created.</summary>
    public Node Clone(Vector3 position, Quaternion rotation)
    {
        var clone = Cloner.Copy(this);
        (clone.LocalPosition, clone.LocalRotation) = (position, rotation);
        return Stage.Current.Scenes.Root.Attach(clone);
    }

    /// <summary>From now on this node counts as absent. It leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (destroyed)
            return;

        destroyed = true;
        Stage.Current.Lifecycle.RemoveLater(this);
    }

    /// <summary>The node's path, for the log.</summary>
    public override string ToString() => Parent is null or { isStageRoot: true } ? Name : $"{Parent}/{Name}";

    internal static Node CreateStageRoot() => new("Stage") { isStageRoot = true, IsActive = true };

    /// <summary>Copies this tree's nodes and, field for field, its components. Nothing in the copy is alive yet.</summary>
    internal Node CopyTree(Dictionary<object, object> copies)
    {
        var copy = new Node(Name)
        {
            Tag = Tag,
            Layer = Layer,
            IsShown = IsShown,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        copies[this] = copy;

        foreach (var component in components)
        {
            var twin = component.CopyOnto(copy);
            copies[component] = twin;
            copy.components.Add(twin);
        }

        foreach (var child in children)
            copy.Attach(child.CopyTree(copies));

        return copy;
    }

    internal void TearDown()
    {
        destroyed = true;
        RefreshActivity();
        foreach (var node in Tree())
            node.destroyed = true;
        foreach (var component in AllInTree<Component>())
            component.Finish();

        LeaveParent();
    }

    /// <summary>Says that whatever was derived from a tree that holds this node is out of date.</summary>
    internal void Revise()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Revision++;
    }

    private void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.Revise();
        Parent = null;
    }

    private List<T> CollectComponents<T>(List<T> found)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.CollectComponents(found);

        return found;
    }

    private List<Node> Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes);

        return nodes;
    }

    // Callbacks may show, hide and re-parent, so the whole tree is settled before the first of them is called.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.RefreshRunning();
    }

    private bool ShouldBeActive => IsShown && !destroyed && (Parent?.IsActive ?? isStageRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
