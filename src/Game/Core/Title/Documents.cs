namespace Game.UI;

/// <summary>The texts that links lead to. They ship with the game and are read in its window: there is no browser to rely on.</summary>
public static class Documents
{
    public const string UserAgreement = "text/user-agreement.txt";
    public const string Privacy = "text/privacy.txt";

    /// <summary>Opens a document over everything, the title screen included.</summary>
    public static void Open(string url)
    {
        AudioManager.Instance.PlayOneShot(AudioClipPath.BtnClick);
        var view = new Reader();
        var close = Kit.CloseButton();
        var canvas = Scene.Add(new Canvas("Documents") { Order = CanvasOrder.Document, Children = [Dialog("Document", view, close, url)] });
        view.Lifetime.OnEnd(canvas.Destroy);
        close.Clicked.Listen(view.Lifetime, () => AudioManager.Instance.PlayOneShot(AudioClipPath.CloseBtn));
        close.Clicked.Listen(view.Lifetime, view.DismissUIView);
        view.EnterAnimation?.Play();
    }

    /// <summary>
    /// A document in its one look, wherever it is opened from: the title's links and the settings' privacy notice
    /// show the same panel. Its emblem and gist stand on the left, and its text scrolls on the right.
    /// </summary>
    public static Widget Dialog(string name, UIView view, Button close, string url)
    {
        var (title, icon, gist) = url == Privacy ? ("隐私政策", "privacy", "不联网\n不上传") : ("用户协议", "task", "无账号\n不收费");
        return Kit.Dialog(
            name,
            view,
            title,
            new(1080, 488),
            close,
            Kit.Surface(
                Skin.Panel,
                208,
                384,
                Kit.Spotlight(184, Kit.Icon(icon, 136)).At(0, 56),
                Kit.Text("Caption", 30, Palette.Yellow, gist).At(0, -100)).At(Anchors.Left),
            Kit.Surface(Skin.Well, 788, 384, Page(url)).At(Anchors.Right));
    }

    /// <summary>A document's text, filling the well beside its emblem.</summary>
    private static ScrollView Page(string url)
    {
        var text = Kit.Paragraph("DocumentText", 740, AssetFiles.ReadText(url).ReplaceLineEndings("\n").TrimEnd());
        var page = Kit.Scroll("Page", text);
        page.Fill = new(20, 20, 4, 8);
        return page;
    }

    private sealed class Reader : UIView;
}
