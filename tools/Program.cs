using Tools.Gallery;

return args switch
{
    ["gallery", var folder] => GalleryTool.Run(folder, null),
    ["gallery", var folder, var chapter] => GalleryTool.Run(folder, chapter),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: dotnet run --project tools -c Release -- COMMAND
          gallery DIR [CHAPTER]    write a picture of every screen, and contact sheets of the art
        """);
    return 2;
}
