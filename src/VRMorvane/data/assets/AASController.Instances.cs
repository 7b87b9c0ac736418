/*
 * Makes scene objects from object templates, places them in the scene and destroys them again.
 * Overloads taking a string or AssetReference go through PlaceByParent or PlaceByPose to
 * Instantiate_ObjectKey, which first checks that the key has a template; those taking an
 * AssetLocation skip that check. Both routes meet in Make, which loads the template and records it
 * with the new instance in TrackedInstances. ReleaseInstance uses that record to find the template
 * whose reference it must give back.
 */
namespace VRMorvane.Data;

public static partial class AASController
{
    public const string InstantiateFailedError = "AAS Instantiate失敗:";

    /// <summary>An instance of the key's template under <paramref name="parent"/>; none when the key has no template.</summary>
    /// <exception cref="InvalidOperationException">The template was found but gave no instance (after its log line).</exception>
    public static Task<ResourceLoadResult<SceneObject>?> Instantiate(
        string key,
        Transform? parent = null,
        bool instantiateInWorldSpace = false
    ) => PlaceByParent(key, parent, instantiateInWorldSpace);

    public static Task<ResourceLoadResult<SceneObject>?> Instantiate(
        AssetReference key,
        Transform? parent = null,
        bool instantiateInWorldSpace = false
    ) => PlaceByParent(key, parent, instantiateInWorldSpace);

    /// <summary>An instance under <paramref name="parent"/> at exactly this world position and rotation.</summary>
    public static Task<ResourceLoadResult<SceneObject>?> Instantiate(
        string key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) => PlaceByPose(key, position, rotation, parent);

    public static Task<ResourceLoadResult<SceneObject>?> Instantiate(
        AssetReference key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    ) => PlaceByPose(key, position, rotation, parent);

    /// <summary>
    /// Despite the nullable return type, a location that yields no instance throws and never gives
    /// null.
    /// </summary>
    public static async Task<SceneObject?> Instantiate(
        AssetLocation key,
        Transform? parent = null,
        bool instantiateInWorldSpace = false
    )
    {
        var instance = await Instantiate_ResourceLocation(key) ?? throw NoInstance(key);
        instance.Transform.SetParent(parent, instantiateInWorldSpace);
        return instance;
    }

    public static async Task<SceneObject?> Instantiate(
        AssetLocation key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent = null
    )
    {
        var instance = await Instantiate_ResourceLocation(key) ?? throw NoInstance(key);
        Pose(instance, position, rotation, parent);
        return instance;
    }

    /// <summary>Starts an instantiation with no parent and hands the result to <paramref name="completedAction"/>.</summary>
    public static void Instantiate(string key, Action<ResourceLoadResult<SceneObject>?> completedAction) =>
        Then(Instantiate(key, null, false), completedAction);

    /// <summary>The component T of a new instance; without one, the instance is released again and the result is null.</summary>
    public static async Task<T?> InstantiateGetComponent<T>(string key)
        where T : Component
    {
        // Null here means the key has no template. A template that gave no instance has already
        // thrown inside PlaceByParent.
        if (await Instantiate(key, null, false) is not { Instance: { } instance })
            return null;
        if (instance.Get<T>() is { } component)
            return component;
        SystemLog.Error(string.Format("AAS Instantiate コンポーネント取得失敗:{0} {1}", key, typeof(T).FullName));
        // The caller gets only null and could not release the instance itself, so its template's
        // reference would stay taken.
        ReleaseInstance(instance);
        return null;
    }

    /// <summary>
    /// The callback gets null for a missing key or component, but is not called when the
    /// instantiation throws.
    /// </summary>
    public static void InstantiateGetComponent<T>(string key, Action<T?> completedAction)
        where T : Component => Then(InstantiateGetComponent<T>(key), completedAction);

    /// <summary>Destroys an instance the facade made and gives back its template's reference. Null only writes a warning.</summary>
    public static void ReleaseInstance(SceneObject? releaseObject)
    {
        // An already destroyed instance is treated like null, so releasing it twice cannot give
        // the template's reference back twice.
        if (releaseObject is null || releaseObject.IsDestroyed)
        {
            SystemLog.Warning("nullのインスタンスを解放しようとしました");
            return;
        }
        var template = TrackedInstances.Current.Remove(releaseObject);
        if (template is null)
            SystemLog.Warning($"{releaseObject.Name} was not made by the asset system; it is destroyed all the same.");
        // Destroy is called while the template's reference is still held; the reference goes back
        // only afterwards.
        releaseObject.Destroy();
        if (template is not null)
            Assets.Release(template);
    }

    private static async Task<ResourceLoadResult<SceneObject>?> PlaceByParent(
        object key,
        Transform? parent,
        bool instantiateInWorldSpace
    )
    {
        if (await Instantiate_ObjectKey(key) is not { } result)
            return null;
        var instance = result.Instance ?? throw NoInstance(key);
        // The instance starts without a parent, so the flag decides what moving it does: true
        // keeps its world pose, false lets its pose count relative to the parent.
        instance.Transform.SetParent(parent, instantiateInWorldSpace);
        return result;
    }

    private static async Task<ResourceLoadResult<SceneObject>?> PlaceByPose(
        object key,
        Vector3 position,
        Quaternion rotation,
        Transform? parent
    )
    {
        if (await Instantiate_ObjectKey(key) is not { } result)
            return null;
        Pose(result.Instance ?? throw NoInstance(key), position, rotation, parent);
        return result;
    }

    /// <summary>
    /// The pose is set after parenting and in world terms, so the parent does not shift it: under
    /// an unrotated, unscaled parent at x = 10, a position of x = 1 ends at world x = 1, which is
    /// local x = -9.
    /// </summary>
    private static void Pose(SceneObject instance, Vector3 position, Quaternion rotation, Transform? parent)
    {
        instance.Transform.SetParent(parent, keepWorldPose: true);
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
    }

    private static async Task<ResourceLoadResult<SceneObject>?> Instantiate_ObjectKey(object key)
    {
        // Only a location of exactly ObjectTemplate counts; a key that holds just another type of
        // asset also ends in the warning and null.
        if (!await CheckAssetExist_ObjectKey<ObjectTemplate>(key))
        {
            SystemLog.Warning(MissingAssetWarning + KeyOf(key));
            return null;
        }
        var (instance, error) = await Make(Assets.LoadAsync<ObjectTemplate>(KeyOf(key)));
        // The key object itself is stored, so a string and an AssetReference with the same text
        // make two entries.
        LoadedKeyList.Current.Add(key);
        if (instance is null)
            SystemLog.Error(InstantiateFailedError + KeyOf(key));
        // A record without an instance gets no further than PlaceByParent or PlaceByPose, which
        // turn it into an exception.
        return new ResourceLoadResult<SceneObject>(instance, error is null, error);
    }

    private static async Task<SceneObject?> Instantiate_ResourceLocation(AssetLocation location)
    {
        var (instance, _) = await Make(Assets.LoadAsync<ObjectTemplate>(location));
        LoadedKeyList.Current.Add(location);
        if (instance is null)
            SystemLog.Error(InstantiateFailedError + location);
        return instance;
    }

    /// <summary>An instance at the top of the active scene, holding the template's reference until it is released.</summary>
    private static async Task<(SceneObject? Instance, Exception? Error)> Make(Task<AssetResult<ObjectTemplate>> load)
    {
        var loaded = await load;
        if (loaded.Asset is not { } template)
            return (null, loaded.Error);
        var instance = template.Create();
        if (instance is null)
        {
            // The load succeeded and took a reference, but there is no instance whose release
            // would return it, so it goes back here.
            Assets.Release(template);
            return (null, new AssetException($"No layout is registered for the template \"{template.LayoutName}\"."));
        }
        // Without this entry ReleaseInstance would still destroy the object, but would warn and
        // leave the template's reference taken.
        TrackedInstances.Current.Add(instance, template);
        return (instance, null);
    }

    private static InvalidOperationException NoInstance(object key) => new($"{key} gave no instance.");
}
