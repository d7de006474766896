namespace Duskward.Client;

/// <summary>One line of facts on a quiet band: an optional muted kind, a name, and a value on the right.</summary>
public sealed class FactLine : Row
{
    public const float LineHeight = 50;

    /// <summary>Room for the longest kind at caption size, which is the smallest that text may be.</summary>
    const float KindWidth = 124;

    public FactLine()
        : base(Theme.Gap) =>
        this.With(Kind, Title, Kit.Spacer(), Value).Tall(LineHeight).Padded(14, 0).Skinned(Skins.Strip);

    /// <summary>Inactive until it is wanted.</summary>
    public Label Kind { get; } =
        new Label(Styles.MutedCaption) { MinSize = new(KindWidth, 0) }
            .Named("kind")
            .Inactive();

    public Label Title { get; } = Kit.Value(Styles.Body.Sized(20)).Named("title");

    public Label Value { get; } = Kit.Value(Styles.Body.Sized(20)).Justified(TextAlign.Right).Named("value");
}
