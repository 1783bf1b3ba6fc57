namespace Wumple.UIFramework;

/// <summary>What the windows may ask of the game. Judging each request is the game's business.</summary>
public interface IGameController
{
    void OnBuyItem(int itemID);

    /// <summary>With no item, only cancels a placement that is under way.</summary>
    void OnDeleteItem(IObject? obj);

    void Quit();
    void ToMainMenu();

    /// <summary>The price as it is shown, without a currency sign.</summary>
    string GetItemPrice(IObject obj);
}
