namespace Duskward.Client.Dungeons;

/// <summary>A window over the dungeon page, which the back key closes. The one opened last lies on top.</summary>
abstract class DungeonPopup : Layer
{
    protected DungeonPopup(string name)
        : base(name, Theme.Layers.Window) => Active = false;

    public void Close() => PopupManager.RemovePopup(this);

    protected void Present()
    {
        PopupManager.AddPopup(this);
        BringToFront();
        ((Frame)Children[0]).PlayOpening();
    }
}
