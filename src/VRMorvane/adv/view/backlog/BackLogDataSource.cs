namespace VRMorvane.Adv;

/// <summary>The episode's lines so far, oldest first, without limit. The backlog's end drops it with the episode.</summary>
public sealed class BackLogDataSource : Singleton<BackLogDataSource>
{
    private readonly List<DataSource> dataSources = [];

    public int Count => dataSources.Count;

    public void SetDataSource(DataSource entry) => dataSources.Add(entry);

    public DataSource GetDataSource(int n) => dataSources[n];
}
