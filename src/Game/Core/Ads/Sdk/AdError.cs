namespace Game.Ad.Sdk;

/// <summary>Why a video could not be loaded or played.</summary>
public sealed record AdError(int Code, string Msg);
