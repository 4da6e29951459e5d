namespace Game.UI;

/// <summary>An equip slot: it shows <paramref name="None"/> while it is empty, and <paramref name="ClickBtn"/> with the treasure's icon while it is filled.</summary>
public sealed record TreasuresEquip(Widget None, Button ClickBtn, Image TreasureImage)
{
    public void Show(TreasuresListViewModel? item)
    {
        (None.Active, ClickBtn.Active) = (item is null, item is not null);
        (TreasureImage.Sprite, TreasureImage.Rotation) = (item?.Icon, item?.Euler ?? 0);
    }

    /// <summary>Whether a drop on that object is a drop on this slot.</summary>
    public bool CheckDrag(Node go) => go == None || go == ClickBtn;
}
