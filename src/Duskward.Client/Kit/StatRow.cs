namespace Duskward.Client;

/// <summary>A card with an icon, a title and level, and a line of detail. Add its button with <c>With</c>.</summary>
public class StatRow : Row
{
    public StatRow()
        : base(Theme.Padding)
    {
        this.With(Kit.IconWell(Icon, 78), Kit.Column(2, Kit.Row(Title, Level), Detail).Grow())
            .Tall(Theme.RowHeight)
            .Padded(Theme.Gap, 0)
            .Skinned(Skins.Card);
    }

    public Image Icon { get; } = new();

    public Label Title { get; } = Kit.Value(Styles.RowTitle).Named("title");

    public Label Level { get; } = Kit.Value(Styles.Level).Named("level").Margined(top: 4);

    public Label Detail { get; } = Kit.Value(Styles.Body).Named("detail");

    /// <summary>Flat and grey; <see cref="Detail"/> turns into a note, for the condition in words.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            Skin = value ? Skins.FlatCard : Skins.Card;
            Icon.Fade(value);
            Title.Color = value ? Theme.Disabled : Theme.Cream;
            Level.Active = !value;
            Detail.Style = value ? Styles.Note : Styles.Body;
        }
    }

    public void SetLevel(int level) => Level.SetKey("kit_level", level);

    public void SetChange(string now, string next) => Detail.Text = Kit.Change(now, next);
}
