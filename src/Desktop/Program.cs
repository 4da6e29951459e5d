using System.Runtime.InteropServices;
using Desktop;
using Game;

NativeHeap.Limit();
WarmUp.Start();

using var quit = new CancellationTokenSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

StartRefusedException? refusal = null;
try
{
    // On Linux the folder need not exist yet.
    string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    using var store = new FileStore(Path.Combine(data, "Gatewarden"));
    using var display = new Display();
    display.SetIcon(Art.Sprite("field/app-icon"));
    using var audio = AudioDevice.Open();
    using var stage = GameApp.Launch(new Platform { Store = store, Mixer = audio?.Mixer, ReportError = Report });
    new GameLoop(display, stage).Run(quit.Token);
    return refusal is null ? 0 : throw refusal;
}
catch (Exception error) when (error is SdlException or StartRefusedException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

void Report(Exception error)
{
    if (error is StartRefusedException refused)
    {
        refusal = refused;
        quit.Cancel();
    }
    else
    {
        Console.Error.WriteLine(error);
    }
}

// A signal only asks; the loop ends between two frames, as it does when the window is closed.
void Quit(PosixSignalContext signal)
{
    signal.Cancel = true;
    quit.Cancel();
}
