namespace Zevo.Desktop.Storage;

/// <summary>The folder with everything that the game keeps, held by one running copy at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "zevo.lock";

    readonly string root;
    FileStream? claim;

    /// <exception cref="StartException">The folder cannot be used, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        root = Path.GetFullPath(path);
        try
        {
            Claim();
        }
        catch (IOException held) when (IsSharingViolation(held))
        {
            throw new StartException($"another copy is already playing from {root}", held);
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            throw new StartException($"the data folder {root} cannot be used ({failure.Message})", failure);
        }
    }

    /// <summary>The game's folder in the user's usual place for such things.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zevo");

    public string PathOf(string name) => Path.Combine(root, name);

    /// <summary>Takes hold of the folder anew, making it if it has gone. The system lets go when the process dies.</summary>
    public void Claim()
    {
        claim?.Dispose();
        Directory.CreateDirectory(root);
        claim = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public void Dispose() => claim?.Dispose();

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    static bool IsSharingViolation(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
