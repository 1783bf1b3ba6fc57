namespace Wumple.Game.Navigation;

/// <summary>Runs the diving pool: whoever asks while the jump board is free gets it, the others a spot to swim.</summary>
public sealed class PoolInteractionHelper : InteractionHelperBase
{
    /// <summary>The carriers that take a bokko through its jump.</summary>
    public AIInteractionPoint[] parents = [];

    /// <summary>Where the jump begins: the deepest of the carriers.</summary>
    public AIInteractionPoint jumpBoard = null!;

    /// <summary>The share of its remaining way that a carrier covers in a second.</summary>
    public float moveSpeed = 5f;

    private ChickenAI? _jumper;

    public bool jumpBoardInUse { get; private set; }

    public AIInteractionPoint JumpBoard() => jumpBoard;

    public override AIInteractionPoint? GetPoint(ChickenAI? ai)
    {
        if (jumpBoardInUse)
            return base.GetPoint(ai);

        (jumpBoardInUse, _jumper) = (true, ai);
        jumpBoard.OnUpdatePosition();
        return jumpBoard;
    }

    /// <summary>A bokko that is called away before its jump does not keep the board.</summary>
    public override void UnregisterAIToHelper(ChickenAI ai)
    {
        if (ReferenceEquals(ai, _jumper))
            AIStopUsingBoard();
        base.UnregisterAIToHelper(ai);
    }

    public void AIStopUsingBoard()
    {
        foreach (var carrier in parents)
            carrier.Release();
        (jumpBoardInUse, _jumper) = (false, null);
    }

    public override void UpdateNextPoint(InteractionPointColChecker collisionChecker)
    {
        UpdateCarrierPositions();
        base.UpdateNextPoint(collisionChecker);
        DropJumpPoints();
    }

    public override void UpdatePointPoisitions()
    {
        UpdateCarrierPositions();
        base.UpdatePointPoisitions();
    }

    protected override void OnStart() => DropJumpPoints();

    /// <summary>A pool rests while its board is free, so even its check waits for the first jump.</summary>
    protected override void OnFrame()
    {
        if (!jumpBoardInUse)
            return;

        foreach (var carrier in parents)
        {
            if (carrier.beingUsed && carrier.Transform.Children.Count > 0)
                carrier.Rise(moveSpeed * Time.Delta);
        }
        base.OnFrame();
    }

    private void UpdateCarrierPositions()
    {
        foreach (var carrier in parents)
            carrier.OnUpdatePosition();
    }

    /// <summary>A point with carriers below it is part of the jump, and no place to swim.</summary>
    private void DropJumpPoints() => availablePoints.RemoveAll(static point => point.FirstChildPoint != null);
}
