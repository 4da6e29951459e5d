namespace Game.UI;

internal static class PrivateInfoTemplate
{
    public static Widget Build()
    {
        var view = new PrivateInfoView();
        return Kit.Dialog(
            "PrivateInfo",
            view,
            "隐私政策",
            new(1080, 488),
            view.CloseBtn = Kit.CloseButton(),
            Kit.Surface(
                Skin.Panel,
                208,
                384,
                Kit.Spotlight(184, Kit.Icon("privacy", 136)).At(0, 56),
                Kit.Text("Caption", 30, Palette.Yellow, "不联网\n不上传").At(0, -100)).At(Anchors.Left),
            Kit.Surface(Skin.Well, 788, 384, Documents.Page(Documents.Privacy)).At(Anchors.Right));
    }
}
