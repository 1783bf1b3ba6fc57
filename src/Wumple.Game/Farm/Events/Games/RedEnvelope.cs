namespace Wumple.Game.Farm;

/// <summary>The pumpkin of the new year's season, which throws out coins.</summary>
public sealed class RedEnvelope : Component
{
    private const int MostThrows = 2;
    private const int MostCoinsPerThrow = 2;

    /// <summary>The coins' scale, plus the farm level.</summary>
    private const float CoinScale = 1.5f;

    /// <summary>Whatever is left of a throw is removed after this many seconds.</summary>
    private const float ThrowSeconds = 8f;

    /// <summary>One throw of coins.</summary>
    public Template coinParticle = null!;

    public void SpawnCoin()
    {
        if (!PumpkinAttackEvent.instance.isActive)
            return;

        for (var throws = Chance.Range(1, MostThrows + 1); throws > 0; throws--)
        {
            var thrown = coinParticle.Build();
            thrown.Transform.Position = Transform.Position;
            thrown.Transform.LocalScale = new(FarmBoundsHandler.Current.CurrentFarmLevel + CoinScale);
            thrown.Spawn().Destroy(ThrowSeconds);

            var coins = Chance.Range(1, MostCoinsPerThrow + 1);
            PumpkinAttackEvent.instance.AddCoins(coins);
            GameController.Current.AddCoinsCollected(coins);
        }
    }
}
