namespace Duskward.Client.Stories;

// Reading cut by cut. Either handler takes the comic off its clock and leaves the pace to the reader.
public sealed partial class Story
{
    int _currentCutIndex;

    /// <summary>Shows or hides the touch area that turns a finished page.</summary>
    public void SetTouchObj(bool shown) => _btnNext.Active = shown;

    public void OnNext()
    {
        _waitRoutine?.Stop();
        if (_currentCutIndex < Page.Cuts.Count - 1)
            _currentCutIndex++;
        else
            SetTouchObj(true);
        RevealCuts();
    }

    /// <summary>Reveals the rest of the page; with nothing left to reveal, turns it.</summary>
    public void ActivateAllCutsInCurrentPage()
    {
        _waitRoutine?.Stop();
        if (Page.Cuts.Any(cut => !cut.Visible))
        {
            _currentCutIndex = Page.Cuts.Count - 1;
            SetTouchObj(true);
        }
        else if (!TurnTo(_currentPageIndex + 1))
            return;
        RevealCuts();
    }

    void RevealCuts()
    {
        foreach (var cut in Page.Cuts.Take(_currentCutIndex + 1))
            cut.SetImmediateState();
    }
}
