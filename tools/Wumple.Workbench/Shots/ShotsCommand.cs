/*
 * Finds the classes that implement IShotSeries by reflection and runs them in order of name into
 * one album. A new series needs no registration, only a constructor without parameters.
 */
namespace Wumple.Workbench;

public static class ShotsCommand
{
    public static int Run(Arguments arguments)
    {
        var (only, size) = (arguments.Value("--only") ?? "", arguments.Size());
        using var album = new Album(arguments.Operand("a folder"), size);
        // Case is ignored, so "--only menu" keeps MenuShots.
        var series = typeof(IShotSeries)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSeries)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name);
        foreach (var type in series)
            ((IShotSeries)Activator.CreateInstance(type)!).TakeInto(album);
        return 0;
    }
}
