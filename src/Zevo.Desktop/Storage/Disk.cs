using Microsoft.Data.Sqlite;

namespace Zevo.Desktop.Storage;

/// <summary>What all the stored things have in common.</summary>
static class Disk
{
    /// <summary>Whether the failure is the disk's doing, as opposed to a bug.</summary>
    public static bool Refused(Exception failure) => failure is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>Has <paramref name="write"/> make a draft beside the file, then swaps it in: nobody finds half a file.</summary>
    public static void Replace(string path, Action<string> write)
    {
        var draft = path + ".new";
        File.Delete(draft);
        write(draft);
        File.Move(draft, path, overwrite: true);
    }
}
