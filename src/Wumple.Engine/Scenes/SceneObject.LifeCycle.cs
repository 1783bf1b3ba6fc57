namespace Wumple.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Brings a finished tree into the active scene and returns it.</summary>
    public SceneObject Spawn()
    {
        if (Scene is null)
            Enter(World.Current.Scenes.ActiveScene, [this]);
        return this;
    }

    /// <summary>Switching off disables the components here and below, and stops their routines.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Switches the object off and returns it, for building trees.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Takes the object and all below it out of the world at the end of the frame.</summary>
    public void Destroy(float delay = 0f) => World.Current.Destructions.Add(this, delay);

    /// <summary>Keeps the whole tree that this object belongs to through every later scene change.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.MoveTo(World.Current.Scenes.Lasting);

    internal static void Enter(Scene scene, IReadOnlyList<SceneObject> roots)
    {
        var nodes = roots.SelectMany(root => root.Tree()).ToList();
        var components = nodes.SelectMany(node => node._components).ToList();

        // All of it can be found before any of it wakes.
        foreach (var node in nodes)
        {
            node.Scene = scene;
            node.IsActive = node.ShouldBeActive;
            if (node.Transform.Parent is null)
                scene.RootList.Add(node);
        }
        components.ForEach(World.Current.Components.Register);
        components.ForEach(component => component.Create());
        components.ForEach(component => component.RefreshRunning());
    }

    internal void OnParentChanged()
    {
        var parentScene = Transform.Parent?.SceneObject.Scene;
        if (Scene is not null)
        {
            MoveTo(parentScene ?? Scene);
            RefreshActive();
        }
        else if (parentScene is not null)
        {
            Enter(parentScene, [this]);
        }
    }

    internal void DestroyNow()
    {
        if (_isDestroyed)
            return;

        // Components may still rescue what hangs below them while they are being disabled.
        SetActive(false);
        var nodes = Tree();
        foreach (var component in nodes.SelectMany(node => node._components).ToList())
            component.Finish();

        foreach (var node in nodes.Where(node => node.Transform.IsWithin(Transform)))
            node._isDestroyed = true;
        Scene?.RootList.Remove(this);
        Transform.Detach();
    }

    private bool ShouldBeActive => Scene is not null && ActiveSelf && Transform.Parent?.SceneObject.IsActive != false;

    private void MoveTo(Scene scene)
    {
        Scene?.RootList.Remove(this);
        if (Transform.Parent is null)
            scene.RootList.Add(this);
        if (Scene != scene)
            Tree().ForEach(node => node.Scene = scene);
    }

    private void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;

        // Callbacks may switch or move objects, so the flags are all set, and the components listed, before any runs.
        var affected = World.Current.Components.Scratch;
        var start = affected.Count;
        SpreadActive(affected);
        var end = affected.Count;
        for (var i = start; i < end; i++)
            affected[i].RefreshRunning();
        affected.RemoveRange(start, end - start);
    }

    private void SpreadActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        foreach (var component in _components)
        {
            affected.Add(component);
            if (!IsActive)
                component.StopAllRoutines();
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActive(affected);
    }
}
