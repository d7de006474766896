namespace Duskward.Rules.Quests;

/// <summary>A page of the story, shown when the player first reaches its main stage.</summary>
public sealed record StoryRow(int storyID, int stage, string imgID, string titleTextID, string noteTextID)
{
    public static StoryRow Read(RowReader row) =>
        new(
            row.Int(nameof(storyID)),
            row.Int(nameof(stage)),
            row.Text(nameof(imgID)),
            row.Text(nameof(titleTextID)),
            row.Text(nameof(noteTextID))
        );
}
