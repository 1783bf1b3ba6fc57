/*
 * Turns one block of text into the list of names that Flock.Handler copies into a farm's roster.
 * The text is split once, when the class is initialised.
 */
namespace Wumple.Content.Design;

/// <summary>What a new bokko may be called.</summary>
public static class BokkoNames
{
    /// <summary>
    /// White space parts the names, so "Mary Ann" would become two bokkos' names. Repeats are not
    /// removed, and a name written twice would be listed twice.
    /// </summary>
    private const string Names = """
        Acorn Agatha Alfie Apricot Barley Basil Bean Beatrix Bertie Biscuit Blossom Bobbin Bonnie Bramble Brioche
        Bubbles Bumble Buttercup Button Caramel Cashew Cheddar Cherry Chestnut Chickpea Chive Cinnamon Clementine
        Clover Cluckers Cocoa Conker Cookie Cricket Crouton Crumble Crumpet Cupcake Custard Daisy Dandelion Dimple
        Doodle Dot Dottie Dumpling Edna Eggbert Eggatha Ember Fennel Fern Fidget Fig Flapjack Florence Fluffy
        Freckle Fudge Gertie Ginger Gnocchi Goldie Gumdrop Hattie Hazel Henrietta Hiccup Honey Ivy Jellybean Jumble
        Juniper Kiwi Lentil Lottie Mabel Macaroni Mango Maple Marigold Marmalade Marzipan Maude Meringue Millie
        Minty Mittens Mochi Muffin Myrtle Nibbles Noodle Nugget Nutmeg Oats Olive Omelette Pancake Paprika Parsnip
        Peaches Peanut Pebble Peggy Penny Pepper Petunia Pickle Pip Plum Popcorn Poppy Porridge Pretzel Primrose
        Pudding Puddle Quiche Quill Radish Raisin Rhubarb Rosie Ruffles Saffron Scone Scramble Sesame Shelly
        Sprinkle Sprout Sunny Tater Thimble Thistle Toffee Tofu Truffle Tulip Turnip Twiglet Waddles Waffle Walnut
        Willow Winnie Wobble Yolanda Ziggy
        """;

    /// <summary>
    /// Line breaks in the text follow the source file, so both kinds are split on; the empty entry
    /// between \r and \n is dropped.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
        Names.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
