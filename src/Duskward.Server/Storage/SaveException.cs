namespace Duskward.Server.Storage;

/// <summary>The save cannot be used and has been left as it was. The message is written for the player.</summary>
public abstract class SaveException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Another running game holds the data folder.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : SaveException($"Duskward is already running with the save in {folder}. Close the other game first.", cause);

/// <summary>The save is damaged, is some other file, or may not be opened.</summary>
public sealed class SaveUnreadableException(string path, Exception? cause = null)
    : SaveException(
        $"The save at {path} cannot be read and has been left untouched. "
            + "Restore it from a backup, or move it away to start a new game.",
        cause
    );

/// <summary>A later version of the game wrote the save.</summary>
public sealed class SaveTooNewException(string path)
    : SaveException(
        $"The save at {path} comes from a newer Duskward and has been left untouched. Update the game to play on."
    );
