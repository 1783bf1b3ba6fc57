using Wumple.Desktop.Platform;

namespace Wumple.Workbench;

/// <summary>Writes the icons of the program file on Windows and of the app on macOS, drawn from the game's icon.</summary>
public static class IconsCommand
{
    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Operand("a folder")).FullName;
        File.WriteAllBytes(Path.Combine(folder, AppIcons.WindowsFile), AppIcons.Windows());
        File.WriteAllBytes(Path.Combine(folder, AppIcons.MacFile), AppIcons.Mac());
        Console.WriteLine($"Wrote {AppIcons.WindowsFile} and {AppIcons.MacFile} to {folder}");
        return 0;
    }
}
