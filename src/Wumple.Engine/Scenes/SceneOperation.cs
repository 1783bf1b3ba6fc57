namespace Wumple.Engine.Scenes;

/// <summary>A load or unload that was asked for. It is carried out at the end of a frame.</summary>
public sealed class SceneOperation
{
    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public bool IsDone { get; private set; }

    internal void Run()
    {
        try
        {
            _work();
        }
        catch (Exception fault) when (World.Current.Survives(fault))
        {
            Log.Fault(fault, this);
        }
        IsDone = true;
    }
}
