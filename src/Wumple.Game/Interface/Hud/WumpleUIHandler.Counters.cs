namespace Wumple.Game.Interface;

// The HUD's counters.
public sealed partial class WumpleUIHandler
{
    private const float CountUpSeconds = 1f;

    public TextLabel cashField = null!;
    public TextLabel foodValue = null!;
    public TextLabel waterValue = null!;
    public TextLabel spaceValue = null!;
    public TextLabel bokkosValue = null!;

    public TextLabel happinessField = null!;
    public Color happinessFieldColor;
    public Color UnhappinessFieldColor;

    /// <summary>Two fill images, of which one is empty at any time.</summary>
    public Image happinessFillBar = null!;

    public Image unhappinessFillBar = null!;

    private bool updatingCash;
    private float cashLerpTimer;
    private long? lerpedCash;
    private long fromLerpedCash;
    private long toLerpedCash;
    private int? _shownHappiness;

    public void UpdateAvailableFood(int amount) => foodValue.Text = AmountText.Of(amount);

    public void UpdateAvailableSpace(int amount) => spaceValue.Text = AmountText.Of(amount);

    public void UpdateAvailableWater(int amount) => waterValue.Text = AmountText.Of(amount);

    public void UpdateBokkoAmount(int amount) => bokkosValue.Text = AmountText.Of(amount);

    public void UpdateHappinessUI(int currentHappiness)
    {
        var isUnhappy = currentHappiness < 0;
        var most = GameController.Current.maxAvailableHappiness;
        var share = most > 0 ? MathF.Abs(currentHappiness) / most : 0f;
        happinessFillBar.FillAmount = isUnhappy ? 0f : share;
        unhappinessFillBar.FillAmount = isUnhappy ? share : 0f;
        happinessField.Color = isUnhappy ? UnhappinessFieldColor : happinessFieldColor;
        if (_shownHappiness != currentHappiness)
            happinessField.Text = SignedText.Of(currentHappiness);
        _shownHappiness = currentHappiness;
    }

    /// <summary>Counts to a new amount. A change during a count keeps its clock, so no count outlasts a second.</summary>
    public void OnCashValueChange(long currentCash, long fromLerpedValue) =>
        (updatingCash, fromLerpedCash, toLerpedCash) = (true, fromLerpedValue, currentCash);

    private void CountCash()
    {
        if (!updatingCash)
            return;

        cashLerpTimer += Time.Delta;
        var isDone = cashLerpTimer >= CountUpSeconds;

        // The count is in single precision, which a fortune outgrows; it ends on the exact amount all the same.
        var cash = isDone
            ? toLerpedCash
            : (long)MathF.Round(Scalar.Lerp(fromLerpedCash, toLerpedCash, cashLerpTimer / CountUpSeconds));
        if (cash != lerpedCash)
            cashField.Text = GameController.FormatNumber(cash);
        lerpedCash = cash;
        if (isDone)
            (updatingCash, cashLerpTimer) = (false, 0f);
    }
}
