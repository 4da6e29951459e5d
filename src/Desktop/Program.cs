using System.Runtime.InteropServices;
using Desktop;
using Game;

NativeHeap.Limit();
FileSizeLimit.ReportInsteadOfKilling();
WarmUp.Start();

// A signal ends the game, and the refusal's window too; a refusal during start-up ends only the game's loop.
using var quit = new CancellationTokenSource();
using var stop = CancellationTokenSource.CreateLinkedTokenSource(quit.Token);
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
    new GameLoop(display, stage) { MayClose = GameApp.MayClose, Ended = () => GameApp.Quitting }.Run(stop.Token);
    return refusal is null ? 0 : throw refusal;
}
catch (Exception error) when (error is SdlException or StartRefusedException)
{
    Say(error.Message);
    if (error is StartRefusedException)
    {
        RefusalBox.Show(error.Message, quit.Token);
    }

    return 1;
}

// The log beside the save is what a player who saw no console can send. A console that refuses a line, such as a
// file past the size limit (refused as an argument out of range), is no reason to stop.
void Say(string message)
{
    log.Write(message);
    try
    {
        Console.Error.WriteLine(message);
    }
    catch (Exception error) when (error is IOException or ArgumentOutOfRangeException)
    {
    }
}

void Report(Exception error)
{
    if (error is StartRefusedException refused)
    {
        refusal = refused;
        stop.Cancel();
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
