namespace Game.UI;

/// <summary>What one battle earned, whether it was won, and which wave it was.</summary>
public sealed record WaveResultNotification(int Gold, int Exp, bool Result, int Wave);
