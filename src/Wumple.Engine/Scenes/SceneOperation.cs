namespace Wumple.Engine.Scenes;

/// <summary>A load or unload that was asked for. It is carried out at the end of a frame.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }

    internal void Run()
    {
        World.Current.Guard(this, static operation => operation._work());
        IsDone = true;
    }
}
