namespace Game.UI;

/// <summary>The texts that links lead to. They ship with the game and are read in its window: there is no browser to rely on.</summary>
public static class Documents
{
    public const string UserAgreement = "text/user-agreement.txt";
    public const string Privacy = "text/privacy.txt";

    public static void Open(string url)
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);
        var view = new Reader();
        var close = Kit.CloseButton();
        var dialog = Kit.Dialog("Document", view, url == Privacy ? "隐私政策" : "用户协议", new(860, 560), close, Page(url));
        var canvas = Scene.Add(new Canvas("Documents") { Order = CanvasOrder.Document, Children = [dialog] });
        view.Lifetime.OnEnd(canvas.Destroy);
        close.Clicked.Listen(view.Lifetime, () => AudioManager.Instance.PlayOneShot(AudioClipPath.CloseBtn));
        close.Clicked.Listen(view.Lifetime, view.DismissUIView);
        view.EnterAnimation?.Play();
    }

    /// <summary>A document's text, filling a dialog 860 wide.</summary>
    public static Widget Page(string url)
    {
        var text = Kit.Paragraph("DocumentText", 740, AssetFiles.ReadText(url).ReplaceLineEndings("\n").TrimEnd());
        var page = Kit.Scroll("Page", text);
        page.Fill = new(20, 12, 4, 8);
        return page;
    }

    private sealed class Reader : UIView;
}
