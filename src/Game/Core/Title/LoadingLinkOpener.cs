namespace Game;

/// <summary>Opens the link under a click on its label.</summary>
public sealed class LoadingLinkOpener : Component, IClickHandler
{
    private static readonly Logger Log = new(nameof(LoadingLinkOpener));

    public void OnPointerClick(Vector2 point)
    {
        if (((Label)Owner).LinkAt(point) is { } url)
        {
            Log.Debug(url);
            Documents.Open(url);
        }
    }
}
