/*
 * Wraps a new PrivateInfoView in a document dialog that shows the privacy notice.
 */
namespace Game.UI;

internal static class PrivateInfoTemplate
{
    public static Widget Build()
    {
        var view = new PrivateInfoView();
        return Documents.Dialog("PrivateInfo", view, view.CloseBtn = Kit.CloseButton(), Documents.Privacy);
    }
}
