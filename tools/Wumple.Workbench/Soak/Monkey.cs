/*
 * Draws random input from one seeded generator and plays it on a GameRun. Move picks and performs
 * one action, then steps some frames; FindWayBack instead works towards a shop that opens and
 * closes. What is done is noted in a short queue, from which a failure can be retraced. As all
 * choices share one generator, an added, dropped or reordered draw changes the rest of what a seed
 * plays.
 */
using Wumple.Engine.Input;

namespace Wumple.Workbench;

/// <summary>A player who clicks, drags, scrolls and types at random, half of the time on real controls.</summary>
public sealed class Monkey(GameRun game, int seed)
{
    private const int MovesRemembered = 25;

    /// <summary>Buttons that lead back towards the plain farm, in the order that a lost player would try them in turn.</summary>
    private static readonly string[] WaysOut =
    [
        "Hello!",
        "Stop",
        "Cancel",
        "No",
        "Keep it",
        "Stay",
        "Back",
        "Decline",
        "Hooray!",
        "Okey Dokey!",
        "Next",
        "Close",
    ];

    /// <summary>
    /// Texts to upset names and saves: an ordinary one, characters with a meaning in XML, control
    /// characters, accents with an emoji, a very wide one and a lone space.
    /// </summary>
    private static readonly string[] Scribbles = ["Hen House", "<&\"'>", "\0\u0001", "Ünïcödé 🐔", new('W', 80), " "];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _moves = new();

    public IEnumerable<string> LastMoves => _moves;

    private Player Player => game.Player;

    /// <summary>
    /// After the action, one time in three 0 to 5 frames pass, otherwise 15 to 49.
    /// </summary>
    public void Move()
    {
        // The limits add up, so the shares in a hundred are 50, 20, 8, 10, 5, 3 and 4. A draw of
        // 72 is past 70 but below 78, and taps the screen.
        Action move = _random.Next(100) switch
        {
            < 50 => ClickControl,
            < 70 => ClickThing,
            < 78 => () => Tap("the screen", AnyPoint()),
            < 88 => Drag,
            < 93 => Scroll,
            < 96 => Type,
            _ => Idle,
        };
        move();

        // Often too quick for windows to finish moving, as an impatient player is.
        game.Step(_random.Next(3) == 0 ? _random.Next(6) : _random.Next(15, 50));
    }

    /// <summary>
    /// Uses the visible controls until the shop opens and closes again, and says whether it came to that on the farm.
    /// </summary>
    public bool FindWayBack()
    {
        const int MostTries = 60;
        // The count also sets whose turn it is: with two ways out on screen, even tries take the
        // first and odd ones the second, so a button that does nothing cannot hold up the search.
        for (var i = 0; i < MostTries && game.IsOnFarm && !game.World.HasQuit; i++)
        {
            Player.Settle();
            // One that is turned down is passed over for the next, as a player would.
            if (WaysOut.Where(Player.CanClick).ToArray() is { Length: > 0 } waysOut)
                TapOn(waysOut[i % waysOut.Length]);
            else if (ShopOpens())
                return true;
            else if (i % 2 == 0)
                ClickThing();
            else
                Tap("the screen", AnyPoint());
        }
        // Either the tries are used up or the farm was left on the way. SoakRun checks which, and
        // restarts the game in the second case.
        return false;
    }

    /// <summary>
    /// Stamped with the game's clock, and the oldest entry goes once there are more than 25.
    /// SoakRun notes its own steps here too, so that they stand in order among the moves.
    /// </summary>
    public void Note(string move)
    {
        _moves.Enqueue($"{game.Clock.Seconds:0.00} s: {move}");
        if (_moves.Count > MovesRemembered)
            _moves.Dequeue();
    }

    /// <summary>
    /// This is a trial with effects: if the shop opens without its farm tab, it is left open, and
    /// the next try can use "Close" as a way out.
    /// </summary>
    private bool ShopOpens()
    {
        if (!Player.CanClick("Shop"))
            return false;

        Note("try the shop");
        Player.Click("Shop");
        if (!Player.CanClick("Farm Tab") || !Player.CanClick("Close"))
            return false;
        Player.CloseShop();
        return true;
    }

    private void ClickControl()
    {
        var controls = Find.All<IPointerClickHandler>()
            .OfType<Component>()
            .Where(control => control.IsRunning)
            .ToArray();
        // A graphic counts for the nearest clickable parent, so a label stands for its button.
        // Intersect then drops repeats: a button with a label and an icon is one candidate, no
        // likelier than another.
        var shown = game
            .World.Interface.Shown()
            .ToArray()
            .Select(graphic => graphic.Graphic.SceneObject.GetComponentInParent<IPointerClickHandler>());
        ClickAnyOf(controls.Intersect(shown.OfType<Component>()).Select(control => control.SceneObject));
    }

    /// <summary>
    /// A draw of 0 takes an egg only if there is one, and otherwise falls through to the buildings.
    /// Their share is thus a half with eggs about and three quarters without.
    /// </summary>
    private void ClickThing()
    {
        var eggs = Find.All<Collider>().Where(egg => egg.IsRunning && egg.SceneObject.Layer == Layers.Egg);
        IEnumerable<Component> things = _random.Next(4) switch
        {
            0 when eggs.Any() => eggs,
            1 => Find.All<ChickenAI>(),
            _ => Find.All<BuildingInScene>(),
        };
        ClickAnyOf(things.Where(thing => thing.IsRunning).Select(thing => thing.SceneObject));
    }

    /// <summary>
    /// Tries the candidates in random order and taps the first that can be located on screen. If
    /// none can, nothing is tapped or noted.
    /// </summary>
    private void ClickAnyOf(IEnumerable<SceneObject> candidates)
    {
        var shuffled = candidates.ToArray();
        _random.Shuffle(shuffled);
        foreach (var target in shuffled)
        {
            if (ScreenSearch.Locate(target) is not { } point)
                continue;
            Tap($"{target.Name} '{target.GetComponentInChildren<TextLabel>()?.Text}'", point);
            return;
        }
    }

    /// <summary>
    /// Only for a text that CanClick has just accepted, as a missing one would throw here.
    /// </summary>
    private void TapOn(string text) => Tap(text, ScreenSearch.Locate(text)!.Value);

    private void Tap(string what, Vector2 point)
    {
        Note($"click {what} at {point}");
        Player.Tap(point);
    }

    private void Drag()
    {
        // Half of the drags look for a handle, "Turn" one time in three and "Move" otherwise; one
        // that is not on screen gives null, and the drag starts anywhere.
        var handle = _random.Next(2) == 0 ? ScreenSearch.Locate(_random.Next(3) == 0 ? "Turn" : "Move") : null;
        var (from, to) = (handle ?? AnyPoint(), AnyPoint());
        // The right button is for drags without a handle, a third of them. With a handle the draw
        // is skipped altogether.
        var button = handle is null && _random.Next(3) == 0 ? MouseButton.Right : MouseButton.Left;
        Note($"drag {button} from {from} to {to}");
        Player.Drag(from, to, button);
    }

    private void Scroll()
    {
        // The upper bound is excluded, so this gives -5 to 4.
        var notches = _random.Next(-5, 5);
        Note($"wheel {notches}");
        Player.Wheel(notches);
    }

    private void Type()
    {
        Note("type");
        Player.Type(Scribbles[_random.Next(Scribbles.Length)]);
        // One key at random follows the text, which may confirm it, cancel it or do something
        // else.
        Player.Hit(_random.GetItems(Enum.GetValues<Key>(), 1)[0]);
    }

    /// <summary>
    /// Lets 2 to 19 seconds of the game pass without input.
    /// </summary>
    private void Idle()
    {
        Note("look on");
        game.Run(_random.Next(2, 20));
    }

    /// <summary>More often near the middle, where the farm is.</summary>
    private Vector2 AnyPoint() => game.World.ScreenSize * (AnyShare() + AnyShare()) / 2f;

    /// <summary>
    /// Both parts lie from 0 up to but not including 1. AnyPoint averages two of these: 0.2 and 0.6
    /// give 0.4, and such middling values come up more often than those near the edges.
    /// </summary>
    private Vector2 AnyShare() => new(_random.NextSingle(), _random.NextSingle());
}
