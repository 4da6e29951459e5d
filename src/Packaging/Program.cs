/*
 * Packs the game's icon into an .ico or .icns file, as the first argument asks.
 */
using Packaging;

switch (args)
{
    case ["ico", var file]:
        Write(file, AppIcon.Ico(AppIcon.Render));
        return 0;
    case ["icns", var file]:
        Write(file, AppIcon.Icns(AppIcon.Render));
        return 0;
    default:
        Console.Error.WriteLine("""
            usage: Packaging ico FILE     the Windows icon
                   Packaging icns FILE    the macOS icon
            """);
        return 2;
}

static void Write(string file, byte[] bytes)
{
    // A bare file name has no folder until GetFullPath puts the current one before it.
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
    File.WriteAllBytes(file, bytes);
}
