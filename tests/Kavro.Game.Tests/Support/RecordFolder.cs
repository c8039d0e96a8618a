using Kavro.Engine;

namespace Kavro.Game.Tests.Support;

/// <summary>A fresh data folder for a player's record file, removed (with the engine left behind) at dispose.</summary>
public sealed class RecordFolder : IDisposable
{
    public RecordFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kavro-record-" + Guid.NewGuid().ToString("N"));

    public string RecordFile => System.IO.Path.Combine(Path, DataFolder.SettingsFileName);

    /// <summary>The record as a launch opens it.</summary>
    public SettingsStore Open() => SettingsStore.Open(RecordFile);

    public void Dispose()
    {
        GameEngine.ClearCurrent();
        Directory.Delete(Path, recursive: true);
    }
}
