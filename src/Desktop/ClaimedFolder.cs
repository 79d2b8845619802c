namespace Ostrune.Desktop;

/// <summary>The game's own folder, held against a second copy of the game until it is disposed.</summary>
internal sealed class ClaimedFolder : IDisposable
{
    private const string Name = "ostrune";
    private const string LockName = ".lock";

    private readonly FileStream _lock;

    private ClaimedFolder(string path, FileStream heldLock) => (FullName, _lock) = (path, heldLock);

    public string FullName { get; }

    /// <summary>Makes the folder under <paramref name="parent"/>, or under the user's application data, and takes it.</summary>
    public static ClaimedFolder Claim(string? parent)
    {
        parent ??= Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrWhiteSpace(parent)) throw new CannotStartException("Name a folder for saves with --data-dir.");

        string path = Path.Combine(parent, Name);
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new ClaimedFolder(path, Lock(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"The folder {path} cannot be written to; name another with --data-dir.");
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new CannotStartException($"Ostrune is already running on the saves in {folder}.");
        }
    }
}
