namespace VRMorvane.Adv;

/// <summary>Reaches the log that was current when it was made, even after a new episode has started another.</summary>
public sealed class BackLogProvider
{
    private readonly BackLogDataSource instance = BackLogDataSource.Instance;

    public void Set(string text, TextCharacterType characterType, string name, string fileName) =>
        instance.SetDataSource(new DataSource(text, name, fileName, characterType));

    public DataSource? Get(int id) => id >= 0 && id < instance.Count ? instance.GetDataSource(id) : null;

    public int LogsCount => instance.Count;

    /// <summary>The newest entry's index; 0 for an empty log as well.</summary>
    public int LogsMaxIdx => Math.Clamp(instance.Count - 1, 0, instance.Count);

    public void Destory() => instance.Destroy();
}
