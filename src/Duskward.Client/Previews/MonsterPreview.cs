using Duskward.Engine.Figures;

namespace Duskward.Client.Previews;

/// <summary>A live monster that stands idle.</summary>
public sealed class MonsterPreview : FigureView
{
    public void ShowMonster(string key) => Show($"{key}_skeleton");
}
