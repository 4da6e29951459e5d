namespace Game.UI;

/// <summary>
/// Adds up the workers' gold once a second. It outlives their screen, because the red point on the button
/// that opens it follows the pile.
/// </summary>
internal static class IncomeTick
{
    private static readonly LaunchLocal<bool> Running = new(() => false);

    /// <summary>Brings the pile up to date at once, and keeps it so for the rest of the launch.</summary>
    public static void Start(Observables.Worker workers)
    {
        workers.CalculateTotal();
        if (!Running.Value)
        {
            Running.Value = true;
            Routines.Every(1, workers.CalculateTotal);
        }
    }
}
