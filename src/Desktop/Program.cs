using System.Runtime.InteropServices;
using Desktop;
using Game;

NativeHeap.Limit();
WarmUp.Start();

using var quit = new CancellationTokenSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Quit);

// On Linux the folder need not exist yet.
string data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
string folder = Path.Combine(data, "Gatewarden");
var log = new LogFile(folder, TimeProvider.System);
log.Write(About.Line);

StartRefusedException? refusal = null;
try
{
    using var store = new FileStore(folder, Say);
    using var display = new Display();
    display.SetIcon(Art.Sprite("field/app-icon"));
    using var audio = AudioDevice.Open();
    using var stage = GameApp.Launch(new Platform { Store = store, Mixer = audio?.Mixer, ReportError = Report });
    new GameLoop(display, stage).Run(quit.Token);
    return refusal is null ? 0 : throw refusal;
}
catch (Exception error) when (error is SdlException or StartRefusedException)
{
    Say(error.Message);
    if (error is StartRefusedException)
    {
        RefusalBox.Show(error.Message);
    }

    return 1;
}

// The log beside the save is what a player who saw no console can send.
void Say(string message)
{
    Console.Error.WriteLine(message);
    log.Write(message);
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
        Say(error.ToString());
    }
}

// A signal only asks; the loop ends between two frames, as it does when the window is closed.
void Quit(PosixSignalContext signal)
{
    signal.Cancel = true;
    quit.Cancel();
}
