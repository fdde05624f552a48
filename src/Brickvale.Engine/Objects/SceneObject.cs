namespace Brickvale.Engine;

/// <summary>
/// A named node of the world's tree, with a transform and components. An object made without a parent is outside the world and
/// gets no callbacks, so it can be built and wired in peace; it comes to life when it is spawned or given a parent that lives.
/// </summary>
public partial class SceneObject : Entity
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent is null) return;
        Parent = parent;
        parent._children.Add(this);
        IsActiveInHierarchy = parent.IsActiveInHierarchy;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer of this object's colliders, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Survives the unloading of its scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch. An object that is off gets no callbacks, is not drawn and takes its children with it.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; }

    internal bool IsSceneRoot { get; private set; }

    private SceneObject Root => Parent?.Root ?? this;

    public void SetActive(bool active) => IsActive = active;

    /// <summary>Puts the object into the world, under a parent or else at the top of the scene that is never unloaded.</summary>
    public void Spawn(SceneObject? parent = null) => SetParent(parent ?? Scenes.PermanentRoot, keepWorldPose: false);

    /// <summary>Moves the object under another; with no parent, to the top of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Root.IsSceneRoot ? Root : null;
        if (parent == Parent || !IsAlive) return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Draws and hits this object in front of its siblings on a canvas.</summary>
    public void MoveToFront()
    {
        if (Parent?._children.Remove(this) == true) Parent._children.Add(this);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        component.RefreshCreation();
        component.RefreshEnabling();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => _components.OfType<T>();

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Gather(found, includeInactive);
        return found;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeSceneRoot()
    {
        IsSceneRoot = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        IsActive = false;
        Parent?._children.Remove(this);
        Die();
        World.NoteDestruction();
    }

    private protected virtual void OnParentChanged()
    {
    }

    private void Die()
    {
        foreach (var child in _children.ToArray()) child.Die();
        foreach (var component in _components) component.Die();
        IsAlive = false;
    }

    private void Gather<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
            if (component is T match) found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.IsActive) child.Gather(found, includeInactive);
    }

    // The whole subtree is switched first, then created, then enabled, so a callback never meets a half-woken neighbour.
    private void RefreshActivity()
    {
        var changed = ListPool<Component>.Take();
        SpreadActivity(changed);
        foreach (var component in changed) component.RefreshCreation();
        foreach (var component in changed) component.RefreshEnabling();
        ListPool<Component>.Return(changed);
    }

    private void SpreadActivity(List<Component> changed)
    {
        bool active = IsActive && IsAlive && (Parent?.IsActiveInHierarchy ?? IsSceneRoot);
        if (active == IsActiveInHierarchy) return;
        IsActiveInHierarchy = active;
        changed.AddRange(_components);
        foreach (var child in _children) child.SpreadActivity(changed);
    }
}
