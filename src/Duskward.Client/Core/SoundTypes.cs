namespace Duskward.Client.Core;

/// <summary>The folders of the music.</summary>
public enum BGM_Type
{
    None,
    Intro,
    Stage,
    Dungeon,
    Story,
}

/// <summary>The folders of the sound effects.</summary>
public enum SFX_Type
{
    None,
    Player,
    Stage,
    UI_Button,
    UI_Pop,
    Monster,
    Skill,
}
