using System.Runtime.InteropServices;
using Desktop;
using Game;

using var quit = new CancellationTokenSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

try
{
    using var display = new Display();
    display.SetIcon(Art.Sprite("field/app-icon"));
    using var stage = GameApp.Launch(new Platform { Store = new MemoryStore(), ReportError = Console.Error.WriteLine });
    new GameLoop(display, stage).Run(quit.Token);
    return 0;
}
catch (SdlException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// A signal only asks; the loop ends between two frames, as it does when the window is closed.
void Quit(PosixSignalContext signal)
{
    signal.Cancel = true;
    quit.Cancel();
}
