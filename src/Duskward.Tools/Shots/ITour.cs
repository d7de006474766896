namespace Duskward.Tools.Shots;

/// <summary>A walk through some of the game's screens. Every class that implements it is part of <c>shots</c>.</summary>
public interface ITour
{
    /// <summary>Runs once for each language.</summary>
    void Walk(Photographer photographer);
}
