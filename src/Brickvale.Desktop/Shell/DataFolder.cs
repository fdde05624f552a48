namespace Brickvale.Desktop;

/// <summary>The folder whose files outlast the run, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (FullPath, _lock) = (path, heldLock);

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brickvale");

    public string FullPath { get; }

    /// <exception cref="StartupException">The folder is unwritable or in use, or its settings cannot be read.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            Settings.Load(path);

            // The system lets go of the lock however the process ends, so a crash never leaves the folder locked.
            return new(path, Lock(path) ?? throw new StartupException($"Brickvale is already running on {path}."));
        }
        catch (InvalidDataException exception)
        {
            throw new StartupException(exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot use \"{path}\" as the data folder: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream? Lock(string folder)
    {
        try
        {
            return new(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
