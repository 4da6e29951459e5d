/*
 * Starts the tool named by the first argument and returns its exit code. The heap limit is set
 * before any of them runs.
 */
using Desktop;
using Tools.Bench;
using Tools.Gallery;
using Tools.Playthrough;
using Tools.Soak;
using Tools.Sounds;

NativeHeap.Limit();
// The patterns fix the number of words, so "sounds" with anything after it falls through to the
// usage text. Options that cannot be parsed end there too: Run returns null, and a null from Parse
// does not match the pair.
return args switch
{
    ["gallery", var folder] => GalleryTool.Run(folder, null),
    ["gallery", var folder, var chapter] => GalleryTool.Run(folder, chapter),
    ["playthrough", .. var options] => PlaythroughTool.Run(options) ?? Usage(),
    ["soak", .. var options] when SoakTool.Parse(options) is var (seed, frames) => SoakTool.Run(seed, frames),
    ["sounds"] => SoundsTool.Run(),
    ["bench"] => BenchTool.Run(),
    [BareWindow.Command] => BareWindow.Run(),
    _ => Usage(),
};

// Returns 2, which keeps a mistyped command apart from a playthrough that missed its figures,
// which returns 1.
static int Usage()
{
    Console.Error.WriteLine("""
        usage: dotnet run --project tools -c Release -- COMMAND
          gallery DIR [CHAPTER]    write a picture of every screen, and contact sheets of the art
          playthrough [--player steady|idle] [--seed N] [--waves N]
                                   play the campaign by clicks, and fail if its balance is off
          soak [--seed N] [--frames N]
                                   play carelessly with no window, and stop at the first thing that goes wrong
          sounds                   synthesise the music and effects into assets/sound (needs oggenc and lame)
          bench                    measure speed and memory against their goals (needs Xvfb at 1280x720, and xdotool)
        """);
    return 2;
}
