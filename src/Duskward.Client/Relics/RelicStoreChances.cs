namespace Duskward.Client.Relics;

/// <summary>The chance of each tier on one shelf of the relic store, as the server draws them.</summary>
public sealed class RelicStoreChances : Popup<RelicStoreChances>
{
    readonly Label _shelf = Kit.Value(Styles.RowTitle).Centered().Named("shelf");
    readonly ChanceList _chances = new();

    public void OpenPopup(RelicStoreShelf shelf)
    {
        _shelf.SetKey(shelf.NameKey);
        _chances.Show(shelf.Odds);
        Open();
    }

    protected override void OnRegistered()
    {
        var frame = Kit.Window("ui_dice", "relicstore_chances", () => Close(), _shelf, _chances);
        Node.AddChild(new Layer("relicstore-chances", Theme.Layers.Popup, frame));
        Active(false);
    }
}
