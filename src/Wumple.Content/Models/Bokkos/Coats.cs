namespace Wumple.Content.Models;

/// <summary>The colours that bokkos hatch in. Saves store a coat's index, so add new ones at the end.</summary>
public static class Coats
{
    public static IReadOnlyList<Material> Normal { get; } =
        Dyed(gloss: 0.05f, glow: 0f, 0xFFFCF5, 0xD9884A, 0xFFD65C, 0x5E586E, 0xF3D2A2, 0xB25A3A, 0xBCC0CE, 0x946A50);

    public static IReadOnlyList<Material> Rare { get; } =
        Dyed(gloss: 0.25f, glow: 0f, 0xFFA8CE, 0x8FCBFF, 0x8DEBC8, 0xC4A2FA, 0xFF9A7A, 0x4FD3DC, 0xE96FB4, 0x8792F5);

    public static IReadOnlyList<Material> Golden { get; } = Dyed(gloss: 1f, glow: 0.2f, 0xFFC226, 0xFFA347, 0xFFDE6B);

    private static Material[] Dyed(float gloss, float glow, params int[] colors) =>
        [
            .. colors.Select(rgb => new Material
            {
                Color = Color.Hex(rgb),
                Gloss = gloss,
                Glow = glow,
            }),
        ];
}
