namespace Brickvale.Game;

// When the save file is read and written, and what happens when the disk lets us down.
internal sealed partial class PlayerData
{
    private const string FileName = "save.bin";
    private const float SaveInterval = 1, SaveDelay = .2f;

    private Routine? _deferredSave;
    private float _timeToSave;
    private float _lastSaveTime;
    private bool _writeIsFailing;
    private bool _unreadFileInTheWay;

    public string SaveFile { get; private init; } = "";

    /// <summary>Starts a new game in place: the instance stays, but records and lists taken from it earlier are discarded.</summary>
    public static void NewSave()
    {
        Instance.Transfer(new SaveReader(GetNewSave().GetBinaryData()));
        Instance.Save();
    }

    /// <summary>Writes now if the last write is a second ago, and otherwise shortly after the last of a burst of requests.</summary>
    /// <param name="force">Writes now in any case.</param>
    public void Save(bool force = false)
    {
        if (force || Time.Now - _lastSaveTime >= SaveInterval) SaveInternal();
        else DeferSave();
    }

    public long GetSaveFileLength() => new FileInfo(SaveFile) is { Exists: true } file ? file.Length : 0;

    private static PlayerData Create()
    {
        var data = _instance = new() { SaveFile = Path.Join(Platform.Get<IDevice>().DataFolder, FileName) };

        // The world's end comes after every component's last word and needs no further frame, so it loses nothing.
        World.OnEnd(() =>
        {
            _instance = null;
            data.TryWrite();
        });

        if (File.Exists(data.SaveFile)) data.Read();
        else NewSave();
        return data;
    }

    private static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Read()
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(SaveFile));
            ApplyPlayerData(ProcessPlayerData(reader.ReadAllBytes()));
            if (Repair()) Log.Warning($"{SaveFile} held impossible values, which have been put right.");
        }
        catch (Exception exception) when (exception is InvalidDataException || IsDiskFailure(exception))
        {
            Log.Warning($"{SaveFile} cannot be loaded, so a new game begins. {exception.Message}");
            _unreadFileInTheWay = true;
            NewSave();
        }
    }

    private void DeferSave()
    {
        _timeToSave = Time.Now + SaveDelay;
        if (_deferredSave is not { IsRunning: true }) _deferredSave = CoroutineHandler.StartStaticCoroutine(SaveCoroutine());
    }

    private IEnumerator<Wait> SaveCoroutine()
    {
        do yield return Wait.NextFrame;
        while (Time.Now < _timeToSave);

        // Let go first, so that a failed write can defer its retry.
        _deferredSave = null;
        SaveInternal();
    }

    private void SaveInternal()
    {
        _lastSaveTime = Time.Now;
        if (!TryWrite()) DeferSave();
    }

    private bool TryWrite()
    {
        LastSavedTime = Clock.UtcNow;
        try
        {
            if (_unreadFileInTheWay) SetUnreadFileAside();
            AtomicFile.Write(SaveFile, GetBinaryData());
            _writeIsFailing = false;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (!_writeIsFailing) Log.Error($"The game cannot be saved; the previous save stays as it is. {exception.Message}");
            _writeIsFailing = true;
        }
        return !_writeIsFailing;
    }

    // A newer version of the game or a repair may still get the progress back, so no write goes ahead until this has worked.
    private void SetUnreadFileAside()
    {
        if (File.Exists(SaveFile))
        {
            string copy = Enumerable.Range(1, int.MaxValue).Select(n => $"{SaveFile}.unread-{n}").First(path => !Path.Exists(path));
            File.Move(SaveFile, copy);
            Log.Warning($"The save that could not be loaded is kept as {copy}.");
        }
        _unreadFileInTheWay = false;
    }
}
