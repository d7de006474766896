namespace Duskward.Rules.Guidance;

/// <summary>A picture popup that opens when the guide quest <c>guideStep</c> begins.</summary>
public sealed record GuidePopupRow(int guideID, int guideStep, string imgID, string titleTextID, string noteTextID)
{
    public static GuidePopupRow Read(RowReader row) =>
        new(
            row.Int(nameof(guideID)),
            row.Int(nameof(guideStep)),
            row.Text(nameof(imgID)),
            row.Text(nameof(titleTextID)),
            row.Text(nameof(noteTextID))
        );
}
