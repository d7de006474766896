/*
 * Lets the player tick grades and hands the ticked ones, lowest first, to a callback. Show builds
 * the boxes anew at each opening, every box reports to Choose, which keeps _chosen in step, and
 * Start closes the popup before it runs the callback.
 */
namespace Duskward.Client.Pets;

/// <summary>Asks which grades an automatic merge works through; the two lowest are chosen at first.</summary>
public sealed class PetAutoMergeSetting : InventoryDisplay
{
    const int ChosenAtFirst = 2;

    readonly Grid _grades = Kit.Grid(2).Named("grades");
    readonly SortedSet<int> _chosen = [];
    /// <summary>
    /// Does nothing until Show sets it, so Start needs no null check.
    /// </summary>
    Action<IReadOnlyList<int>> _start = _ => { };

    public PetAutoMergeSetting()
        : base("pet-auto-merge", Theme.Layers.Popup) =>
        AddChild(
            Kit.Window(
                "btn_auto",
                "pet_merge_auto",
                Close,
                Kit.Section("pet_merge_auto_grades"),
                Kit.Well(_grades),
                Kit.Note("pet_merge_auto_hint"),
                Kit.GoldButton("options_start", Start).Named("start")
            )
        );

    public void Show(Action<IReadOnlyList<int>> start)
    {
        _start = start;
        _chosen.Clear();
        _grades.DestroyChildren();
        // The top grade has nothing to become.
        var grades = Static_Pet.GetList().Select(row => row.grade).Distinct().Order().SkipLast(1);
        foreach (int grade in grades)
        {
            var label = Kit.Value();
            label.SetKey(ItemCell.TierKey, grade);
            var box = new Checkbox(label).Named($"{grade}");
            box.Changed += on => Choose(grade, on);
            _grades.AddChild(box);
            // Set only after Changed is hooked up, because that handler alone fills _chosen.
            // Grades 1 and 2 start ticked.
            box.IsOn = grade <= ChosenAtFirst;
        }
        Open();
    }

    void Choose(int grade, bool on)
    {
        if (on)
            _chosen.Add(grade);
        else
            _chosen.Remove(grade);
    }

    void Start()
    {
        Close();
        // A copy, so the next Show can clear the set without emptying the receiver's list. It is
        // empty when no grade is ticked.
        _start([.. _chosen]);
    }
}
