namespace Duskward.Client.Battle.Runs;

/// <summary>How far a run has come. Units act only in <see cref="Start"/>.</summary>
public enum StageState
{
    None,
    Ready,
    Start,
    Finish,
}
