/*
 * Gathers faults into one list by running the content checks in stages. A runtime is opened on the
 * folder first, and whatever it logs joins the list. The text, art and sound rules then run, and
 * the tables are loaded last. The table rules need the whole workbook, so they are skipped when it
 * does not load.
 */
using Duskward.Tools.Check.Code;
using Duskward.Tools.Check.Tables;

namespace Duskward.Tools.Check;

/// <summary>Runs every rule over a content folder.</summary>
public static class ContentCheck
{
    public static List<Fault> Run(string folder)
    {
        if (!Directory.Exists(folder))
            return [new(folder, "there is no such folder")];

        List<Fault> faults = [];
        // The log callback writes into the list, so the list has to exist before the runtime does.
        // The runtime stays open until the method returns.
        using var runtime = new Runtime(new() { ContentFolder = folder, Log = NoteUnreadableAsset });
        faults.AddRange(TextRules.Check());
        ArtRules.ReadEveryFile();
        faults.AddRange(ArtRules.Check());
        faults.AddRange(SoundRules.Check());

        // A table that does not load would only drown its own fault in broken references.
        if (Workbook.Load(folder, faults) is not { } book)
            return faults;
        var code = new CodeKeys();
        // AddRange walks each sequence here, so even a lazy check throws inside this block. Faults
        // added before the throw are kept, and the checks after it are skipped.
        try
        {
            faults.AddRange(code.Check());
            faults.AddRange(References.Check(book));
            faults.AddRange(Rewards.Check(book));
            faults.AddRange(TableRules.Check(book));
            faults.AddRange(TableKeys.Check(book, code));
            faults.AddRange(FigureRules.Check(book));
            faults.AddRange(MeasuredQuests.Check(book));
        }
        catch (InvalidDataException lostColumn)
        {
            faults.Add(new("tables", lostColumn.Message));
        }
        return faults;

        void NoteUnreadableAsset(LogEntry entry) => faults.Add(new("assets", entry.Message));
    }
}
