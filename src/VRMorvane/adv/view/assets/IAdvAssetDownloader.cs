namespace VRMorvane.Adv;

/// <summary>Loads the episode's assets of one kind by key, and gives back what it loaded.</summary>
public interface IAdvAssetDownloader
{
    Task<T?> Load<T>(string fileName)
        where T : Asset;

    void Release<T>(T? asset)
        where T : Asset;

    void ALLRelease<T>()
        where T : Asset;
}
