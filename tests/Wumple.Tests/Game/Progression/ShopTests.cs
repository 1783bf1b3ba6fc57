/*
 * Checks the shop: its chooser of categories, the item list, the info panel and the way back out.
 * The constructor wires the chooser and the list beneath the shop and spawns them as one tree,
 * with the items read from Catalogue. Purchases and cancellations end up in Till, which records
 * them. Most window requests go through Do, so that their transitions are over before the next
 * step.
 */
using Wumple.Game.Core;
using Wumple.Game.Interface;
using Wumple.Game.Progression;
using Wumple.Tests.Game.Core;
using Wumple.UIFramework;
using static Wumple.Tests.Support.WindowBench;

namespace Wumple.Tests.Game.Progression;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// Each gives or requires cell holds entries split by slashes, each a kind and an amount joined
    /// by an underscore, with 0_0 for nothing. Items 0 to 3 share the farm tab, 4 is alone in the
    /// fun tab, and 5 is in neither.
    /// </summary>
    private const string Catalogue = """
        id,name,description,cost,levels,category,tab,gives,requires
        0,Hut,,10,1,2,0,3_5/0_0/1_7,0_0/2_4
        1,Barn,,20,1,2,0,,
        2,Shed,,30,1,2,0,,
        3,Silo,,40,1,2,0,,
        4,Swing,,50,1,2,1,,
        5,Tower,,60,1,2,3,1_10000000/7_0.25,9_12500000
        """;

    /// <summary>
    /// Answers for the item database alone and returns null for any other resource name.
    /// </summary>
    private readonly TestWorld _world = new(settings =>
        settings with
        {
            TextResources = name => name == "Object Database" ? Catalogue : null,
        }
    );

    private readonly Till _till = new();
    private readonly InfoPanel _info = new() { isConcurrentWindow = true };
    private readonly ShopItemWindow _list = new();
    private readonly ShopManager _shop;

    public ShopTests()
    {
        _world.Spawn(new OrvaneUIHandler { gameController = _till, defaultTransitionTime = 0.1f });
        _shop = new()
        {
            shopCategory = ObjectCategory.Building,
            shopObjectCategories = [BuildingCategory.Farm, BuildingCategory.Fun],
            shopDefaultPanel = new UIWindow(),
            infoPanel = Open(_info),
            buyableItemTemplate = TemplateOf(() => new BuyItemButton()),
            lockedImage = new("Lock", () => Rectangle()),
        };
        // The chooser and the list must be children before the tree is spawned, so that the shop
        // starts with both in place.
        var tree = Wired(_shop);
        tree.AddChild(Wired(_shop.shopDefaultPanel));
        tree.AddChild(Wired(_list));
        tree.Spawn();
        _world.Step();
    }

    private IEnumerable<int> Listed => ShownUnder<BuyItemButton>(_list.contentParent).Select(button => button.objectID);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Locked_items_come_last_and_a_shorter_list_leaves_no_buttons_over()
    {
        // Unlocked items 1 and 3 lead, followed by the locked 0 and 2, with ID order kept inside
        // both groups.
        WumpleItemDatabase.Instance.UnLockObject(1);
        WumpleItemDatabase.Instance.UnLockObject(3);

        _shop.Open((int)BuildingCategory.Farm);
        Assert.Equal([1, 3, 0, 2], Listed);

        // This list needs one button after four were in use, so the three spare ones must
        // disappear.
        _shop.Open((int)BuildingCategory.Fun);
        Assert.Equal([4], Listed);
        Assert.Equal("Fun", _list.titleText.Text);
    }

    [Fact]
    public void Going_back_cancels_the_placement_and_going_back_again_closes_the_shop()
    {
        Do(() => _shop.Open((int)BuildingCategory.Farm));
        _list.OnBuyItem(1);

        // The first step back withdraws the pending purchase and returns to the chooser. The
        // second, from the chooser, closes the window altogether.
        Do(_list.OnBackPressed);
        Assert.Equal(["buy 1", "cancel"], _till.Requests);
        Assert.True(_shop.shopDefaultPanel!.isOpen);

        Do(_shop.OnBackPressed);
        Assert.False(_shop.uiHandler.windowOpen);
    }

    [Fact]
    public void A_shop_that_was_closed_on_a_category_starts_again_from_its_chooser()
    {
        Do(() => _shop.Open((int)BuildingCategory.Farm));
        // A click on nothing closes the shop while a category is open. If that category were
        // remembered, the single step back below would not be enough to close it.
        Do(() => _shop.uiHandler.OnUserClicked(null));
        Do(_shop.Open);
        Assert.True(_shop.shopDefaultPanel!.isOpen);

        Do(_shop.OnBackPressed);

        Assert.False(_shop.isOpen);
    }

    [Fact]
    public void The_info_panel_follows_the_pressed_item_and_closes_on_a_second_look()
    {
        Do(() => _shop.Open((int)BuildingCategory.Farm));
        Do(() => _list.Open(1));

        // Pressing the item already shown keeps the panel open, and pressing another switches it
        // to that one. Asking again for the item on show is what closes it.
        Do(() => _list.OnBuyItem(1));
        Do(() => _list.OnBuyItem(2));
        Assert.Equal((true, "Shed"), (_info.isOpen, _info.itemTitle.Text));

        Do(() => _list.Open(2));
        Assert.False(_info.isOpen);
    }

    [Fact]
    public void An_entry_of_nothing_ends_the_gives_but_not_the_requirements()
    {
        _info.giveTextFields = [Row(ObjectGiveRequire.Happiness), Row(ObjectGiveRequire.Food)];
        _info.requirementTextFields = [Row(ObjectGiveRequire.Cash), Row(ObjectGiveRequire.Water)];
        Do(() => _shop.Open((int)BuildingCategory.Farm));

        // Hut gives 3_5/0_0/1_7: the 5 is shown, and the 7 after the empty entry is not. Its
        // requirements start with 0_0, yet the 4 behind it appears, next to the 10 from the cost
        // column.
        _list.Open(0);

        var shown = _info
            .giveTextFields.Concat(_info.requirementTextFields)
            .Where(row => row.objectToTurnOff.ActiveSelf);
        Assert.Equal(["5", "10", "4"], shown.Select(row => row.textField.Text));
    }

    [Fact]
    public void Amounts_show_in_full_however_large()
    {
        // Fixes the separators that the expected texts contain.
        using var region = Region.Plain();
        _info.giveTextFields = [Row(ObjectGiveRequire.Food), Row(ObjectGiveRequire.EggQuality)];
        _info.requirementTextFields = [Row(ObjectGiveRequire.Cash)];
        Do(() => _shop.Open((int)BuildingCategory.Farm));

        _list.Open(5);

        var shown = _info.giveTextFields.Concat(_info.requirementTextFields).Select(row => row.textField.Text);
        // The cash row shows the 12,500,000 from the requires column, not the cost of 60.
        Assert.Equal(["10,000,000", "0.25", "12,500,000"], shown);
    }

    /// <summary>
    /// Half a second outlasts the transition time of 0.1 set in the constructor, so the windows
    /// have settled when this returns.
    /// </summary>
    private void Do(Action request)
    {
        request();
        _world.Run(0.5f);
    }

    /// <summary>
    /// Writes down each request in order instead of acting on it. A deletion without an object is
    /// recorded as a cancelled placement.
    /// </summary>
    private sealed class Till : IGameController
    {
        public List<string> Requests { get; } = [];

        public void OnBuyItem(int itemID) => Requests.Add($"buy {itemID}");

        public void OnDeleteItem(IObject? obj) => Requests.Add(obj is null ? "cancel" : "delete");

        public void Quit() => Requests.Add("quit");

        public void ToMainMenu() => Requests.Add("menu");

        public string GetItemPrice(IObject obj) => $"{obj.currentCost}";
    }
}
