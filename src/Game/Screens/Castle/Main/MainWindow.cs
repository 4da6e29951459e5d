namespace Game.UI;

/// <summary>The root window, which holds every screen.</summary>
[Location("Assets/GameAsset/UI/Main.prefab")]
public sealed class MainWindow : Window
{
    internal static Widget Build() => new("Main") { Fill = Insets.None, Components = [new MainWindow()] };
}
