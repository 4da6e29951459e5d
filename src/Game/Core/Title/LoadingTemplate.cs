/*
 * Builds the title canvas as one tree and ties the Loading component to it. The start button and
 * the check box are assigned to that component's fields while the tree is made, because its
 * OnStart listens to both. The agreement label takes the pointer, so that a click on it reaches
 * LoadingLinkOpener, which opens the document named by the link.
 */
namespace Game.UI;

/// <summary>The title picture and logo, over the start button and the agreement.</summary>
internal static class LoadingTemplate
{
    public static Canvas Build()
    {
        var loading = new Loading();
        return new("Loading")
        {
            Order = CanvasOrder.Title,
            IsOpaque = true,
            TakesPointer = true,
            Components = [loading],
            Children =
            [
                new Image(Art.Sprite("field/title")) { Components = [new FitForScreen { Method = FitForScreen.ExpandMethod.Fill }] },
                new Image(Art.Sprite("field/logo")) { Position = new(0, 222), Components = [new UIShake { Speed = 1.5f }] },
                loading.StartBtn = Kit.Button("StartBtn", ButtonStyle.Green, new(320, 92), Kit.Caption("开始游戏", 40)).At(0, -212),
                new Row
                {
                    Position = new(0, -304),
                    Spacing = 12,
                    Padding = new(16, 8, 24, 8),
                    Children =
                    [
                        new Image(Skin.Panel) { Fill = Insets.None, Alpha = 0.85f },
                        loading.Agree = Kit.CheckBox("Agree"),
                        new Label("AgreementText")
                        {
                            Text = $"我已阅读并同意{Link(Documents.UserAgreement, "《用户协议》")}和{Link(Documents.Privacy, "《隐私政策》")}",
                            TakesPointer = true,
                            Components = [new LoadingLinkOpener()],
                        },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// The url becomes the link's value, which LinkAt returns for a click on these words; for
    /// Documents.Privacy that is text/privacy.txt.
    /// </summary>
    private static string Link(string url, string text) => $"<link={url}><color=#7FD8FF>{text}</color></link>";
}
